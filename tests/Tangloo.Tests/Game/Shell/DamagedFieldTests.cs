/*
 * Starts the game on settings whose values parse but make no sense, and checks that each is pulled
 * into range on the way in. Store writes the file first, then a TestGame reads it, and the test
 * looks at GlobalData or plays on through the same buttons a player would use. Playing on matters
 * because a value may look right after loading and still break a win, a purchase or a reward.
 */
using Tangloo.Drive.Playing;
using Tangloo.Game.ClawMachine;
using Tangloo.Game.Collection;
using Tangloo.Game.DevTools;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.ClawMachine;
using Tangloo.Tests.Game.Play;

namespace Tangloo.Tests.Game.Shell;

/// <summary>One odd value in a stored field is brought into its range where it is read, and play goes on.</summary>
public class DamagedFieldTests
{
    /// <summary>Writes the settings store as a closed game would have left it.</summary>
    private static void Store(string record, params (string Key, object Value)[] others)
    {
        var values = new Dictionary<string, object> { [GlobalData.PlayerDataKey] = record };
        foreach (var (key, value) in others)
            values[key] = value;
        // This goes straight to the file, so it must come before the TestGame is made, which reads
        // the settings as it starts.
        new PrefsFile(Device.DataFolder).Save(values);
    }

    [Fact]
    public void APlayLogWithAnEmptyEntryStillCountsTheWin() => Isolated.Run(() =>
    {
        // The null stands before a real entry, so code that walks the log meets it first.
        // Afterwards it must be gone while the Bear entry stays.
        Store("{\"Level\":1}", (LogSystem.StoreKey, "{\"logEntries\":[null,{\"levelName\":\"Bear\"}]}"));
        using var game = PlayFixture.StartLevel();

        new LevelPlayer(game).PlayToWin(300);
        new LevelFinisher(game).FinishWin(120);

        Assert.NotNull(LevelFinisher.PassPanel());
        Assert.Equal(2, GlobalData.PlayerData.Level);
        Assert.Contains("Bear", LogSystem.Instance.logEntrys.logEntries.Select(entry => entry.levelName));
        Assert.DoesNotContain(LogSystem.Instance.logEntrys.logEntries, entry => entry == null);
    });

    /// <summary>
    /// The cases are int.MaxValue, where adding one would overflow, a negative level, and zero,
    /// which lies just below the first level.
    /// </summary>
    [Theory]
    [InlineData(2147483647)]
    [InlineData(-5)]
    [InlineData(0)]
    public void ALevelOutOfRangeStillStarts(int level) => Isolated.Run(() =>
    {
        Store($"{{\"Level\":{level},\"recordLevel\":{level},\"PassLevelCount\":{level}}}");
        using var game = new TestGame();

        game.Until(() => GameState.IsStart && PlayFixture.Ctrl.currentLevelItem != null, "the level to start", 60);
        Assert.InRange(GlobalData.PlayerData.Level, 1, PlayerRecordRanges.MostLevel);
        Assert.InRange(GlobalData.PlayerData.PassLevelCount, 0, PlayerRecordRanges.MostLevel);
    });

    [Fact]
    public void BalancesBelowZeroStartFromZero_AndBuyingAClawCoinLeavesOne() => Isolated.Run(() =>
    {
        Store("{\"CoinNum\":-7,\"RoomCardNum\":-1,\"SuperCardNum\":-2,\"PropNumAddBox\":-4,\"PropNumRevive\":-1,\"CatchDollCoinNum\":-3}");
        using var game = new TestGame();
        // The balances are compared before any coins are given, so the zeros can only come from
        // loading.
        ClawHand.Start(game, () =>
        {
            var record = GlobalData.PlayerData;
            Assert.Equal((0, 0, 0, 0, 0, 0), (record.CoinNum, record.RoomCardNum, record.SuperCardNum, record.PropNumAddBox, record.PropNumRevive, record.CatchDollCoinNum));
            GlobalCoinSystem.CoinNum = 20;
        });

        game.Tap("AddCoinBtn");
        game.Until("_btnClose");
        game.Wait(0.5f);
        game.Tap("GreenBtn");
        game.Wait(1);

        // The purchase takes all 20 coins and gives one claw coin. Counted on from the stored -3
        // the result would be -2, so 1 shows that the balance really began at zero.
        Assert.Equal((0, 1), (GlobalCoinSystem.CoinNum, GlobalCatchDollCoinSystem.Value));
    });

    [Fact]
    public void BalancesAtTheLargestNumberLeaveRoomForTheCardsToBeChanged() => Isolated.Run(() =>
    {
        Store($"{{\"CoinNum\":{int.MaxValue},\"SuperCardNum\":{int.MaxValue},\"RoomCardNum\":{int.MaxValue}}}");
        using var game = new TestGame();
        game.Until(() => Tangloo.Drive.Driving.Driver.TapPoint("OkButton") != null, "the offer to change the cards", 60);

        game.Tap("OkButton");
        game.Wait(2);

        // The coins must end at least 1000 below int.MaxValue, which leaves room for rewards, and
        // above zero, since an overflowing sum would wrap to a negative number.
        Assert.InRange(GlobalData.PlayerData.CoinNum, 1, int.MaxValue - 1000);
        Assert.InRange(GlobalData.PlayerData.RoomCardNum, 0, PlayerRecordRanges.MostOwned);
    });

    /// <summary>
    /// The last case holds digits only and still falls back, so being numeric is not enough for a
    /// saved string.
    /// </summary>
    [Theory]
    [InlineData("xyz")]
    [InlineData("2x1")]
    [InlineData("22")]
    public void ABackgroundStringOfOtherCharactersFallsBackToTheFirstBackground(string saved) => Isolated.Run(() =>
    {
        Store($"{{\"userSkinData\":{{\"BGData\":\"{saved}\"}}}}");
        using var game = new TestGame();
        game.Until(() => GlobalData.IsReady, "the record");

        Assert.Equal(2, SkinData.GetBGSkinState(0));
        Assert.Equal(SkinData.Default, GlobalData.PlayerData.userSkinData.BGData);
        Assert.Equal(0, GlobalData.Instance.CurrentBGSkinIndex);
    });
}
