namespace Tangloo.Game.Shell;

/// <summary>Moves between the template's scenes. Closing a game, or wiping the data, always lands on the template menu.</summary>
public sealed class GlobalGameLauncher : Component
{
    public const string MenuScene = "TemplateMain";

    private static GlobalGameLauncher? _instance;

    public static GlobalGameLauncher Instance => Persistent.Instance(ref _instance);

    public void LaunchGame(string sceneName, bool isAsync)
    {
        if (isAsync)
            _ = Scenes.LoadAsync(sceneName);
        else
            Scenes.Load(sceneName);
    }

    /// <summary>Tweens are killed, not finished, so that none of their endings runs in the menu.</summary>
    public void CloseGame(bool isManualGC)
    {
        if (isManualGC)
            GC.Collect();
        Tweens.KillAll();
        Scenes.Load(MenuScene);
    }
}
