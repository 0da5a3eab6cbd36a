/*
 * Plays the final main level from the lobby and follows the win through every screen after it. The
 * record is first moved to the last level, then the level is won, the badge list is opened from
 * the celebration, and the challenge button leads back to the lobby. Each stage waits for its
 * panel before the next tap, so the steps depend on their order.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Levels;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Meta;

/// <summary>Winning the last main level from the lobby: the celebration, its badge, and the way back to the challenges.</summary>
public class LobbyAllClearTests
{
    [Fact]
    public void TheLastLevelWonCelebrates_AwardsTheAllClearBadgeOnce_AndItsChallengeChoiceOpensTheListInTheLobby()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, 35);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            var record = GlobalData.PlayerData;
            int last = LevelManager.NormalLevelCount;
            (record.Level, record.PassLevelCount) = (last, last - 1);
            // Cleared first, so that finding the red point active later proves that this win
            // raised it.
            RedPointManager.Instance.DeactivateRedPoint(RedPointManager.NewAchievement);

            game.Tap("StartBtn");
            game.Until(() => GameState.IsStart, "the last level to start", 60);
            new LevelPlayer(game).PlayToWin(300);
            new LevelFinisher(game).FinishWin(() => Stage.Find<ClearanceCelebrationUIPanel>() != null, "the celebration", 120);
            Assert.True(record.IsPassAllLevels);
            // Comparing the whole filtered list, not just looking for the badge, also catches a
            // second award.
            Assert.Equal([$"all_pass_{last}"], record.achAchievementData.Where(badge => badge.type == AchievementType.AllPass).Select(badge => badge.achievementID));
            Assert.True(RedPointManager.Instance.IsRedPointActive(RedPointManager.NewAchievement));
            Assert.False(LevelFinisher.PassPanel()!.btnGroupRectTrans.ActiveSelf);
            // The celebration is up but its buttons cannot be tapped yet, hence the wait that
            // follows.
            Assert.Null(Driver.TapPoint("BtnLayout/ChallengeButton"));

            game.Until(() => Driver.TapPoint("AchievemetBtn") != null, "the celebration's buttons", 10);
            game.Tap("AchievemetBtn");
            game.Until(() => Stage.Find<AchievementUIPanel>()?.AllPassRow != null, "the badges");
            Assert.Single(Stage.Find<AchievementUIPanel>()!.achievementDict[AchievementType.AllPass]);
            Stage.Find<AchievementUIPanel>()!.HidePanel();
            // Gives the badge panel time to close before the button on the celebration is tapped.
            game.Wait(0.6f);

            game.Tap("BtnLayout/ChallengeButton");
            game.Until(() => Stage.Find<ChallengeLevelUIPanel>() != null && SceneStatePattern.Instance.CurrentScene == GameScene.Lobby, "the challenge list in the lobby", 60);
            game.Until(() => Stage.Find<ClearanceCelebrationUIPanel>() == null && LevelFinisher.PassPanel() == null, "both panels to close", 5);
            var saved = Json.Read<PlayerData>(Prefs.GetString(GlobalData.PlayerDataKey, "")!);
            Assert.True(saved.IsPassAllLevels);
            Assert.Contains(saved.achAchievementData, badge => badge.achievementID == $"all_pass_{last}");
        });
    }
}
