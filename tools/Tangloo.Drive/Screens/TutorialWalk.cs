/*
 * Plays a new player's first level from the tutorial's first tap step to the pass panel, and calls
 * the tour's Visit at each state worth recording. Walk runs in strict order: every stage starts
 * from the screen the one before left behind. Stages that need moves go through PlayUntil, which
 * reads the tutorial's state through Tutorial, while waits with no moves go to the driver.
 */
using Tangloo.Drive.Playing;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Drive.Screens;

/// <summary>A new player's first level: each step of its tutorial, the win and the pass panel.</summary>
internal static class TutorialWalk
{
    /// <summary>
    /// Granted afresh to each wait or stretch of play that takes it, so the whole walk may last
    /// several times as long.
    /// </summary>
    private const float Patience = 120;

    public static void Walk(ScreenTour tour)
    {
        var driver = tour.Driver;
        var player = new LevelPlayer(driver);
        driver.Until(() => GameState.IsStart && Tutorial() is { step: GuideUI3D.Tapping }, "the tutorial's first step", ScreenTour.StartPatience);
        tour.Visit("tap-step");
        player.Act();
        tour.Visit("tap-step-after-a-tap");
        PlayUntil(player, () => Tutorial() is { step: GuideUI3D.Swiping } swipe && swipe.sliderScreen.ActiveSelf, "the swipe step");
        tour.Visit("swipe-step");
        PlayUntil(player, () => Tutorial() is { step: GuideUI3D.Holding }, "the hold step");
        tour.Visit("hold-step");
        PlayUntil(player, () => Tutorial() == null, "the tutorial's end");
        tour.Visit("tutorial-done");
        player.PlayToWin(Patience);
        driver.Until(() => Stage.Find<Tangloo.Game.Collection.CollectDisplayUIPanel>() is { } goods && driver.CanTap(goods.getRewardBtn.Node), "the won goods", Patience);
        tour.Visit("won-goods");
        var finisher = new LevelFinisher(driver);
        finisher.FinishWin(() => Stage.Find<Tangloo.Game.Collection.KnitPanel>() is { } knit && driver.CanTap(knit.Node.Find("KnitBtn")!), "the knit button", Patience);
        tour.Visit("knit-hold-hint");
        finisher.FinishWin(Patience);
        tour.Visit("pass-panel");
    }

    private static void PlayUntil(LevelPlayer player, Func<bool> reached, string what)
    {
        // Counts unscaled time, so a change of the game's time scale doesn't stretch the limit.
        var deadline = Deadline.In(Patience, unscaled: true);
        while (!reached())
        {
            // Checked only between moves: one that is under way is not cut short.
            if (deadline.HasPassed)
                throw new Driving.DriveException($"timed out playing to {what}");
            player.Act();
        }
    }

    /// <summary>
    /// A guide that is found but inactive gives null too, which is what lets the walk take null as
    /// the tutorial's end.
    /// </summary>
    private static GuideUI3D? Tutorial() => Stage.Find<GuideUI3D>() is { IsActiveAndEnabled: true } guide ? guide : null;
}
