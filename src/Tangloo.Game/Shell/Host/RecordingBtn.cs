/*
 * Polls the host on a timer and sets the label to start, stop or share. While recording is
 * offered, refreshes and clicks both end in UpdateState, which goes by the host's IsRecording and,
 * when that is false, by _isRecordingCache. Host callbacks set that flag, and a click that stops
 * or shares clears it. A refresh also ends a recording that runs too long.
 */
using System.Globalization;

namespace Tangloo.Game.Shell;

/// <summary>Starts, stops and shares a screen recording on hosts that offer one; elsewhere it stays out of sight.</summary>
public sealed class RecordingBtn : Component
{
    public const string StopRecordingStr = "停止录屏\n{0}";
    private static readonly System.Text.CompositeFormat StopRecordingFormat = System.Text.CompositeFormat.Parse(StopRecordingStr);
    public const string StartRecordingStr = "开始录屏";
    public const string ShareRecordingStr = "分享录屏";

    private const float LongestRecording = 290;
    private const float ShortestRecording = 3;

    private CanvasGroup _canvasGroup = null!;
    private Label? _text;
    /// <summary>
    /// Set when the length limit stops a recording, cleared by either callback; meanwhile the
    /// button is locked once the host reports no recording.
    /// </summary>
    private bool _isWaitingRecordingComplete;
    private bool _isRecordingCache;

    /// <summary>
    /// Initialized is tested first, because the utilities may still be null before Init.
    /// </summary>
    private static bool IsOffered => RadaVozoZidavuvu.Initialized && RadaVozoZidavuvu.Utilities.IsRecordingEnable;

    protected override void OnCreate()
    {
        _canvasGroup = Node.GetOrAdd<CanvasGroup>();
        _text = Node.Find("RecordingBtnText")?.Get<Label>();
        Node.Get<Button>()?.Clicked.Add(OnClick);
        Timers.Every(0.5f, Refresh, this, firstAfter: 1);
        HostWidgets.Hide(_canvasGroup);
    }

    private void Refresh()
    {
        if (!IsOffered)
        {
            HostWidgets.Hide(_canvasGroup);
            return;
        }

        _canvasGroup.Alpha = 1;
        UpdateState();
    }

    private void UpdateState()
    {
        if (!IsOffered)
            return;

        var host = RadaVozoZidavuvu.Utilities;
        if (!host.IsRecording)
        {
            SetLabel(_isRecordingCache ? ShareRecordingStr : StartRecordingStr);
            _canvasGroup.Interactable = !_isWaitingRecordingComplete;
            return;
        }

        RadaVozoZidavuvu.DebugLog(string.Format(CultureInfo.InvariantCulture, "IsRecording:True {0}", host.RecordTimer));
        SetLabel(string.Format(CultureInfo.InvariantCulture, StopRecordingFormat, host.RecordTimerStrFormat));
        // A timer at 290 runs on; at 290.5 the stop is requested. Success leaves the recording to
        // be shared by a later click, failure returns to the start label.
        if (host.RecordTimer > LongestRecording)
        {
            _isWaitingRecordingComplete = true;
            host.StopRecording(() => (_isWaitingRecordingComplete, _isRecordingCache) = (false, true),
                () => (_isWaitingRecordingComplete, _isRecordingCache) = (false, false));
        }

        // At 3 the button is still locked, at 3.5 it can stop the recording.
        _canvasGroup.Interactable = host.RecordTimer > ShortestRecording;
    }

    private void OnClick()
    {
        if (!IsOffered)
            return;

        var host = RadaVozoZidavuvu.Utilities;
        if (host.IsRecording)
        {
            RadaVozoZidavuvu.DebugLog("结束录制");
            // A stop by click shares straight from the success callback, so no recording is left
            // waiting and the flag is cleared below.
            host.StopRecording(() =>
            {
                RadaVozoZidavuvu.DebugLog("结束录制成功手动调起分享");
                host.ShareRecording();
            }, () => RadaVozoZidavuvu.DebugLog("录制失败"));
            _isRecordingCache = false;
        }
        else if (_isRecordingCache)
        {
            RadaVozoZidavuvu.DebugLog("有缓存，调用分享");
            host.ShareRecording();
            _isRecordingCache = false;
        }
        else
        {
            RadaVozoZidavuvu.DebugLog("无缓存，开始录制");
            host.StartRecording(false, () => _isRecordingCache = true);
        }

        // Shows the new state now instead of at the next half-second refresh.
        UpdateState();
    }

    private void SetLabel(string text) => _text?.Text = text;
}
