using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>
/// Runs one level at a time: has the mode load it, sets up the rows and the pipeline, starts play, counts the yarn,
/// decides win and loss, and moves on.
/// </summary>
public sealed partial class GameCtrl : Component
{
    private static GameCtrl? _instance;

    public int totalObjectCount;
    public int curObjectCount;
    public Action? loadCompleteAction;

    private bool _isNeedRevive;
    private bool _isFinishGame = true;
    private float _progress;

    /// <summary>Taps on the board wait while a tapped piece unknits.</summary>
    public static bool IsColdTime { get; set; }

    /// <summary>The scene's controller; the game cannot play a level without one.</summary>
    public static GameCtrl Instance => _instance is { IsAlive: true } ? _instance : (_instance = Stage.Find<GameCtrl>(includeInactive: true))!;

    public bool IsNeedRevive => _isNeedRevive;
    public bool IsFinishGame => _isFinishGame;
    public float Progress => _progress;

    public void EnterGame(Action? loadCompleteAction) => this.loadCompleteAction = loadCompleteAction;

    public void SetLevel(int level) => GameModeCtrl.CurrentGameMode?.SetLevel(level);

    public void StartNewGame() => EnterGame(null);

    public void BackToHome() => GameState.None();

    public void CheckBox()
    {
    }

    public void UpdateObjectNumView(int subCount)
    {
        curObjectCount += subCount;
        _progress = totalObjectCount == 0 ? 0 : curObjectCount / (float)totalObjectCount;
        LogicEvent.Trigger("refreshProgressData", curObjectCount);
    }

    /// <summary>Repeats are absorbed: the offer opens once, a second after play last ran.</summary>
    public void OnGameFail()
    {
        _isNeedRevive = true;
        LogicEvent.Trigger("AutoPlay_GamePause");
    }

    protected override void OnCreate() => _instance = this;
}
