/*
 * Stands between the challenge list and the game. InitData must come first, as it sets the level
 * and the action that closes the list. The go button starts the level directly; the video button
 * does so only after a watched ad, with extras added to the new mode. Both ways set up the
 * challenge mode, hide this panel and end in StartLevel.
 */
using System.Globalization;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>Starts the chosen challenge level, or first plays an ad for a magic box, a clean-all and the gentler plan.</summary>
public sealed class ChallengeGoLevelUIPanel : BaseUIMono
{
    public const string AdPosition = "挑战选择页";

    private Button _closeBtn = null!;
    private Button _goBtn = null!;
    private Button _playVideoBtn = null!;
    private Label _levelNameText = null!;
    private int _currentLevel;
    private Action? onGoAction;

    public int CurrentLevel => _currentLevel;

    public void InitData(int level, Action? goAction)
    {
        _currentLevel = level;
        // Preparation begins as soon as the panel is filled, before the player picks either
        // button.
        LevelManager.Instance.PrepareChallengeLevel(level);
        _levelNameText.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Translations.Get("LevelID"), level.ToString(CultureInfo.InvariantCulture));
        onGoAction = goAction;
    }

    public void OnGoBtnClick()
    {
        Log.Info("前往关卡按钮被点击");
        // StartLevel sets the level on the current mode without a null check, so the mode has to
        // exist before it is called.
        GameModeCtrl.InitGameMode(GameMode.ChallengeMode);
        HidePanel();
        StartLevel();
    }

    public void OnPlayVideoBtnClick()
    {
        string showId = AdManager.GetShowId();
        UIManager.ShowMaskPanel();
        AdManager.ShowRewardedAd(AdPosition, showId, watched =>
        {
            // The mask goes first, whatever the outcome, so that a player who broke off the ad
            // gets the panel back and can choose again.
            UIManager.HideMaskPanel();
            if (!watched)
                return;

            Log.Info("广告播放完成，发放奖励");
            // The extras below are written to the current mode, so the new one must be in place
            // before them; set earlier, they would not land on it.
            GameModeCtrl.InitGameMode(GameMode.ChallengeMode);
            var mode = GameModeCtrl.CurrentGameMode!;
            mode.PropNumMagicBox += 1;
            mode.PropNumCleanAll += 1;
            mode.LevelDictionary = 1;
            HidePanel();
            StartLevel();
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _closeBtn = Part<Button>("CloseBtn");
        _goBtn = Part<Button>("GoBtn");
        _playVideoBtn = Part<Button>("PlayVideoBtn");
        _levelNameText = Part<Label>("LevelName");
        _closeBtn.Clicked.Add(() => HidePanel());
        _goBtn.Clicked.Add(OnGoBtnClick);
        _playVideoBtn.Clicked.Add(OnPlayVideoBtnClick);
    }

    /// <summary>The list that opened this panel closes once, whichever way the level starts.</summary>
    private void StartLevel()
    {
        GameModeCtrl.CurrentGameMode!.SetLevel(_currentLevel);
        var goAction = onGoAction;
        // Cleared before the call, so a second start finds null and the list is not closed twice.
        onGoAction = null;
        goAction?.Invoke();
        SceneStatePattern.ChangeState(GameScene.Game);
        GameCtrl.Instance.EnterGame(null);
    }
}
