using Tangloo.Game.Shell;

namespace Tangloo.Content.Rank;

/// <summary>Readies a scene opened on its own for its panels: the host layer and the stored player record.</summary>
public sealed class SceneHost : Component
{
    public static void Ready()
    {
        RadaVozoZidavuvu.InitIfNeeded();
        if (GlobalData.Instance.playerData == null)
            GlobalData.Instance.Init();
    }

    protected override void OnFirstFrame() => Ready();
}
