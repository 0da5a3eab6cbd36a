/*
 * Keeps one saved record in step with a few in-memory flags and a one-second coroutine. Init must
 * run first: it reads the record, then closes the event, resumes a running window or offers a new
 * one. OpenActivity starts a window, OnGamePass moves the streak, and the window ends through
 * CompletedActivity or TimerOverActivity, which save, stop the timer and then run the end
 * callbacks. Panels read the properties, register callbacks here and claim the chest through
 * GetReward.
 */
using System.Collections;
using System.Globalization;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta.ToyCity;

/// <summary>
/// The weekend win-streak event: on Fridays, Saturdays and Sundays a player may enter a 12-hour window in which seven
/// normal wins in a row earn a chest. Keeps the saved window, ticks once a second while it runs and hears every win and loss.
/// </summary>
public sealed class RadErevArovodavaCtrl
{
    public const string TodayFirstOpenKey = "RadErevArovodavaTodayFirstOpen";
    public const string TimerKey = "RadErevArovodavaTimeUpdate";
    public const string PopUpName = "FirstToyCityOpen";
    public const int MaxProgress = 7;
    public const int NewPlayerLevel = 5;

    public static readonly TimeSpan WindowLength = TimeSpan.FromHours(12);
    public static readonly TimeSpan Cooldown = TimeSpan.FromHours(24);

    private static RadErevArovodavaCtrl? _instance;

    private DateTime _endTime;
    private DateTime _startTime;
    /// <summary>
    /// Emptied whenever the timer stops, whereas _onActivityEnd keeps its entries until each
    /// subscriber removes its own.
    /// </summary>
    private readonly List<Action> _onTimeUpdate = [];
    private readonly List<Action> _onActivityEnd = [];
    private RadErevArovodavaData data = new();

    private RadErevArovodavaCtrl() => (_startTime, _endTime) = (NowTime, NowTime + Cooldown);

    public static RadErevArovodavaCtrl Instance => _instance ??= new RadErevArovodavaCtrl();

    public static bool IsInit { get; private set; }

    /// <summary>
    /// True from entry until the timer runs out. It stays true after the seventh win, so the chest
    /// can still be claimed; IsActive looks only at the clock and IsTimerOver.
    /// </summary>
    public bool IsActivityOpen { get; private set; }

    public bool IsCompleted { get; private set; }

    public bool IsTimerOver { get; private set; }

    public RadErevArovodavaData Data => data;

    public DateTime StartTime => _startTime;

    public DateTime EndTime => _endTime;

    public DateTime NowTime => ServerDateTime.Now;

    public TimeSpan currentRemainingTime => IsTimerOver || IsCompleted ? TimeSpan.Zero : Max(_endTime - NowTime, TimeSpan.Zero);

    public static bool IsStreakOpen => ServerDateTime.Now.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;

    /// <summary>A player in their first day waits until past level five.</summary>
    public bool IsOpen => IsStreakOpen && !IsTimerOver && (!GlobalData.Instance.isNewPlayer || GlobalData.PlayerData.Level > NewPlayerLevel);

    public bool IsActive => !IsTimerOver && _endTime > NowTime;

    public bool IsCanOpenNewActivity => !IsCompleted && !IsActive && NowTime.Ticks >= data.nextOpenTime;

    public bool IsCanGetReward => IsActivityOpen && data.isFinished && !data.isGetReward;

    public bool IsGetReward => data.isGetReward;

    public static bool IsToyDayFirstOpen
    {
        get => RadaVozoZidavuvu.PlayerPrefs.GetInt(TodayFirstOpenKey, 0) == 1;
        set => RadaVozoZidavuvu.PlayerPrefs.SetInt(TodayFirstOpenKey, value ? 1 : 0);
    }

    public void Init()
    {
        data = RadErevArovodavaData.FromJson(GlobalData.PlayerData.radErevArovodavaData);
        _endTime = FromTicks(data.endTime);
        // A record without an end time gives DateTime.MinValue, so it counts as ended and leads to
        // a new offer.
        if (_endTime <= NowTime && IsOpen)
        {
            Log.Info("活动已结束，重新创建活动数据");
            data.isActive = false;
        }

        // With both flags set, currentRemainingTime is zero and IsCanOpenNewActivity is false, so
        // a closed event offers nothing to enter.
        if (!IsOpen)
        {
            IsActivityOpen = false;
            IsCompleted = IsTimerOver = true;
        }
        else if (data.isActive)
        {
            ResumeWindow();
        }
        else
        {
            OfferNewWindow();
        }

        // Set last because the lobby waits for it before reading the flags above.
        IsInit = true;
    }

    /// <summary>Enters a new 12-hour window, as the entry panel's Enter button asks.</summary>
    public void OpenActivity()
    {
        if (IsActivityOpen)
        {
            Log.Info("活动已经开启");
            return;
        }

        IsActivityOpen = true;
        var now = NowTime;
        // Progress and the finished, rewarded and timer-over flags start at their defaults, so
        // nothing of an earlier streak carries over. Entered on Friday at 18:00, the window ends
        // on Saturday at 06:00.
        data = new RadErevArovodavaData
        {
            rewardIds = GlobalData.PlayerData.giftDollsData.HasGetDoll(1) ? [1, 2, 3] : [1, 2, 3, 0],
            startTime = now.Ticks,
            endTime = (now + WindowLength).Ticks,
            nextOpenTime = (now + Cooldown).Ticks,
            isActive = true,
            maxProgress = MaxProgress,
        };
        SaveData();
        _startTime = data.startTime > 0 ? FromTicks(data.startTime) : now;
        _endTime = data.endTime > 0 ? FromTicks(data.endTime) : _startTime + WindowLength;
        (IsActivityOpen, IsCompleted, IsTimerOver) = (data.isActive, data.isFinished, data.IsTimerOver);
        StartTimeUpdate();
    }

