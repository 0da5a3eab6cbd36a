/*
 * Answers the host interface with fixed values and mostly empty methods. Recording and the side
 * bar report themselves as off, and their methods return without doing anything or running any
 * callback they are given. Share and ReportEvent only write a log line.
 */
namespace Tangloo.Game.Shell;

/// <summary>The host utilities of a native app: the store and haptics are real, the rest has nothing to do.</summary>
public sealed class VeltMiniGameUtilities : IMiniGameUtilities
{
    private MiniShareApp? miniShareApp;

    public bool IsRecordingEnable => false;
    public bool IsRecording => false;
    public float RecordTimer => 0;
    public string RecordTimerStrFormat => "";
    public bool IsSlideBarEnable => false;
    public ICustomPlayerPrefs PlayerPrefs { get; } = new VeltPlayerPrefs();
    public IVibrate Vibrate { get; } = new VeltVibrate();

    public void UpdateShareInfos(string title, string imageUrl)
    {
    }

    public void Share() => Log.Info("执行分享");

    /// <summary>
    /// Made on the first call and kept, so later callers get the same object.
    /// </summary>
    public MiniShareApp GetMiniShareApp() => miniShareApp ??= new MiniShareApp(new NoAdShareHandle());

    public void StartRecording(bool autoShareWhenRecordingEnd, Action? shareCompleteCallback)
    {
    }

    public void StopRecording(Action? onRecordSuccess, Action? onRecordFail)
    {
    }

    public void ShareRecording()
    {
    }

    public void EnterSlideBar()
    {
    }

    public void CreateShortcut()
    {
    }

    public void OnShow(Action<object?>? onShow)
    {
    }

    public void OnHide(Action<object?>? onHide)
    {
    }

    /// <summary>
    /// Runs the callback at once, within this call, and keeps nothing for later shares.
    /// </summary>
    public void OnShare(Action? onShare) => onShare?.Invoke();

    public void ReportEvent(string eventId, object? data) => Log.Info("上报信息:事件" + eventId + " ,内容 " + Json.Write(data));
}
