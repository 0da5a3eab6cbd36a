/*
 * Drives a loading bar whose progress comes from elapsed time, not from work done. startLoading
 * resets the state and shows the bar, OnFrame then advances curNum through Simulate, and
 * stopLoading hands over to RunToEnd, which fills the bar and hides it. canAddNum and
 * _isStopLoading keep the two phases apart. If no stop comes, OnFrame calls stopLoading itself
 * after ForceHideSeconds.
 */
using System.Globalization;

namespace Tangloo.Game.Shell;

/// <summary>
/// Covers start-up and scene changes with a progress that runs on its own: quickly to 80 %, then crawling, never past
/// 99 % until it is stopped, and on screen for at least a second and a half.
/// </summary>
public sealed class LoadingBarUI : Component
{
    private const float ForceHideSeconds = 20;

    public Label progressText = null!;
    public RectNode sewingMachineTran = null!;
    public RectNode startTran = null!;
    public RectNode endTran = null!;
    public RectNode tipsTran = null!;
    public Image progressImg = null!;
    public bool canAddNum = true;
    /// <summary>
    /// Progress in tenths of a percent, from 0 to 1000: 457 is shown as 45.7%.
    /// </summary>
    public float curNum;
    public float timer = 0.5f;
    public float duration = 1.5f;
    public bool isLoading;

    private float _forceHideTime = ForceHideSeconds;
    private bool _isNeedForceHide;
    private bool _isStopLoading;
    private float _stopLoadingTime;
    private float _stopDuration = 0.5f;
    private int _markStopNum;

    public void startLoading(bool isShowTips)
    {
        // isLoading stays set until RunToEnd hides the bar, so a start during the final run is
        // ignored as well.
        if (isLoading)
            return;

        isLoading = true;
        tipsTran.SetActive(isShowTips);
        Node.SetActive(true);
        (curNum, canAddNum, timer, duration) = (0, true, 0, 1.5f);
        UpdateProgress(0);
        sewingMachineTran.SetActive(true);
        (_isNeedForceHide, _forceHideTime) = (true, ForceHideSeconds);
        (_isStopLoading, _stopLoadingTime, _markStopNum) = (false, 0, 0);
    }

    /// <summary>Runs to 100 % no sooner than the bar's shortest time, stays there a tenth of a second, then hides.</summary>
    public void stopLoading()
    {
        if (!Node.ActiveInHierarchy || !canAddNum)
            return;

        // Ends Simulate and also makes a second stop return early, so the final run is not
        // restarted.
        canAddNum = false;
        _isNeedForceHide = false;
        _markStopNum = (int)MathF.Floor(curNum);
        // Fills up the shortest time but gives the run at least half a second: a stop at 0.4 s
        // runs for 1.1 s, one at 1.2 s for 0.5 s.
        float length = timer > duration ? 0.5f : MathF.Max(duration - timer, 0.5f);
        (_stopLoadingTime, _stopDuration, _isStopLoading) = (length, length, true);
    }

    public void UpdateProgress(float value) =>
        sewingMachineTran.Position = Vector3.Lerp(startTran.Position, endTran.Position, Maths.Clamp01(value));

    public void UpdateProgress()
    {
        curNum = Math.Clamp(curNum, 0, 1000);
        int whole = (int)MathF.Floor(curNum);
        progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}.{1}%", whole / 10, whole % 10);
        progressImg.FillAmount = curNum / 1000;
        UpdateProgress(curNum / 1000);
    }

    protected override void OnCreate()
    {
        progressText = Part<Label>("ProgressText");
        sewingMachineTran = Part<RectNode>("SewingMachine");
        startTran = Part<RectNode>("startTran");
        endTran = Part<RectNode>("endTran");
        tipsTran = Part<RectNode>("Tips");
        progressImg = Part<Image>("ProgressImg");
        // Comes last, so the bar is handed over with its parts found; a missing part throws before
        // this.
        Global.ui.SetLoadingBarUI(this);
    }

    protected override void OnFirstFrame() => UpdateProgress(0);

    private T Part<T>(string name) where T : class => Bezier.LFirstOrDefault<T>(Node, name, includeUnActive: true)
        ?? throw new InvalidOperationException($"The loading screen has no {typeof(T).Name} {name}");

    protected override void OnFrame()
    {
        float dt = Time.Delta;
        if (_isNeedForceHide && (_forceHideTime -= dt) <= 0)
        {
            _isNeedForceHide = false;
            stopLoading();
        }

        if (_isStopLoading)
            RunToEnd(dt);
        if (canAddNum)
            Simulate(dt);
    }

    private void RunToEnd(float dt)
    {
        _stopLoadingTime -= dt;
        // With 0.25 s left of 0.5 and a mark of 400, t is 0.5 and curNum 700. Below zero t stays
        // at 1, which holds 100 % until the time left reaches -0.1.
        float t = Maths.Clamp01(1 - _stopLoadingTime / _stopDuration);
        curNum = (1000 - _markStopNum) * t + _markStopNum;
        UpdateProgress();
        if (_stopLoadingTime > -0.1f)
            return;

        (_isStopLoading, isLoading) = (false, false);
        Node.SetActive(false);
    }

    private void Simulate(float dt)
    {
        // Reaches 800 in about 6.7 s, then gains 5 a second up to 900 and 1 a second up to 990, so
        // the forced stop at 20 s finds the bar near 86 %.
        if (curNum <= 800)
            curNum += 120 * dt;
        else if (curNum >= 990)
            curNum = 990;
        else
            curNum += (curNum >= 900 ? 1 : 5) * dt;
        UpdateProgress();
        timer += dt;
    }
}
