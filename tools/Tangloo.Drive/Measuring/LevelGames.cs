using Tangloo.Content.Toys;
using Tangloo.Drive.Driving;
using Tangloo.Drive.Playing;
using Tangloo.Game.Levels;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Drive.Measuring;

/// <summary>Plays a game of any level in the running game, with the careful player.</summary>
public sealed class LevelGames(Driver driver)
{
    private const float Patience = 600;
    private const float PopUpPatience = 1;
    private static readonly string[] CloseButtons = ["btn_Quit", "CloseBtn", "CloseButton"];

    public LevelGame Play(ToySlot slot, int seed)
    {
        Enter(slot, seed);
        var level = (LevelItemUnknit_Zelmo)GameCtrl.Instance.currentLevelItem!;
        var balls = level.GetEntityBolls();
        int colours = balls.Where(ball => ball.colorType >= 0).Select(ball => ball.colorType).Distinct().Count();
        int yarns = GameCtrl.Instance.totalObjectCount;
        var player = new LevelPlayer(driver);
        try
        {
            player.PlayToWin(Patience);
            return new LevelGame(balls.Count, colours, yarns, IsWon: true, IsStuck: false, player.Revives);
        }
        catch (DriveException failure)
        {
            Console.Error.WriteLine($"{slot.LevelName} seed {seed}: {failure.Message}");
            bool isLost = Stage.Find<GameFailUIPanel>() != null;
            return new LevelGame(balls.Count, colours, yarns, IsWon: false, IsStuck: !isLost, player.Revives);
        }
    }

    private static void EnsureLevelList()
    {
        if (!LevelManager.Instance.IsReady)
            LevelManager.Instance.Initialized();
    }

    /// <summary>Waits for the lobby to stand, which a level is entered from.</summary>
    public void AwaitGame() =>
        driver.Until(() => SceneStatePattern.Instance.CurrentScene != GameScene.None && GameCtrl.Instance != null, "the game to start", Patience);

    /// <summary>Goes to the lobby, setting the player on a normal level first, which its start button then plays.</summary>
    public void ShowLobby(ToySlot slot)
    {
        EnsureLevelList();
        if (!slot.IsChallenge)
            GlobalData.PlayerData.Level = slot.Number;
        using (MainThread.Enter())
            GameCtrl.Instance.BackToHome();
        driver.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Lobby, "the lobby to show", Patience);
    }

    public void Enter(ToySlot slot, int seed)
    {
        AwaitGame();
        EnsureLevelList();
        var before = GameCtrl.Instance.currentLevelItem;
        Rng.Seed(seed);
        if (slot.IsChallenge)
        {
            GameModeCtrl.InitGameMode(GameMode.ChallengeMode);
            ((ChallengeMode)GameModeCtrl.CurrentGameMode!).SetLevel(slot.Number);
        }
        else
        {
            GlobalData.PlayerData.Level = slot.Number;
            GameModeCtrl.InitGameMode(GameMode.NormalGameMode);
        }

        // Entering awaits loads, whose ends must come back on the game's own thread.
        using (MainThread.Enter())
            GameCtrl.Instance.EnterGame(null);
        AwaitStart(slot, before);
    }

    /// <summary>From a win on into the next level, as the pass panel offers; the next game's level then takes its place.</summary>
    public void LeaveWin()
    {
        Vector2? Next() => LevelFinisher.PassPanel() is { } pass ? Driver.TapPoint(pass.nextLevelBtn.Node) : null;
        new LevelFinisher(driver).FinishWin(() => Next() != null, "the pass panel's next level", Patience);
        var before = GameCtrl.Instance.currentLevelItem;
        driver.TapAt(Next()!.Value);
        driver.Until(() => GameState.IsStart && GameCtrl.Instance.currentLevelItem != before, "the next level after the win", Patience);
    }

    /// <summary>Closes what the lobby put up on its own, as a player would, until its start button can be reached.</summary>
    public void CloseLobbyPopUps()
    {
        while (!driver.TryUntil(() => Driver.TapPoint("StartBtn") != null, PopUpPatience))
        {
            var close = CloseButtons.Select(Driver.TapPoint).FirstOrDefault(point => point != null)
                ?? throw new DriveException("something without a close button covers the lobby");
            driver.TapAt(close);
        }
    }

    /// <summary>Plays the level that the lobby shows, as its start button does.</summary>
    public void StartFromLobby(ToySlot slot, int seed) => Start(slot, seed, () => Stage.Find<LobbyUI>()!.OnStartBtnClick());

    /// <summary>Opens a challenge level's go panel over the lobby, as the level's entry in the challenge list does.</summary>
    public void ShowGoPanel(ToySlot slot)
    {
        async Task Open() => (await UIManager.GetUIPanelAsync<ChallengeGoLevelUIPanel>("ChallengeGoLevelUIPanel"))?.InitData(slot.Number, null);
        using (MainThread.Enter())
            Open().Forget();
        driver.Until(() => Stage.Find<ChallengeGoLevelUIPanel>()?.CurrentLevel == slot.Number, $"the go panel of {slot.LevelName}", Patience);
    }

    /// <summary>Plays the challenge level that its go panel shows, as its go button does.</summary>
    public void StartFromGoPanel(ToySlot slot, int seed) => Start(slot, seed, () => Stage.Find<ChallengeGoLevelUIPanel>()!.OnGoBtnClick());

    private void Start(ToySlot slot, int seed, Action press)
    {
        var before = GameCtrl.Instance.currentLevelItem;
        Rng.Seed(seed);
        using (MainThread.Enter())
            press();
        AwaitStart(slot, before);
    }

    private void AwaitStart(ToySlot slot, BaseLevelItem? before) =>
        driver.Until(() => GameCtrl.Instance.currentLevelItem is LevelItemUnknit_Zelmo level && level != before && level.GetEntityBolls().Count > 0,
            $"{slot.LevelName} to start", Patience);
}
