/*
 * Plays the ending as one timed routine and then offers the buttons. InitData stores what the
 * continue and challenge buttons do, and OnCreate hides the texts and buttons so that Celebrate
 * can bring them in one after the other. Both of those buttons run their stored action and close
 * the panel, while the achievements button opens its own panel on top and leaves this one up.
 */
using System.Collections;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>After the last main level: fireworks, confetti and two lines of thanks, then the ways on.</summary>
public sealed class ClearanceCelebrationUIPanel : BaseUIMono
{
    private const float TextFade = 0.8f;

    private Button _continueButton = null!;
    private Button _achievementsButton = null!;
    private Button _challengesButton = null!;
    private CanvasGroup _btnsGroup = null!;
    private RectNode _tipsText1 = null!;
    private RectNode _tipsText2 = null!;
    private UIBurst? _confettiEffect;
    private UIBurst? _fireworksEffect;
    private Action? continueAction;
    private Action? challengeAction;

    /// <summary>
    /// Either action may be null; its button then only closes the panel.
    /// </summary>
    public void InitData(Action? continueAction, Action? challengeAction)
    {
        this.continueAction = continueAction;
        this.challengeAction = challengeAction;
    }

    public override void ShowPanel(Action? showFinishAct = null)
    {
        base.ShowPanel(showFinishAct);
        StartRoutine(Celebrate());
    }

    public void OnContinueBtnClick()
    {
        // The action runs while this panel is still up, and the panel is hidden afterwards.
        continueAction?.Invoke();
        HidePanel();
    }

    public void OnChallengeBtnClick()
    {
        challengeAction?.Invoke();
        HidePanel();
    }

    public async void OnAchievementsBtnClick()
    {
        var panel = await UIManager.GetUIPanelAsync<AchievementUIPanel>("AchievementUIPanel");
        // When the panel does not come, the player gets a tip and the badge dot stays lit, since
        // it is put out only below.
        if (panel == null)
        {
            TipManager.ShowTip(Translations.Get("TIPS_AssetIsLoadingID"));
            return;
        }

        RedPointManager.Instance.DeactivateRedPoint(RedPointManager.NewAchievement);
        panel.InitData();
        panel.ShowPanel();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _continueButton = Part<Button>("ContinueButton");
        _achievementsButton = Part<Button>("AchievemetBtn");
        _challengesButton = Part<Button>("ChallengeButton");
        var layout = Part<RectNode>("BtnLayout");
        _btnsGroup = layout.GetOrAdd<CanvasGroup>();
        _tipsText1 = Part<RectNode>("TipsText1");
        _tipsText2 = Part<RectNode>("TipsText2");
        _continueButton.Clicked.Add(OnContinueBtnClick);
        _challengesButton.Clicked.Add(OnChallengeBtnClick);
        _achievementsButton.Clicked.Add(OnAchievementsBtnClick);
        // The row starts hidden and locked. Celebrate shows it first and unlocks it only after its
        // fade, so no press can cut the sequence short.
        layout.SetActive(false);
        _btnsGroup.Interactable = false;
        _achievementsButton.Node.SetActive(false);
        foreach (var text in new[] { _tipsText1, _tipsText2 })
        {
            text.SetActive(false);
            // Each text gets its CanvasGroup here; Celebrate fetches that group without a null
            // check and fades it up from this 0.
            text.GetOrAdd<CanvasGroup>().Alpha = 0;
        }

        _confettiEffect = Node.Find("ConfettiEffect")?.Get<UIBurst>();
        _fireworksEffect = Node.Find("FireworksEffect")?.Get<UIBurst>();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The fields hold null until OnCreate has filled them, hence the null checks on the way
        // out.
        _continueButton?.Clicked.Remove(OnContinueBtnClick);
        _challengesButton?.Clicked.Remove(OnChallengeBtnClick);
        _achievementsButton?.Clicked.Remove(OnAchievementsBtnClick);
    }

    /// <summary>
    /// Leaving frame rounding aside, confetti comes at 1.2 seconds, the first text fades in from
    /// 1.7 to 2.5, the second from 2.5 to 3.3, and the buttons from 3.5 to 4.0.
    /// </summary>
    private IEnumerator Celebrate()
    {
        GlobalAudio.Instance.PlaySfx(Sfx.CelebartePassAllLevels, 1, false);
        _fireworksEffect?.Play();
        yield return Wait.Seconds(1.2f);
        _confettiEffect?.Play();
        yield return Wait.Seconds(0.5f);
        foreach (var text in new[] { _tipsText1, _tipsText2 })
        {
            text.SetActive(true);
            var fade = text.Get<CanvasGroup>()!.TweenFade(1, TextFade);
            // Waiting inside the loop makes the second text start only when the first is fully
            // visible.
            yield return Wait.Until(() => fade.IsDone);
        }

        yield return Wait.Seconds(0.2f);
        _btnsGroup.Node.SetActive(true);
        // Set in the same step as the activation, so the row starts its fade from nothing.
        _btnsGroup.Alpha = 0;
        var show = _btnsGroup.TweenFade(1, 0.5f);
        yield return Wait.Until(() => show.IsDone);
        _btnsGroup.Interactable = true;
        // The achievements button comes last, after the fade, and only if LobbyUI reports its
        // panel as carried.
        _achievementsButton.Node.SetActive(LobbyUI.IsCarried("AchievementUIPanel"));
    }
}
