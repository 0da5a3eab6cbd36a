/*
 * Exercises the layer between the game and its host: the key-value store, haptics, sharing,
 * rewarded ads and the level event counters. Each test runs inside Isolated.Run and calls
 * RadaVozoZidavuvu.Instance.Init before it uses the services hanging off that singleton. Results
 * are then read back by a second route, such as Prefs, a played-haptics list or a LogRecorder, so
 * that a wrapper is not checked only against itself.
 */
using Tangloo.Drive.Driving;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell;

public class HostLayerTests
{
    [Fact]
    public void TheStoreKeepsWhatIsWrittenSharesItsKeysWithTheEngineAndSurvivesANewInit() => Isolated.Run(() =>
    {
        RadaVozoZidavuvu.Instance.Init(null);
        var store = RadaVozoZidavuvu.PlayerPrefs;
        Assert.Null(store.GetString("never", null));
        Assert.False(store.HasKey("never"));

        store.SetString("k", "x");
        Prefs.SetInt("n", 4);
        // A second Init, this time with an ad manager, must not replace or clear the stored
        // values.
        RadaVozoZidavuvu.Instance.Init(new MaxAdManager());
        Assert.Equal(("x", 4), (RadaVozoZidavuvu.PlayerPrefs.GetString("k", "y"), RadaVozoZidavuvu.PlayerPrefs.GetInt("n", 0)));

        RadaVozoZidavuvu.PlayerPrefs.DeleteAll();
        Assert.Equal("y", Prefs.GetString("k", "y"));
        Assert.False(Prefs.HasKey("n"));
    });

    [Fact]
    public void HapticsGiveAtMostOneBuzzATenthOfASecond() => Isolated.Run(() =>
    {
        var played = new List<HapticPreset>();
        Haptics.Played += played.Add;
        RadaVozoZidavuvu.Instance.Init(null);
        Frames.Step(3);
        RadaVozoZidavuvu.Vibrate.Trigger(0);
        Frames.Run(0.2f);
        RadaVozoZidavuvu.Vibrate.Trigger(2);
        // This second trigger falls in the same frame as the one before it, so the two give a
        // single Success. The 0.2 s runs between the other triggers clear the limit, which leaves
        // 7 and the switched-off status as the reasons for silence.
        RadaVozoZidavuvu.Vibrate.Trigger(2);
        Frames.Run(0.2f);
        RadaVozoZidavuvu.Vibrate.Trigger(7);
        GlobalSettings.VibrateStatus = 0;
        Frames.Run(0.2f);
        GlobalVibrate.Instance.TriggerVibrate(0.1f, 1, 1);

        Assert.Equal([HapticPreset.MediumImpact, HapticPreset.Success], played);
    });

    [Fact]
    public void AnUnknownShareKeyCallsNeitherActionAndAKnownOneOnlySucceeds() => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        RadaVozoZidavuvu.Instance.Init(null);
        var outcomes = new List<string>();
        // No share info is registered yet, so this call only logs an error and adds nothing to
        // outcomes.
        Global.sdk.Share(() => outcomes.Add("shared"), () => outcomes.Add("failed"));
        MiniShareApp.AddShareInfo("1", new V2ShareInfo { title = "Tangloo" });
        // A key that is taken is refused with an error.
        MiniShareApp.AddShareInfo("1", new V2ShareInfo { title = "Twice" });
        RadaVozoZidavuvu.Utilities.GetMiniShareApp().Share("1", () => outcomes.Add("shared"), () => outcomes.Add("failed"));

        Assert.Equal(["shared"], outcomes);
        Assert.Equal(["没有这个分享键0", "添加1失败,已存在分享信息"], log.Errors);
        Assert.Contains("<color=orange> Dovran Log:分享成功</color>", log.Messages);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARewardedAdHoldsTheClockAndTheTapsUntilItIsOver(bool isNoAd) => Isolated.Run(() =>
    {
        Tangloo.Content.GameContent.Register();
        RadaVozoZidavuvu.Instance.Init(new MaxAdManager());
        GlobalSettings.IsNoAd = isNoAd;
        int rewarded = 0;
        Global.sdk.PlayAd("复活", () => rewarded++);

        Assert.Equal(1, rewarded);
        Assert.False(GameTime.isTimeStop);
        Assert.False(Tangloo.Drive.Driving.Driver.IsShown("RewardAdMask"));
        Assert.Equal(2, Global.sdk.GetLevelVersion());
    });

    [Fact]
    public void LevelStartsSinceTheLastWinAreCountedAcrossRuns() => Isolated.Run(() =>
    {
        RadaVozoZidavuvu.Instance.Init(null);
        EventsTrackerGE.Init();
        EventsTrackerGE.OnGameStart(1, 0);
        EventsTrackerGE.OnGameStart(1, 0);
        Assert.Equal(2, Prefs.GetInt(EventsTrackerGE.ChangeCountKey));
        // The percentage is cut, not rounded: 0.999 is reported as 99, so a failed level does not
        // show as 100.
        EventsTrackerGE.UpdateProgress(0.999f);
        EventsTrackerGE.OnGameFail();
        Assert.Equal(99, EventsTrackerGE.LastProperties["mode_level_progress"]);
        EventsTrackerGE.OnGameComplete();
        Assert.Equal(0, Prefs.GetInt(EventsTrackerGE.ChangeCountKey));
    });
}
