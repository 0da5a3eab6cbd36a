namespace Tangloo.Game.Shell;

/// <summary>What the host offers besides ads: sharing, recording, a side bar, a shortcut, notices, the store and haptics.</summary>
public interface IMiniGameUtilities
{
    void UpdateShareInfos(string title, string imageUrl);

    void Share();

    MiniShareApp GetMiniShareApp();

    bool IsRecordingEnable { get; }

    bool IsRecording { get; }

    float RecordTimer { get; }

    string RecordTimerStrFormat { get; }

    void StartRecording(bool autoShareWhenRecordingEnd, Action? shareCompleteCallback);

    void StopRecording(Action? onRecordSuccess, Action? onRecordFail);

    void ShareRecording();

    bool IsSlideBarEnable { get; }

    void EnterSlideBar();

    void CreateShortcut();

    void OnShow(Action<object?>? onShow);

    void OnHide(Action<object?>? onHide);

    void OnShare(Action? onShare);

    ICustomPlayerPrefs PlayerPrefs { get; }

    IVibrate Vibrate { get; }

    void ReportEvent(string eventId, object? data);
}
