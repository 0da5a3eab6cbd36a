/*
 * Wraps another host and changes only the side bar: it reports one as available and counts each
 * entry instead of opening anything. The remaining members pass straight through to the wrapped
 * host, so recording, sharing, storage and vibration behave as they do there. The wrapped host
 * must exist before this one is made.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell.Host;

/// <summary>The desktop host, but with a side bar that counts its visits.</summary>
internal sealed class SideBarHost(IMiniGameUtilities desktop) : IMiniGameUtilities
{
    /// <summary>
    /// Rises by one for each EnterSlideBar call and can be set only in here, so a test can tell
    /// that a button reached the host exactly once.
    /// </summary>
    public int SideBarVisits { get; private set; }

    public bool IsSlideBarEnable => true;

    public void EnterSlideBar() => SideBarVisits++;

    public bool IsRecordingEnable => desktop.IsRecordingEnable;

    public bool IsRecording => desktop.IsRecording;

    public float RecordTimer => desktop.RecordTimer;

    public string RecordTimerStrFormat => desktop.RecordTimerStrFormat;

    public ICustomPlayerPrefs PlayerPrefs => desktop.PlayerPrefs;

    public IVibrate Vibrate => desktop.Vibrate;

    public void UpdateShareInfos(string title, string imageUrl) => desktop.UpdateShareInfos(title, imageUrl);

    public void Share() => desktop.Share();

    public MiniShareApp GetMiniShareApp() => desktop.GetMiniShareApp();

    public void StartRecording(bool autoShareWhenRecordingEnd, Action? shareCompleteCallback) =>
        desktop.StartRecording(autoShareWhenRecordingEnd, shareCompleteCallback);

    public void StopRecording(Action? onRecordSuccess, Action? onRecordFail) => desktop.StopRecording(onRecordSuccess, onRecordFail);

    public void ShareRecording() => desktop.ShareRecording();

    public void CreateShortcut() => desktop.CreateShortcut();

    public void OnShow(Action<object?>? onShow) => desktop.OnShow(onShow);

    public void OnHide(Action<object?>? onHide) => desktop.OnHide(onHide);

    public void OnShare(Action? onShare) => desktop.OnShare(onShare);

    public void ReportEvent(string eventId, object? data) => desktop.ReportEvent(eventId, data);
}
