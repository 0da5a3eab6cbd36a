/*
 * Covers the wheel from its pure parts to the running panel. The draw, the settings text and the
 * spin record are checked directly, while the panel tests start from a saved lobby, tap through to
 * a spin and wait until IsRotating turns false. What a spin paid is the difference between two
 * Holdings snapshots, compared with what Expected lists for the cell that CellUnderPointer finds,
 * so the picture and the payment are checked against each other.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Meta.WheelFortune;
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;
using Tangloo.Tests.Harness;

namespace Tangloo.Tests.Game.Meta;

/// <summary>The wheel of fortune: the draw, the spins it keeps, and that the cell under the pointer is the one paid.</summary>
public class WheelTests
{
    /// <summary>
    /// The running sums are 0.30, 0.45, 0.65, 0.80, 0.85 and 1.00, one for each cell from 0 to 5.
    /// </summary>
    private static readonly float[] Weights = [0.30f, 0.15f, 0.20f, 0.15f, 0.05f, 0.15f];

    /// <summary>
    /// A draw equal to a running sum belongs to that cell: 0.3 gives cell 0 and 0.31 gives cell 1.
    /// 0.84 passes 0.80 and stops at cell 4, and 1.5, above every sum, falls to the last cell.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.3f, 0)]
    [InlineData(0.31f, 1)]
    [InlineData(0.65f, 2)]
    [InlineData(0.84f, 4)]
    [InlineData(1f, 5)]
    [InlineData(1.5f, 5)]
    public void TheDrawTakesTheFirstCellWhoseRunningWeightReachesIt(float r, int cell) =>
        Assert.Equal(cell, UI_WheelFortunePanel.PickCell([.. Weights.Select(weight => new WheelGridInfo { probability = weight })], r));

    /// <summary>
    /// The parts split at underscores and each falls back separately: in "x_2" the flag cannot be
    /// read and stays true, 2 is taken for the ad spins, and the missing step stays 10.
    /// </summary>
    [Theory]
    [InlineData(null, true, 3, 10)]
    [InlineData("0_5_20", false, 5, 20)]
    [InlineData("x_2", true, 2, 10)]
    public void TheSettingsTextReadsOverTheDefaults(string? text, bool isEnable, int adSpins, int step) =>
        Assert.Equal(new WheelFortuneConfig(isEnable, adSpins, step), WheelFortuneConfig.From(text));

    [Fact]
    public void TenCountedWinsEarnAFreeSpin_AndAdSpinsRefillADayAfterTheLastRefill()
    {
        var data = new WheelFortuneData { freeSpinCount = 0 };
        var refill = new DateTime(2026, 6, 10, 23, 0, 0);
        data.CheckData(refill.Ticks);
        data.adSpinCount = 0;
        // The tenth win turns the counter into one free spin and sets addNum back to 0.
        for (int win = 0; win < 10; win++)
            data.NextLevel();
        Assert.Equal((1, 0), (data.freeSpinCount, data.addNum));

        // 23.9 hours after 23:00 is 22:54 on the next date, so a change of date alone does not
        // refill; the full 24 hours do.
        data.CheckData(refill.AddHours(23.9).Ticks);
        Assert.Equal(0, data.adSpinCount);
        data.CheckData(refill.AddHours(24).Ticks);
        Assert.Equal(3, data.adSpinCount);
    }

    [Fact]
    public void UnreadableSavedSpinsAreLoggedAndStartFromTheDefaults() => Isolated.Run(() =>
    {
        var lines = new List<string>();
        Log.Written += entry => lines.Add(entry.Message);
        var data = WheelFortuneData.CrateFromJson("{ broken");
        Assert.Equal((1, 3, 3), (data.freeSpinCount, data.adSpinCount, data.maxAdSpinCount));
        Assert.Contains(lines, line => line.StartsWith("转盘数据解析错误:", StringComparison.Ordinal));
    });

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void TheWheelButtonShowsOncePastLevelTen(int level, bool isShown)
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, level);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            game.Wait(0.5f);
            Assert.Equal(isShown, Driver.IsShown("WheelTurnBtn"));
        });
    }

    [Fact]
    public void AFreeSpinPaysTheCellThatStopsUnderThePointer_AndTheSpentSpinStaysSpent()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, 35);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            game.Tap("WheelTurnBtn");
            game.Until(() => Driver.TapPoint("btn_Free") != null, "the wheel");
            var wheel = Stage.Find<UI_WheelFortunePanel>()!;
            // Taken before the tap, so that whatever the spin pays falls between the two
            // snapshots.
            var before = Holdings();
            game.Tap("btn_Free");
            game.Until(() => !wheel.IsRotating, "the wheel to stop", 10);

            int underPointer = CellUnderPointer(wheel);
            var paid = Gain(before, Holdings());
            // The whole tuple is compared, so a payment of the wrong kind, or a second one, fails
            // as well.
            Assert.Equal(Expected(wheel.infoList[underPointer].rewardId), paid);
            Assert.Equal(0, WheelFortuneCtrl.Instance.GetData.freeSpinCount);
            Assert.False(RedPointManager.Instance.IsRedPointActive(RedPointManager.WheelTurnFree));
            game.Wait(2);
            GlobalData.Save();
        });
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path, closesPopUp: false);
            Assert.Equal(0, WheelFortuneCtrl.Instance.GetData.freeSpinCount);
        });
    }

    [Fact]
    public void TheSameSeedAndStartTimeGiveTheSameSpin()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, 35);
        var spins = Enumerable.Range(0, 2).Select(_ =>
        {
            // Each spin gets its own copy of the saved files, so the first run cannot change what
            // the second starts from.
            using var copy = new TempFolder();
            foreach (string file in Directory.GetFiles(path))
                File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
            string dataDir = copy.Path;
            var (exitCode, output) = Isolated.Start(() =>
            {
                using var game = LobbyTests.Returning(dataDir);
                game.Tap("WheelTurnBtn");
                game.Until(() => Driver.TapPoint("btn_Free") != null, "the wheel");
                var wheel = Stage.Find<UI_WheelFortunePanel>()!;
                game.Tap("btn_Free");
                game.Until(() => !wheel.IsRotating, "the wheel to stop", 10);
                // Printed because the isolated run hands back only its exit code and output. The
                // round-trip format and invariant culture keep the angle exact, so equal lines
                // mean the same angle and not just the same cell.
                Console.WriteLine(FormattableString.Invariant($"spin: cell {CellUnderPointer(wheel)} at {wheel.Wheel.LocalEulerAngles.Z:R}"));
            }).Finish();
            Assert.True(exitCode == 0, output);
            return output.Split('\n').Single(line => line.StartsWith("spin: ", StringComparison.Ordinal));
        }).ToList();

        Assert.Equal(spins[0], spins[1]);
    }

    [Fact]
    public void OnceTheDollIsOwnedItsCellPaysTheStandInPrize_WithoutAFlightOrADot()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, 35);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            // Owning doll 0 before the spin makes the wheel's doll a duplicate. Its red dot is
            // then cleared, so a dot seen at the end could only come from the spin.
            GlobalData.PlayerData.giftDollsData.AddNewDoll(0);
            RedPointManager.Instance.DeactivateRedPoint(RedPointManager.NewDollGet);
            game.Tap("WheelTurnBtn");
            game.Until(() => Driver.TapPoint("btn_Free") != null, "the wheel");
            var wheel = Stage.Find<UI_WheelFortunePanel>()!;
            // Forces the spin to cell 4, the doll's cell, which now pays 4 coins instead.
            wheel.TestNum = 4;
            int coins = GlobalData.PlayerData.CoinNum;
            game.Tap("btn_Free");
            game.Until(() => !wheel.IsRotating, "the wheel to stop", 10);
            game.Wait(1.5f);

            Assert.Equal(4, CellUnderPointer(wheel));
            Assert.Equal(coins + 4, GlobalData.PlayerData.CoinNum);
            Assert.False(RedPointManager.Instance.IsRedPointActive(RedPointManager.NewDollGet));
        });
    }

    [Fact]
    public void AButtonOfItsOwnOpensTheWheelOnItsCanvas_ShowsTheDotOnARefresh_AndHidesItselfBelowLevelEleven()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, 35);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            var shown = OwnWheelButton("OwnWheel", new Vector2(0, -300));
            game.Step();
            var dot = shown.Node.Find("RedPoint")!.Get<Image>()!;
            // The dot stays off after the button's first step and turns on only when the
            // controller's Refresh reaches it.
            Assert.False(dot.Enabled);
            WheelFortuneCtrl.Instance.Refresh();
            Assert.True(dot.Enabled);

            game.TapNode(shown.Node.Find("Face")!);
            game.Until(() => Stage.Find<UI_WheelFortunePanel>() != null, "the wheel");
            Assert.Contains("点击了转盘按钮", game.Log.Messages);
            Assert.Same(shown.Node.GetInParent<Canvas>()!.Node, Stage.Find<UI_WheelFortunePanel>()!.Node.Parent);

            // Set before the second button is created, so that its own start finds a level too low
            // and hides it.
            GlobalData.PlayerData.Level = 5;
            var hidden = OwnWheelButton("TooEarly", new Vector2(0, 300));
            game.Step();
            Assert.False(hidden.Node.ActiveSelf);
        });
    }

    private static WheelTurnBtn OwnWheelButton(string name, Vector2 at)
    {
        var root = new RectNode(name) { Size = new Vector2(200, 200), AnchoredPosition = at };
        var face = root.AddChild(new RectNode("Face") { Size = new Vector2(200, 200) });
        face.Add<Image>();
        face.Add<Button>();
        // The dot lets the pointer through, so it cannot take a tap meant for the button's face.
        root.AddChild(new RectNode("RedPoint") { Size = new Vector2(40, 40), AnchoredPosition = new Vector2(80, 80) }).Add<Image>().CatchesPointer = false;
        LobbyUI.Instance!.Node.Parent!.AddChild(root);
        root.SetAsLastSibling();
        // Added last, once the face and the dot exist and the root is in the lobby's tree, so the
        // component finds its children and canvas when it starts.
        return root.Add<WheelTurnBtn>();
    }

    /// <summary>The cell whose picture stands highest, next to the pointer at the wheel's top.</summary>
    internal static int CellUnderPointer(UI_WheelFortunePanel wheel) =>
        Enumerable.Range(0, wheel.infoList.Count).MaxBy(i => wheel.Wheel.Children[i].Position.Y);

    /// <summary>
    /// The order of these five counts is shared with Gain and Expected, which match them by
    /// position only.
    /// </summary>
    internal static (int Coins, int CleanAll, int AddGrid, int MagicBox, int Dolls) Holdings()
    {
        var record = GlobalData.PlayerData;
        return (record.CoinNum, record.PropNumCleanAll, record.PropNumAddGrid, record.PropNumMagicBox, record.giftDollsData.getDolls.Count);
    }

    internal static (int, int, int, int, int) Gain((int, int, int, int, int) a, (int, int, int, int, int) b) =>
        (b.Item1 - a.Item1, b.Item2 - a.Item2, b.Item3 - a.Item3, b.Item4 - a.Item4, b.Item5 - a.Item5);

    /// <summary>
    /// A doll reward counts as one new doll, which holds only while that doll is not owned. A
    /// reward not listed expects no change at all.
    /// </summary>
    internal static (int, int, int, int, int) Expected(RewardType reward) => reward switch
    {
        RewardType.CoinX3 => (3, 0, 0, 0, 0),
        RewardType.CoinX4 => (4, 0, 0, 0, 0),
        RewardType.CoinX5 => (5, 0, 0, 0, 0),
        RewardType.CleanGridX1 => (0, 1, 0, 0, 0),
        RewardType.AddHoleX1 => (0, 0, 1, 0, 0),
        RewardType.CompleteBoxX1 => (0, 0, 0, 1, 0),
        RewardType.DollGiftX1 => (0, 0, 0, 0, 1),
        _ => (0, 0, 0, 0, 0),
    };
}
