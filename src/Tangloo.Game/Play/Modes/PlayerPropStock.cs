/*
 * Exposes the prop counters of the player record as properties that read straight from it and
 * write back through Store. InitGameMode must run first, since playerData is null until then.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>The prop counts of the player record, which both modes share; every change is saved.</summary>
public abstract class PlayerPropStock
{
    protected PlayerData playerData = null!;

    public int PropNumAddBox { get => playerData.PropNumAddBox; set => Store(ref playerData.PropNumAddBox, value); }
    public int PropNumAddGrid { get => playerData.PropNumAddGrid; set => Store(ref playerData.PropNumAddGrid, value); }
    public int PropNumCleanAll { get => playerData.PropNumCleanAll; set => Store(ref playerData.PropNumCleanAll, value); }
    public int PropNumRevive { get => playerData.PropNumRevive; set => Store(ref playerData.PropNumRevive, value); }
    public int PropNumMagicBox { get => playerData.PropNumMagicBox; set => Store(ref playerData.PropNumMagicBox, value); }

    public void InitGameMode() => playerData = GlobalData.PlayerData;

    /// <summary>
    /// Takes the record's field by ref, so the record itself has changed by the time the save is
    /// triggered.
    /// </summary>
    private static void Store(ref int count, int value)
    {
        count = value;
        GlobalData.TriggerSave();
    }
}
