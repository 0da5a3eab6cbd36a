using System.Reflection;
using Tangloo.Drive.Driving;
using Tangloo.Drive.Monkey;
using Tangloo.Drive.Playing;
using Tangloo.Game.Meta;
using Tangloo.Game.Online.Feedback;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Drive.Fuzzing;

/// <summary>
/// What a player does with a game whose store or replies hold an odd value: starts, plays a level to its end and opens
/// every screen of the lobby, coming back each time. A logged exception, a negative balance or a screen with no way on
/// ends it with a <see cref="MonkeyFailure"/>.
/// </summary>
public sealed class FuzzTour
{
    public const string BoardScene = "WeeklyRank";

    private const float Patience = 60;
    private const float LevelPatience = 300;
    private const float LookSeconds = 1;
    private const string ExpectedError = "Already initialized";

    private static readonly string[] WaysBack =
        ["AdCloseBtn", "btn_Quit", "BackHomeBtn", "BackBtn", "_btnClose", "CloseBtn", "CloseButton", "closeBtn", "BackButton", "ExitBtn", "ContinueButton", "OkButton", "Close", "Back"];

    private static readonly string[] BoardButtons = ["注册用户", "展示排行榜", "更换名称", "上报成绩"];

    private readonly Driver _driver;
    private readonly LevelPlayer _player;
    private string? _exception;

    /// <summary>The level's settings were opened for their way home; without one, the level is played on to its end.</summary>
    private bool _isHomeSought;

    public FuzzTour()
    {
        _driver = new Driver(AfterFrame);
        _player = new LevelPlayer(_driver);
        Log.Written += Watch;
    }

    /// <summary>The lobby, a level played to its end, and each screen the lobby opens.</summary>
    public void Play()
    {
        _driver.Until(() => GlobalData.IsReady && Scene is GameScene.Lobby or GameScene.Game, "the game to start", Patience);
        if (Scene == GameScene.Game)
            PlayLevel();
        BackToLobby("the start");
        _driver.Tap("StartBtn");
        PlayLevel();
        BackToLobby("the level");
        foreach (var field in LobbyButtons())
        {
            if ((field.GetValue(LobbyUI.Instance) as Button)?.Node is { } button)
                Visit(button);
        }
        _driver.Wait(1);
    }

    /// <summary>The weekly board's test screen: register, show the board, rename and report.</summary>
    public void PlayBoard()
    {
        _driver.Until(() => Labelled(BoardButtons[0]) != null, "the weekly board's test screen", Patience);
        foreach (string label in BoardButtons)
        {
            if (Labelled(label) is { } button && Driver.TapPoint(button) != null)
                _driver.TapAt(Driver.TapPoint(button)!.Value);
            _driver.Wait(2);
        }
    }

    private static GameScene Scene => SceneStatePattern.Instance?.CurrentScene ?? GameScene.None;

    private void PlayLevel()
    {
        _driver.Until(() => GameState.IsStart && GameCtrl.Instance?.currentLevelItem != null, "a level to start", Patience);
        try
        {
            new LevelPlayer(_driver).PlayToWin(LevelPatience);
            new LevelFinisher(_driver).FinishWin(Patience);
        }
        catch (DriveException) when (Stage.Find<GameFailUIPanel>() != null)
        {
            // A level lost is also an end; its panel leads home.
        }
    }

    /// <summary>The lobby's screens opened and left.</summary>
    public List<string> Visited { get; } = [];

    private void Visit(Node button)
    {
        if (!button.ActiveInHierarchy || Driver.TapPoint(button) == null)
            return;
        Visited.Add(button.Name);
        _driver.TapAt(Driver.TapPoint(button)!.Value);
        _driver.Wait(LookSeconds);
        if (Stage.Find<UI_FeedbackPanel>() is { inputText: { } input, submitBtn: { } submit })
        {
            if (Driver.TapPoint(input.Node) is { } field)
                _driver.TapAt(field);
            _driver.Type("odd values");
            if (Driver.TapPoint(submit.Node) is { } send)
                _driver.TapAt(send);
            _driver.Wait(LookSeconds);
        }

        BackToLobby(button.Name);
    }

    private void PlayOn()
    {
        try
        {
            _player.Act();
        }
        catch (DriveException)
        {
            // A level lost leaves its panel, which leads home.
        }
    }

    private void BackToLobby(string after)
    {
        _isHomeSought = false;
        if (!_driver.TryUntil(() => IsLobbyUp() || TryAWayBack(), Patience))
            throw new MonkeyFailure($"no way on: no way back to the lobby after {after} in {Scene} ({GameState.CurrentState}, level {GameCtrl.Instance?.currentLevelItem?.Node.Name}); the screen shows {string.Join(", ", Shown())}");
    }

    private static IEnumerable<string> Shown() =>
        Stage.Nodes().Where(node => node.Get<Button>() != null && Driver.TapPoint(node) != null).Select(node => node.Path).Take(12);

    private static bool IsLobbyUp() => Scene == GameScene.Lobby && !Driver.IsShown("LoadingBarUI") && Driver.TapPoint("StartBtn") != null;

    /// <summary>Taps what leads back; in a level, its settings lead home. False, so that the wait goes on.</summary>
    private bool TryAWayBack()
    {
        if (LevelFinisher.PassPanel() is { } pass && !Driver.TapPoint(pass.backHomeBtn.Node).HasValue && Driver.TapPoint(pass.nextLevelBtn.Node) is { } next)
            _driver.TapAt(next);
        else if (WaysBack.SelectMany(Driver.Nodes).FirstOrDefault(node => Driver.TapPoint(node) != null) is { } back)
        {
            _driver.TapAt(Driver.TapPoint(back)!.Value);
        }
        else if (GameState.IsStart && !_isHomeSought && Driver.TapPoint("SettingBtn") is { } settings)
        {
            _isHomeSought = true;
            _driver.TapAt(settings);
        }
        else if (GameState.IsStart && GameCtrl.Instance is { IsFinishGame: false })
            PlayOn();
        else
            _driver.Step();
        return false;
    }

    /// <summary>Every button of the lobby but the start; the claw machine last, since coming back makes the lobby anew.</summary>
    private static IEnumerable<FieldInfo> LobbyButtons() =>
        typeof(LobbyUI).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.FieldType == typeof(Button) && field.Name != "startBtn")
            .OrderBy(field => field.Name == "catchDollBtn");

    private static Node? Labelled(string text) =>
        Stage.Nodes().FirstOrDefault(node => node.Get<Button>() != null && node.Subtree(includeInactive: false).Any(part => part.Get<Label>()?.Text == text));

    private void AfterFrame()
    {
        if (_exception != null)
            throw new MonkeyFailure($"an exception: {_exception}");
        if (Balances.Negative() is { } negative)
            throw new MonkeyFailure($"a negative balance: {negative}");
    }

    private void Watch(LogEntry entry)
    {
        if (entry.Exception is { } exception && exception.Message != ExpectedError)
            _exception ??= exception.ToString();
    }
}