    /// <summary>Told of every normal level's end; a loss sets the streak back to zero, even after the chest was earned.</summary>
    public void OnGamePass(bool isWin)
    {
        if (!IsActivityOpen)
            return;

        // A loss leaves isFinished alone, so a chest already earned can still be claimed.
        if (!isWin)
            data.progress = 0;
        else if (++data.progress >= data.maxProgress)
        {
            // A win at 6 makes 7 and completes the streak; a further win makes 8, is cut back to 7
            // and runs CompletedActivity again.
            data.progress = data.maxProgress;
            CompletedActivity();
        }

        SaveData();
    }

    /// <summary>Marks the chest opened; the panel that asked pays only when this says yes.</summary>
    public bool GetReward()
    {
        if (!IsCanGetReward)
        {
            Log.Info("无法领取奖励，活动未完成或已领取奖励");
            return false;
        }

        // Saved before returning, so a second request finds the flag set and gets false.
        data.isGetReward = true;
        SaveData();
        Log.Info("奖励已领取");
        return true;
    }

    /// <summary>
    /// Leaves IsActivityOpen true, since GetReward needs it. Further wins and the board's claim can
    /// run this again for the same window, and the end callbacks then run again too.
    /// </summary>
    public void CompletedActivity()
    {
        if (!IsActivityOpen)
            return;

        data.isFinished = IsCompleted = true;
        SaveData();
        StopTimeUpdate();
        RunEndCallbacks();
    }

    public void TimerOverActivity()
    {
        if (!IsActivityOpen)
            return;

        // Cleared before the callbacks run, so a repeated call returns at once and later wins and
        // losses are not counted.
        IsActivityOpen = false;
        IsTimerOver = data.IsTimerOver = true;
        SaveData();
        StopTimeUpdate();
        RunEndCallbacks();
    }

    public string GetRemainingTime()
    {
        var left = currentRemainingTime;
        // Hours leaves out whole days, which a 12-hour window never reaches: 11 h 5 min 9 s gives
        // 11:05:09.
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", left.Hours, left.Minutes, left.Seconds);
    }

    public void RegisterTimeUpdateCallback(Action callback) => _onTimeUpdate.Add(callback);

    public void UnregisterTimeUpdateCallback(Action callback) => _onTimeUpdate.Remove(callback);

    public void UnregisterTimeUpdateCallback() => _onTimeUpdate.Clear();

    public void RegisterActivityEndCallback(Action callback) => _onActivityEnd.Add(callback);

    public void UnregisterActivityEndCallback(Action callback) => _onActivityEnd.Remove(callback);

    public void SaveData()
    {
        GlobalData.PlayerData.radErevArovodavaData = data.ToJson();
        GlobalData.TriggerSave();
    }

    public void StartTimeUpdate() => CoroutineManager.Instance.StartCoroutine(TimerKey, TimeUpdate());

    public void StopTimeUpdate()
    {
        _onTimeUpdate.Clear();
        CoroutineManager.Instance.StopCoroutineByKey(TimerKey);
    }

    /// <summary>A window entered earlier goes on where it was.</summary>
    private void ResumeWindow()
    {
        _startTime = FromTicks(data.startTime);
        _endTime = FromTicks(data.endTime);
        IsActivityOpen = true;
        (IsCompleted, IsTimerOver) = (data.isFinished, data.IsTimerOver);
        StartTimeUpdate();
    }

    /// <summary>A fresh record in memory only; it reaches the save with the next change.</summary>
    private void OfferNewWindow()
    {
        // isActive stays false, so if this record is saved before the player enters, the next Init
        // on an open day offers a window again.
        data = new RadErevArovodavaData { IsTimerOver = true, maxProgress = MaxProgress };
        // An end 12 hours in the past keeps IsActive false, so the lobby offers entry and not a
        // countdown.
        var now = NowTime;
        (_startTime, _endTime) = (now, now - WindowLength);
        IsActivityOpen = IsCompleted = false;
        if (!IsStreakOpen)
            return;

        if (IsCanOpenNewActivity)
            IsTimerOver = false;
        // The condition is a delegate, so it reads the state at the time it is called; once a
        // window is entered, IsCanOpenNewActivity makes it false.
        AutoPopUIManager.Instance.RegisterAutoPopUI(new AutoPopUIData(0, PopUpName, 1, () => IsToyDayFirstOpen && IsCanOpenNewActivity));
    }

    private IEnumerator TimeUpdate()
    {
        // The clock is checked before each wait, so the last tick can come about a second after
        // the end; currentRemainingTime is then zero, not negative.
        while (IsActive)
        {
            yield return Wait.Seconds(1);
            // Walks a copy, because a callback that registers or unregisters would otherwise
            // change the list under the loop and make it throw.
            foreach (var callback in _onTimeUpdate.ToArray())
                callback();
        }

        TimerOverActivity();
        // TimerOverActivity returns early when no window is open, so the callbacks are cleared
        // here as well.
        StopTimeUpdate();
    }

    private void RunEndCallbacks()
    {
        foreach (var callback in _onActivityEnd.ToArray())
            callback();
    }

    /// <summary>
    /// The DateTime constructor throws on ticks out of its range; a saved -1 becomes
    /// DateTime.MinValue instead.
    /// </summary>
    private static DateTime FromTicks(long ticks) => new(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));

    private static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;
}
