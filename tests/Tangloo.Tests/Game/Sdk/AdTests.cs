/*
 * Drives the ad wrapper on the simulated phone and checks what the caller, the player and the
 * native bridge each get to see. StartAds comes first in each test: it sets the clock, installs
 * the phone and steps frames until AdManager reports that it is initialized. A test then sets
 * phone.Switches to choose how the next ad ends, makes the request, and moves time on with a
 * Driver or Loop.Step. Results are read from the phone's own records as well as from the
 * callbacks.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;
using Tangloo.Kit;
using Tangloo.Platform;

namespace Tangloo.Tests.Game.Sdk;

public class AdTests
{
    /// <summary>
    /// The first three endings run under AdOutcome.PlayerChooses and differ only in what the test
    /// taps and when. The last two are outcomes of the phone itself, so no ad button is tapped for
    /// them.
    /// </summary>
    public enum Ending
    {
        Collect,
        CloseEarly,
        CloseAfterReward,
        NotReady,
        ShowError,
    }

    [Theory]
    [InlineData(Ending.Collect, true)]
    [InlineData(Ending.CloseAfterReward, true)]
    [InlineData(Ending.CloseEarly, false)]
    [InlineData(Ending.NotReady, false)]
    [InlineData(Ending.ShowError, false)]
    public void ARewardedAdPaysOnlyWhenWatchedIsAnsweredOnceAndLeavesInputWorking(Ending ending, bool pays) => Isolated.Run(() =>
    {
        var phone = StartAds();
        var taps = 0;
        var canvas = Canvas.Create("GameScreen", 100);
        canvas.Button("PlayBtn", "Play", Palette.Green).At(0, 0).Clicked.Add(() => taps++);
        Stage.Add(canvas.Node);
        phone.Switches.AdOutcome = ending switch
        {
            Ending.NotReady => AdOutcome.NotReady,
            Ending.ShowError => AdOutcome.Error,
            _ => AdOutcome.PlayerChooses,
        };

        var answers = new List<bool>();
        AdManager.ShowRewardedAd("道具", AdManager.GetShowId(), answers.Add);
        var hand = new Driver();
        if (ending is not (Ending.NotReady or Ending.ShowError))
        {
            hand.Until("AdCloseBtn", 2);
            // No tap point means that the button cannot be reached while the ad is up; the tap on
            // it at the end proves that it can be reached again.
            Assert.Null(Driver.TapPoint("PlayBtn"));
            // Both closing cases tap the same AdCloseBtn, so the time watched alone decides the
            // reward: one second for CloseEarly, 0.2 past the full length for the others.
            hand.Wait(ending == Ending.CloseEarly ? 1 : phone.Switches.AdSeconds + 0.2f);
            hand.Tap(ending == Ending.Collect ? "CollectBtn" : "AdCloseBtn");
        }

        hand.Wait(0.5f);
        // Comparing the whole list after a further half second also catches a second answer, not
        // just a wrong one.
        Assert.Equal([pays], answers);
        Assert.False(Driver.IsShown("HouseAd"));
        hand.Tap("PlayBtn");
        Assert.Equal(1, taps);
        Assert.True(phone.Ads.Placements.Single(placement => placement.Id == AdManager.rePlacementId).IsLoaded);
    });

    [Fact]
    public void InterstitialsKeepThirtySecondsApartAndANotReadyOneDoesNotRestartTheClock() => Isolated.Run(() =>
    {
        var phone = StartAds();
        phone.Switches.AdOutcome = AdOutcome.Watch;
        phone.Switches.AdSeconds = 1;
        var hand = new Driver();

        // The waits put the first request at 29.5 seconds and the next at 30.2, on either side of
        // the limit. The first gap is therefore counted although no ad has been shown yet.
        hand.Wait(29.5f);
        AdManager.ShowInterAd("胜利插屏", AdManager.GetShowId());
        hand.Wait(0.2f);
        Assert.Null(phone.Ads.Showing);

        hand.Wait(0.5f);
        phone.Switches.AdOutcome = AdOutcome.NotReady;
        AdManager.ShowInterAd("胜利插屏", AdManager.GetShowId());
        hand.Wait(0.2f);
        Assert.Null(phone.Ads.Showing);

        phone.Switches.AdOutcome = AdOutcome.Watch;
        // Only 0.2 seconds after the attempt that was not ready; had that attempt restarted the
        // clock, this ad would be refused and Showing would stay null.
        AdManager.ShowInterAd("胜利插屏", AdManager.GetShowId());
        hand.Wait(0.2f);
        Assert.Equal(AdKind.Interstitial, phone.Ads.Showing?.Kind);
        hand.Wait(2);
        Assert.Null(phone.Ads.Showing);
    });

    [Fact]
    public void WithTheNoAdsSwitchARewardPaysAtOnceAndNoAdIsAskedFor() => Isolated.Run(() =>
    {
        var phone = StartAds();
        GlobalSettings.IsNoAd = true;
        // Counted after start-up, so that the calls made by initialization do not hide a new one.
        int calls = phone.Bridge.Calls.Count;
        bool? paid = null;

        AdManager.ShowRewardedAd("道具", "id", result => paid = result);
        AdManager.ShowInterAd("胜利插屏", "id");

        // No frame is stepped before this, so the reward has to be answered inside the call
        // itself.
        Assert.True(paid);
        Assert.Equal(calls, phone.Bridge.Calls.Count);
    });

    [Fact]
    public void TheBannerShowsAndHidesOnceWhateverTheCalls() => Isolated.Run(() =>
    {
        var phone = StartAds();
        // Hiding comes first here, before a banner has been shown, and must not upset the shows
        // that follow.
        AdManager.HideBannerAd();
        AdManager.ShowBannerAd();
        AdManager.ShowBannerAd();
        Loop.Step();
        Assert.True(phone.Ads.IsBannerShown);
        Assert.Single(Stage.FindAll("Banner"));

        AdManager.HideBannerAd();
        AdManager.HideBannerAd();
        Loop.Step();
        Assert.False(phone.Ads.IsBannerShown);
        Assert.Contains(phone.Bridge.Calls, call => call.Method == "showBanner" && call.Args is ["banner", 0, 0, "banner", false, ""]);
    });

    /// <summary>The phone and the ad wrapper, started as the kit would start them.</summary>
    private static Phone StartAds()
    {
        Device.SetClock(TestGame.Wednesday);
        var phone = SdkHarness.Phone();
        OrvaleAd.Get().Init(new OrvaleAdSettings().SetProductionId(PlatformDefine.ProductionId).SetInitListener(new AdEntry()));
        Assert.True(SdkHarness.StepUntil(AdManager.IsInitialized, frames: 10));
        return phone;
    }
}
