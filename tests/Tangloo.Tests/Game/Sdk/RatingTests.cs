/*
 * Runs the game until its record is ready and then calls InAppRateCtrl.ShowRateDialog directly,
 * once for each pretended win. The third call opens the card, and submitting it stores InAppRate
 * as 1 whatever the number of stars. Cancelling leaves that value at 0, yet the card still stays
 * away for a day. StartPlaying has to come first, since it waits for the record and hides the
 * loading canvas.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Sdk;

public class RatingTests
{
    /// <summary>
    /// Star nodes are numbered from zero, so Star_2 means three stars and Star_4 means five.
    /// </summary>
    [Theory]
    [InlineData(2, 3, false)]
    [InlineData(4, 5, true)]
    public void TheThirdWinAsksAndOnlyFiveStarsLeadToTheReview(int star, int count, bool reviews) => Isolated.Run(() =>
    {
        using var game = new TestGame();
        StartPlaying(game);
        // An unreadable stored time must not block the card; by the end of the test it has been
        // replaced by one that parses.
        RadaVozoZidavuvu.PlayerPrefs.SetString("InAppRateTime", "not a time");

        InAppRateCtrl.Instance.ShowRateDialog();
        InAppRateCtrl.Instance.ShowRateDialog();
        game.Wait(0.5f);
        Assert.False(Driver.IsShown("InAppEvaluateUIPanel(Clone)"));
        InAppRateCtrl.Instance.ShowRateDialog();
        game.Until("InAppEvaluateUIPanel(Clone)", 5);

        game.Tap($"Star_{star}");
        var stars = Stage.Find("Stars")!.Children;
        // Stars up to and including the tapped one are lit: for Star_2 the first three are on and
        // the last two off.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i <= star), stars.Select(s => s.Children[0].ActiveSelf));
        game.Tap("evaluateBtn");
        game.Wait(1);

        Assert.False(Driver.IsShown("InAppEvaluateUIPanel(Clone)"));
        Assert.Equal(1, RadaVozoZidavuvu.PlayerPrefs.GetInt("InAppRate", 0));
        // The log line is the trace that a review was asked for, so it has to be absent after
        // three stars.
        Assert.Equal(reviews, game.Log.Messages.Contains("Google Play In-App Review is only supported on Android devices."));
        Assert.Contains(game.Log.Messages, line => line.EndsWith(count.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
            && line.Contains("星星数量", StringComparison.Ordinal));
        Assert.True(DateTime.TryParse(RadaVozoZidavuvu.PlayerPrefs.GetString("InAppRateTime", ""), System.Globalization.CultureInfo.InvariantCulture,
            System.Globalization.DateTimeStyles.RoundtripKind, out _));
    });

    /// <summary>The card comes after a won level, when the loading screen is long gone.</summary>
    private static void StartPlaying(TestGame game)
    {
        game.Until(() => GlobalData.IsReady, "the record", 30);
        game.Wait(1);
        Stage.Find("LoadingCanvas")?.SetActive(false);
    }

    [Fact]
    public void AfterOneShowingTheSameRunAndTheNextDayAskNoMoreWithinADay() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        StartPlaying(game);
        for (int win = 0; win < 3; win++)
            InAppRateCtrl.Instance.ShowRateDialog();
        game.Until("InAppEvaluateUIPanel(Clone)", 5);
        game.Tap("cancelBtn");
        game.Wait(1);

        InAppRateCtrl.Instance.ShowRateDialog();
        // Setting the flag imitates a new day within the same run. The stored time is still less
        // than a day old, so the next call is refused as well, which makes two refusals in the
        // log.
        InAppRateCtrl.Instance.isTodayCanRate = true;
        InAppRateCtrl.Instance.ShowRateDialog();
        game.Wait(1);

        Assert.False(Driver.IsShown("InAppEvaluateUIPanel(Clone)"));
        Assert.Equal(2, game.Log.Messages.Count(line => line == "今天不可以评价"));
        Assert.Equal(0, RadaVozoZidavuvu.PlayerPrefs.GetInt("InAppRate", 0));
    });
}
