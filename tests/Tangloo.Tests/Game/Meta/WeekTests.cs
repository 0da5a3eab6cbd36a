using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Collection;
using Tangloo.Game.Meta.DailySigned;
using Tangloo.Game.Meta.ToyCity;
using Tangloo.Game.Meta.WheelFortune;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.Collection;

namespace Tangloo.Tests.Game.Meta;

/// <summary>
/// A new player's first week, one day a process: the game is closed at the end of each day and opened the next noon,
/// so whatever a day leaves behind has to come back from the saved folder.
/// </summary>
public class WeekTests
{
    [Fact]
    public void ANewPlayersWeek_WhoseEveryDayIsStillThereTheNextMorning()
    {
        using var folder = new TempFolder();
        string path = folder.Path;
        Isolated.Run(() => Monday(path));
        Isolated.Run(() => Tuesday(path));
        Isolated.Run(() => Wednesday(path));
        Isolated.Run(() => Thursday(path));
        Isolated.Run(() => Friday(path));
        Isolated.Run(() => Saturday(path));
        Isolated.Run(() => Sunday(path));
    }

    /// <summary>The first two levels, then home: the room is pointed at instead of the calendar, and the free piece taken.</summary>
    private static void Monday(string path)
    {
        using var player = WeekPlayer.Opens(path, 0);
        Assert.True(GlobalData.Instance.isNewPlayer);
        player.WinLevelsUpTo(2);
        player.GoHome();
        player.Game.Until(() => LobbyUI.Instance!.DecorateGuide != null, "the hint on the room", 5);
        player.Game.Wait(1);
        Assert.Null(Stage.Find<UI_DailySignedPanel>());
        player.FollowTheDecorationHint();
        Assert.Equal([1], FurnitureData.Data.furnitureIds);

        int boxes = WeekPlayer.Record.PropNumMagicBox;
        player.SignIn(watchesAd: false);
        Assert.Equal(boxes + 1, WeekPlayer.Record.PropNumMagicBox);
    }

    /// <summary>The calendar pops up by itself now; the ad doubles the day's coins.</summary>
    private static void Tuesday(string path)
    {
        using var player = WeekPlayer.Opens(path, 1);
        Assert.Equal(5, FurnitureData.Instance.guideStep);
        Assert.Equal([1], FurnitureData.Data.furnitureIds);
        Assert.Equal((1, true), TodaysCell());

        int coins = WeekPlayer.Record.CoinNum;
        player.SignIn(watchesAd: true);
        Assert.Equal(coins + 2 * 3, WeekPlayer.Record.CoinNum);
        player.WinLevelsUpTo(8);
        player.GoHome();
    }

    /// <summary>Past level ten the wheel shows, and its free spin pays the cell that stops under the pointer.</summary>
    private static void Wednesday(string path)
    {
        using var player = WeekPlayer.Opens(path, 2);
        Assert.Equal((2, true), TodaysCell());
        Assert.Equal(9, WeekPlayer.Record.Level);
        player.SignIn(watchesAd: false);
        Assert.False(Driver.IsShown("WheelTurnBtn"));
        player.WinLevelsUpTo(11);
        player.GoHome();
        Assert.True(Driver.IsShown("WheelTurnBtn"));

        var before = WheelTests.Holdings();
        var wheel = player.SpinTheWheel();
        var paid = WheelTests.Gain(before, WheelTests.Holdings());
        Assert.Equal(WheelTests.Expected(wheel.infoList[WheelTests.CellUnderPointer(wheel)].rewardId), paid);
        Assert.Equal(0, WheelFortuneCtrl.Instance.GetData.freeSpinCount);
        player.CloseTheWheel();
    }

    /// <summary>Winning level twenty opens the first challenge; the badges of levels ten and twenty carry their days.</summary>
    private static void Thursday(string path)
    {
        using var player = WeekPlayer.Opens(path, 3);
        Assert.Equal(0, WheelFortuneCtrl.Instance.GetData.freeSpinCount);
        player.SignIn(watchesAd: false);
        player.WinLevelsUpTo(20);
        player.GoHome();
        Assert.Equal(1, WeekPlayer.Record.UnLockChallengeLevelCount);

        int cards = GlobalRoomCardSystem.Num;
        player.WinTheNewestChallenge();
        Assert.Equal(cards + 2, GlobalRoomCardSystem.Num);
        Assert.Equal([1], WeekPlayer.Record.ChallengeLevelList);

        Assert.True(RedPointManager.Instance.IsRedPointActive(RedPointManager.NewAchievement));
        var badges = player.OpenBadges();
        Assert.False(RedPointManager.Instance.IsRedPointActive(RedPointManager.NewAchievement));
        Assert.Equal([("normal_10", "2026-06-10"), ("normal_20", "2026-06-11")],
            WeekPlayer.Record.achAchievementData.Select(badge => (badge.achievementID, badge.getTime)));
        Assert.Equal(["normal_10", "normal_20"], badges.achievementDict[AchievementType.Normal].Where(item => item.isUnlock).Select(item => item.achievementID));
        Assert.DoesNotContain(badges.achievementDict[AchievementType.Challenge], item => item.isUnlock);
        player.CloseBadges();
    }

