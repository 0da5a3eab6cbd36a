namespace Tangloo.Game.CoreModule;

/// <summary>Starts a template game: kept across scenes, its managers set up, then its assets and the game itself.</summary>
/// <remarks>The host always runs sixty frames a second, so there is no rate to set here.</remarks>
public sealed class GameLauncher : Component
{
    protected override async void OnCreate()
    {
        Node.Root.KeepAcrossScenes();
        await InitManagers();
        await LoadAssets();
        await InitGame();
    }
    private static Task InitManagers() => Task.CompletedTask;
    private static Task LoadAssets() => Task.CompletedTask;
    private static Task InitGame() => Task.CompletedTask;
}
