/*
 * Shows a lost level and moves a marker from the start point toward the end point as far as
 * progress says. Init has to set progress before the panel is shown, because the run begins from
 * the show callback. Both buttons hide the panel and hand over to GameCtrl, for home or for a new
 * game.
 */
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>The loss screen: a bar runs to how far the player got, with a home and a retry button.</summary>
public sealed class GameFailUIPanel : BaseUIMono
{
    public Button backHomeBtn = null!;
    public Button retryBtn = null!;
    public float progress;

    private Node startPoint = null!;
    private Node endPoint = null!;
    private Node playerTran = null!;
    private Label? progressText;

    public void Init(float progress) => this.progress = progress;

    /// <summary>
    /// Wraps the caller's callback, so that one runs first and the marker sets off after it.
    /// </summary>
    public override void ShowPanel(Action? showFinishAct = null) => base.ShowPanel(() =>
    {
        showFinishAct?.Invoke();
        PlayAnim();
    });

    public void PlayAnim() => StartRoutine(Run());

    public void OnClickBackHomeBtn()
    {
        Log.Info("OnClickBackHomeBtn");
        HidePanel(null, true);
        GameCtrl.Instance.BackToHome();
    }

    public void OnClickRetryBtn()
    {
        EventsTrackerGE.OnClickRetryFailBtn();
        Log.Info("OnClickRetryBtn");
        HidePanel(null, true);
        GameCtrl.Instance.StartNewGame();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        backHomeBtn = basePanel.Require<Button>("BackHomeBtn");
        retryBtn = basePanel.Require<Button>("RetryBtn");
        startPoint = basePanel.Child("Rate/StartPoint");
        endPoint = basePanel.Child("Rate/EndPoint");
        playerTran = basePanel.Child("Rate/PlayerTran");
        progressText = playerTran.GetInChildren<Label>();
        backHomeBtn.Clicked.Add(OnClickBackHomeBtn);
        retryBtn.Clicked.Add(OnClickRetryBtn);
        // Puts the marker at the start already here, so it does not show at another place before
        // the run begins.
        ProgressRate.Place(playerTran, progressText, startPoint.LocalPosition);
        AdManager.ShowBannerAd("banner");
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Takes down the banner that OnCreate put up, so the banner is tied to the life of the
        // panel object.
        AdManager.HideBannerAd();
        backHomeBtn.Clicked.Remove(OnClickBackHomeBtn);
        retryBtn.Clicked.Remove(OnClickRetryBtn);
    }

    private System.Collections.IEnumerator Run()
    {
        yield return null;
        yield return ProgressRate.Run(playerTran, progressText, startPoint.LocalPosition, endPoint.LocalPosition, progress);
    }
}
