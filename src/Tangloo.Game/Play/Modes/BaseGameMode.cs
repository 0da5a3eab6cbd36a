/*
 * Holds what the game modes have in common: prop counters that go straight to the player record,
 * and the swap of the shown level model. InitGameMode has to run before a counter is touched, as
 * playerData is null until then. LoadLevel asks the subclass for a template, has it remove the old
 * model, then keeps a clone in levelGo.
 */
using Tangloo.Game.Levels;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>What both modes share: the prop counts of the player record, and the level model now shown.</summary>
public abstract class BaseGameMode
{
    protected PlayerData playerData = null!;
    protected Node? levelGo;

    public int PropNumAddBox { get => playerData.PropNumAddBox; set => Store(ref playerData.PropNumAddBox, value); }
    public int PropNumAddGrid { get => playerData.PropNumAddGrid; set => Store(ref playerData.PropNumAddGrid, value); }
    public int PropNumCleanAll { get => playerData.PropNumCleanAll; set => Store(ref playerData.PropNumCleanAll, value); }
    public int PropNumRevive { get => playerData.PropNumRevive; set => Store(ref playerData.PropNumRevive, value); }
    public int PropNumMagicBox { get => playerData.PropNumMagicBox; set => Store(ref playerData.PropNumMagicBox, value); }

    public void InitGameMode() => playerData = GlobalData.PlayerData;

    public void EnterLevel()
    {
    }

    public void ExitLevel() => RemoveShownLevel();

    /// <summary>None when the level has no template; the caller then goes home.</summary>
    public async Task<BaseLevelItem?> LoadLevel()
    {
        var template = await LoadTemplate();
        // Comes after the await, so the old model stays up while the template loads. It also runs
        // when the template is null, which leaves levelGo null.
        RemoveShownLevel();
        if (template == null)
            return null;

        var copy = template.Clone();
        copy.Name = template.Name;
        levelGo = copy;
        return copy.Get<BaseLevelItem>();
    }

    protected abstract Task<Node?> LoadTemplate();

    protected abstract void RemoveShownLevel();

    protected void DestroyShownLevel()
    {
        levelGo?.Destroy();
        levelGo = null;
    }

    /// <summary>
    /// The ref points at the record's own field, so the new count is in place before the save is
    /// triggered.
    /// </summary>
    private static void Store(ref int count, int value)
    {
        count = value;
        GlobalData.TriggerSave();
    }
}