    /// <summary>
    /// The weekend's invitation pops up before the calendar; seven wins in a row open its chest, and the room cards of
    /// the week furnish the first room, so the second one opens.
    /// </summary>
    private static void Friday(string path)
    {
        using var player = WeekPlayer.Opens(path, 4);
        Assert.Equal([1], WeekPlayer.Record.ChallengeLevelList);
        player.EnterTheWeekend();
        player.WinLevelsUpTo(WeekPlayer.Record.Level + 6);
        Assert.True(RadErevArovodavaCtrl.Instance.IsCompleted);
        player.GoHome();
        player.SignIn(watchesAd: false);

        var record = WeekPlayer.Record;
        var before = (record.PropNumMagicBox, record.PropNumAddGrid, record.PropNumCleanAll, GlobalRoomCardSystem.Num);
        player.OpenTheWeekendChest();
        Assert.Equal((before.PropNumMagicBox + 3, before.PropNumAddGrid + 3, before.PropNumCleanAll + 3, before.Item4 + 5),
            (record.PropNumMagicBox, record.PropNumAddGrid, record.PropNumCleanAll, GlobalRoomCardSystem.Num));

        while (FurnitureData.Data.roomLevel == 0)
        {
            if (player.Furnish() == 0)
            {
                player.WinLevelsUpTo(WeekPlayer.Record.Level);
                player.GoHome();
            }
        }

        Assert.Equal(1, FurnitureCtrl.CurrentPlayerSelectedRoomId);
        Assert.Equal(Enumerable.Range(1, 14), FurnitureData.Data.CanUnlockFurnitureIds);
    }

    /// <summary>A day after Friday's window another is offered and declined; the collection shows the toys of the week's wins; a background is picked.</summary>
    private static void Saturday(string path)
    {
        using var player = WeekPlayer.Opens(path, 5);
        Assert.True(RadErevArovodavaCtrl.Instance.IsCanOpenNewActivity);
        player.DeclineTheWeekend();
        Assert.Equal(1, FurnitureData.Data.roomLevel);
        Assert.Equal(1, FurnitureCtrl.Instance!.moveIndex);
        Assert.All(FurnitureCtrl.Instance.Instances[1].roomRoot!.Children.Skip(1), piece => Assert.False(piece.ActiveSelf));
        player.SignIn(watchesAd: false);

        int owned = CollectDataManager.Instance.GetRewardListData().Count;
        Assert.True(owned >= 10, $"{owned} toys won in a week");
        var screen = player.Game.OpenCollection();
        Assert.StartsWith($"Progress:{owned}/", screen.progressText!.Text, StringComparison.Ordinal);
        player.Game.DragCollectionGrid();
        player.Game.PressCollectionTab("Art");
        Assert.StartsWith($"Progress:{WeekPlayer.Record.artCollectionData.getRewards.Count}/", screen.progressText.Text, StringComparison.Ordinal);
        player.Game.CloseCollection();

        player.ChangeBackground(4);
        Assert.Equal(4, GlobalData.Instance.CurrentBGSkinIndex);
    }

    /// <summary>
    /// The last morning: everything the week earned is where it was left. The weekend's last window is taken, and its
    /// first level is played in front of the picked background; the calendar's seventh day closes the week.
    /// </summary>
    private static void Sunday(string path)
    {
        using var player = WeekPlayer.Opens(path, 6);
        var record = WeekPlayer.Saved;
        Assert.Equal(4, GlobalData.Instance.CurrentBGSkinIndex);
        Assert.Equal('2', record.userSkinData.BGData[4]);
        Assert.Equal((6, true), TodaysCell());
        Assert.Equal(1, FurnitureData.FromJson(record.furnitureData).data.roomLevel);
        Assert.Contains(record.achAchievementData, badge => badge.achievementID == "normal_20");
        Assert.Equal([1], record.ChallengeLevelList);

        player.EnterTheWeekend();
        Assert.Equal("bg_4", CameraManager.Instance!.bgImage!.Sprite!.Name);
        player.WinLevelsUpTo(WeekPlayer.Record.Level);
        Assert.Equal(1, RadErevArovodavaCtrl.Instance.Data.progress);
        player.GoHome();
        int coins = WeekPlayer.Record.CoinNum;
        player.SignIn(watchesAd: false);
        Assert.Equal((6, false), TodaysCell());
        Assert.Equal(coins + 10, WeekPlayer.Record.CoinNum);
    }

    /// <summary>The calendar's cell of today, and whether it still waits to be claimed.</summary>
    private static (int Index, bool IsOpen) TodaysCell() => (Utils.GetDailySignData.signedIndex, Utils.GetDailySignData.isCanSingleSigned);
}
