/*
 * Checks which lobby pop-up the queue shows, and how red dots are stored, read back and drawn.
 * Each game runs inside Isolated.Run, and the tests reach the queue and the dots through their
 * managers' Instance properties. The queue tests create TestGame directly, while the dot tests go
 * through Started, which waits until GlobalData is ready. The restart test hands only a folder
 * path from one run to the next, so a dot can come back only from what was saved there.
 */
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Meta;

/// <summary>The lobby's one pop-up per show, and the dots that outlive a restart.</summary>
public class PopUpAndDotTests
{
    private const float StartPatience = 30;

    /// <summary>
    /// Group 0 is tried from the highest priority down: Silent (5) has no action to run, Refusing
    /// (4) answers false, First (3) is shown, and Later (2) must not even be asked.
    /// </summary>
    [Fact]
    public void TheQueueShowsOnlyTheFirstEligibleEntry_AskingNoLaterPredicate() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        var queue = AutoPopUIManager.Instance;
        var shown = new List<string>();
        bool wasLaterAsked = false;
        var silent = Entry("Silent", 5, () => true, null);
        var refusing = Entry("Refusing", 4, () => false, shown);
        var first = Entry("First", 3, () => true, shown);
        // The assignment also yields true, so Later would be eligible if it were reached, and the
        // flag records that it was asked.
        var later = Entry("Later", 2, () => wasLaterAsked = true, shown);
        // Priority 9 beats the whole of group 0, so this entry would win if the group number were
        // ignored.
        var otherGroup = new AutoPopUIData(1, "OtherGroup", 9);
        otherGroup.BindAction(null, () => shown.Add("OtherGroup"), null);
        // The entries go in out of priority order and First goes in twice, so the queue has to
        // order them itself and keep one copy of a repeat.
        foreach (var data in new[] { later, first, refusing, silent, otherGroup, first })
            queue.RegisterAutoPopUI(data);

        queue.ShowAutoPopUIs(0);

        Assert.Equal(["First"], shown);
        Assert.False(wasLaterAsked);
        Assert.Single(queue.Entries, data => data == first);
        Assert.Contains("Showing AutoPopUI: First, GroupID: 0, Priority: 3", game.Log.Messages);
        Assert.Null(queue.GetAutoPopUIData(0, "FirstToyCityOpen"));
        Assert.Contains("AutoPopUIData not found for groupID: 0, uiName: FirstToyCityOpen", game.Log.Messages);

        queue.UnregisterAutoPopUI(otherGroup);
        Assert.Null(queue.GetAutoPopUIData(1, "OtherGroup"));
    });

    [Fact]
    public void AnEmptyQueueSaysSoAndShowsNothing() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        var queue = AutoPopUIManager.Instance;
        // ToArray takes a copy because the loop removes entries from the collection it would
        // otherwise be walking.
        foreach (var data in queue.Entries.ToArray())
            queue.UnregisterAutoPopUI(data);

        queue.ShowAutoPopUIs(0);

        Assert.Contains(AutoPopUIManager.NothingToShow, game.Log.Messages);
    });

    [Fact]
    public void ADotOnSurvivesARestart_AndOnceClearedStaysOff()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = Started(path);
            RedPointManager.Instance.ActivateRedPoint(RedPointManager.NewAchievement);
            // The repeat must not add a second record; the saved text checked in the next run
            // holds this name once.
            RedPointManager.Instance.ActivateRedPoint(RedPointManager.NewAchievement);
            // Switching off a name that was never on still stores it, with IsActive false.
            RedPointManager.Instance.DeactivateRedPoint("NeverSeenBefore");
        });
        Isolated.Run(() =>
        {
            using var game = Started(path);
            Assert.True(RedPointManager.Instance.IsRedPointActive(RedPointManager.NewAchievement));
            Assert.False(RedPointManager.Instance.IsRedPointActive("NeverSeenBefore"));
            string saved = RadaVozoZidavuvu.PlayerPrefs.GetString(RedPointManager.RedPointDataKey, "");
            Assert.Equal("""{"RedPoints":[{"Name":"NewAchievementRedPointID","IsActive":true},{"Name":"NeverSeenBefore","IsActive":false}]}""", saved);
            // Clearing happens in the second run so that the third proves the off state is saved
            // too, not just the on state.
            RedPointManager.Instance.DeactivateRedPoint(RedPointManager.NewAchievement);
        });
        Isolated.Run(() =>
        {
            using var game = Started(path);
            Assert.False(RedPointManager.Instance.IsRedPointActive(RedPointManager.NewAchievement));
        });
    }

    [Theory]
    [InlineData("{}", false)]
    [InlineData("", false)]
    [InlineData("not a record {", true)]
    [InlineData("""{"RedPoints":[{"Name":"A","IsActive":true},{"Name":"A","IsActive":false}]}""", false)]
    public void StoredTextThatIsEmptyOrBrokenStartsWithTheDotsOff(string stored, bool isLogged) => Isolated.Run(() =>
    {
        using var game = Started(null);
        RadaVozoZidavuvu.PlayerPrefs.SetString(RedPointManager.RedPointDataKey, stored);
        // The text is replaced after the game has started, so the manager has to be initialized
        // again to read it.
        RedPointManager.Instance.Initialized();

        Assert.False(RedPointManager.Instance.IsRedPointActive(RedPointManager.WheelTurnFree));
        Assert.Equal(isLogged, game.Log.Errors.Any(error => error.StartsWith("RedPointManager:", StringComparison.Ordinal)));
        // A bad record must not leave the manager unusable: a dot can still be switched on
        // afterwards.
        RedPointManager.Instance.ActivateRedPoint(RedPointManager.WheelTurnFree);
        Assert.True(RedPointManager.Instance.IsRedPointActive(RedPointManager.WheelTurnFree));
    });

    [Fact]
    public void ADotWidgetFollowsItsOwnNameOnly_AndLetsGoWhenDestroyed() => Isolated.Run(() =>
    {
        using var game = Started(null);
        var dot = Stage.Add(new Node("Dot"));
        // CatchesPointer starts true, so finding it false after the step shows that the widget
        // turned it off along with the alpha.
        var image = dot.Add(new Image { CatchesPointer = true });
        var widget = dot.Add(new RedPointUI { redPointName = RedPointManager.NewDollGet });
        game.Step();
        Assert.Equal(0, image.Color.A, 3);
        Assert.False(image.CatchesPointer);

        RedPointManager.Instance.ActivateRedPoint(RedPointManager.NewDollGet);
        Assert.Equal(1, image.Color.A, 3);
        RedPointManager.Instance.DeactivateRedPoint(RedPointManager.WheelTurnFree);
        Assert.Equal(1, image.Color.A, 3);

        dot.Destroy();
        game.Step();
        // The local variable still holds the image after its node is destroyed; its alpha staying
        // at 1 shows the widget no longer reacts to its name.
        RedPointManager.Instance.DeactivateRedPoint(RedPointManager.NewDollGet);
        Assert.Equal(1, image.Color.A, 3);
    });

    private static TestGame Started(string? path)
    {
        var game = new TestGame(dataDir: path);
        game.Until(() => GlobalData.IsReady, "the record", StartPatience);
        return game;
    }

    /// <summary>
    /// Builds a group 0 entry whose action adds its name to the list; a null list leaves the entry
    /// with no action bound.
    /// </summary>
    private static AutoPopUIData Entry(string name, int priority, Func<bool> predicate, List<string>? shown)
    {
        var data = new AutoPopUIData(0, name, priority, predicate);
        if (shown != null)
            data.BindAction(null, () => shown.Add(name), null);
        return data;
    }
}
