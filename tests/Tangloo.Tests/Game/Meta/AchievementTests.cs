/*
 * Checks how GlobalAchievement grants badges and how the achievement panel shows them. The
 * granting tests wait for the record, empty its badge list, then call UnLockNewAchievement or
 * InitCheckData and read the list back. The panel test starts from a saved record instead and goes
 * in through the lobby. Both sides share the red point: a new badge turns it on, and opening the
 * panel turns it off.
 */
using System.Globalization;
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Meta;

/// <summary>Badges are won once at their milestones, back-filled from what was really won, and paged on their shelves.</summary>
public class AchievementTests
{
    [Fact]
    public void OnlyMilestonesCount_EachOnce_AndEveryNewOneRaisesTheDot() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        game.Until(() => GlobalData.IsReady, "the record", 30);
        var badges = GlobalData.PlayerData.achAchievementData;
        badges.Clear();
        // Put out together with the badges, so that if it is on later, the calls below have lit
        // it.
        RedPointManager.Instance.DeactivateRedPoint(RedPointManager.NewAchievement);

        // Neither number is a milestone: normal badges come at 10 and 20, challenge badges at 3
        // and 5. Such a win must leave both the list and the red point alone.
        GlobalAchievement.Instance.UnLockNewAchievement(AchievementType.Normal, 11);
        GlobalAchievement.Instance.UnLockNewAchievement(AchievementType.Challenge, 4);
        Assert.Empty(badges);
        Assert.False(RedPointManager.Instance.IsRedPointActive(RedPointManager.NewAchievement));

        GlobalAchievement.Instance.UnLockNewAchievement(AchievementType.Normal, 10);
        // The repeat finds the id normal_10 in the list and adds nothing. An id joins the type and
        // the number, so each type keeps its own badges.
        GlobalAchievement.Instance.UnLockNewAchievement(AchievementType.Normal, 10);
        GlobalAchievement.Instance.UnLockNewAchievement(AchievementType.AllPass, 40);
        GlobalAchievement.Instance.UnLockNewAchievement(AchievementType.AllPass, 40);
        Assert.Equal(["normal_10", "all_pass_40"], badges.Select(badge => badge.achievementID));
        Assert.Contains("成就已存在: all_pass_40", game.Log.Messages);
        Assert.True(RedPointManager.Instance.IsRedPointActive(RedPointManager.NewAchievement));
    });

    [Fact]
    public void ABadgeIsDatedByTheDevicesDay_NotByTheDeveloperClockOffset() => Isolated.Run(() =>
    {
        using var game = new TestGame(now: TestGame.Wednesday);
        game.Until(() => GlobalData.IsReady, "the record", 30);
        GlobalData.PlayerData.achAchievementData.Clear();
        // Puts the game's clock three days ahead. A badge dated by that clock would show Saturday,
        // and the test expects Wednesday.
        ServerDateTime.AddHours(72);
        GlobalAchievement.Instance.UnLockNewAchievement(AchievementType.Normal, 10);
        Assert.Equal(TestGame.Wednesday.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
            GlobalData.PlayerData.achAchievementData.Single().getTime);
    });

    [Fact]
    public void TheBackFillGrantsChallengeBadgesByTheHighestChallengeWon_NotByTheStoredCounter() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        game.Until(() => GlobalData.IsReady, "the record", 30);
        var record = GlobalData.PlayerData;
        // The counter says 9 but the highest challenge in the list is 5, so badges stop at
        // challenge_5. Challenge 3 is not in the list and its badge is granted all the same,
        // because 5 lies beyond it. Main level 21 gives normal_10 and normal_20.
        record.achAchievementData.Clear();
        (record.Level, record.ChallengeLevel, record.ChallengeLevelList) = (21, 9, [1, 2, 5]);

        GlobalAchievement.Instance.InitCheckData();

        Assert.Equal(["normal_10", "normal_20", "challenge_3", "challenge_5"], record.achAchievementData.Select(badge => badge.achievementID));
        // The back-fill reads the record and does not correct the counter.
        Assert.Equal(9, record.ChallengeLevel);
    });

    [Fact]
    public void TheShelfOpensOnThePageOfTheLastBadgeWon_AndLeftBtnTurnsToTheNext()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, 61);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            // No badge is granted by hand here: the red point is already on when the game returns
            // to the lobby with this record.
            Assert.True(RedPointManager.Instance.IsRedPointActive(RedPointManager.NewAchievement));
            game.Tap("AchievementBtn");
            // The panel can be found before its rows are made and its buttons take taps, so all
            // three are waited for.
            game.Until(() => Stage.Find<AchievementUIPanel>() is { NormalRow: not null } && Driver.TapPoint("NormalView/LeftBtn") != null, "the shelves");
            var panel = Stage.Find<AchievementUIPanel>()!;

            Assert.False(RedPointManager.Instance.IsRedPointActive(RedPointManager.NewAchievement));
            // Pages count from 0, so the normal shelf opens on its second page and shows RightBtn
            // for the way back. The challenge shelf is on its first page, where RightBtn is
            // hidden.
            Assert.Equal(1, panel.NormalRow!.Page);
            Assert.True(Driver.IsShown("NormalView/RightBtn"));
            Assert.Equal(0, panel.ChallengeRow!.Page);
            Assert.False(Driver.IsShown("ChallengeView/RightBtn"));
            game.Tap("NormalView/LeftBtn");
            game.Wait(0.6f);
            Assert.Equal(2, panel.NormalRow.Page);
        });
    }
}
