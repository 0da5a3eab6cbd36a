using System.Globalization;

namespace Tangloo.Game.Shell;

/// <summary>
/// Moves the game between the lobby, a level and the claw machine. A move runs the old state's exit, waits frame by frame
/// for both states to be ready, then enters the new one; requests are neither queued nor merged.
/// </summary>
public sealed class SceneStatePattern
{
    private static readonly Dictionary<GameScene, ISceneState> sceneStates = [];
    private static SceneStatePattern? _instance;

    private ISceneState? currentState;

    public static SceneStatePattern Instance => _instance ??= new SceneStatePattern();

    public GameScene CurrentScene { get; private set; }

    public ISceneState? CurrentState => currentState;

    public static IReadOnlyDictionary<GameScene, ISceneState> States => sceneStates;

    public static void Initialize(GameScene initialScene)
    {
        sceneStates.TryAdd(GameScene.Lobby, new LobbyState());
        sceneStates.TryAdd(GameScene.Game, new MainGameState());
        sceneStates.TryAdd(GameScene.CatchDoll, new CatchDollState());
        ChangeState(initialScene);
    }

    /// <summary>Returns at once; the move completes over the next frames.</summary>
    public static void ChangeState(GameScene targetScene) => Instance.SetState(targetScene).Forget();

    public async Task SetState(GameScene targetScene)
    {
        if (targetScene == CurrentScene)
            return;

        if (currentState is { } old)
        {
            old.Exit();
            await Later.Until(() => old.IsReadyExit);
        }

        if (!sceneStates.TryGetValue(targetScene, out var next))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "SceneStatePattern: No state registered for {0}", targetScene));
            return;
        }

        await Later.Until(() => next.IsReadyEnter);
        currentState = next;
        next.Enter();
        CurrentScene = targetScene;
    }
}
