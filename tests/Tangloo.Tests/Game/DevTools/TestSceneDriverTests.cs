/*
 * The buttons of the developer test scenes are pressed here and their effects read from the game's
 * controllers, player data and log. TestSceneBench.Open loads a bench and waits for its first
 * button, and Press taps a button by id. The sign-in and knit scenes have a single plain button
 * and are opened directly. Many checks compare logged lines, some of which the benches write as
 * errors. The CSV test at the end needs no game.
 */
using System.Text.Json;
using Tangloo.Content.DevTools.TestScenes;
using Tangloo.Game.Board;
using Tangloo.Game.Collection;
using Tangloo.Game.DevTools;
using Tangloo.Game.Meta;
using Tangloo.Game.Meta.DailySigned;
using Tangloo.Game.Meta.WheelFortune;
using Tangloo.Game.Online.Rank.Lobby;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.DevTools;

/// <summary>The test scenes' buttons, pressed with the pointer, do what they say.</summary>
public class TestSceneDriverTests
{
    [Fact]
    public void TheWheelBenchOpensTheWheelUnderItsButtons_WalksLevelsAndDays_AndCountsAWinOnceTheWheelIsOpen() => Isolated.Run(() =>
    {
        using var game = TestSceneBench.Open(TestSceneContent.Wheel);
        game.Press(1);
        game.Until(() => Stage.Find<UI_WheelFortunePanel>() != null, "the wheel");
        Assert.Equal("Canvas", Stage.Find<UI_WheelFortunePanel>()!.Node.Parent!.Name);

        // The wheel's veil covers the screen, but not the bench.
        game.Press(2);
        // The same button is pressed again near the end. Here the wheel is not yet enabled, so the
        // win is not counted.
        Assert.Equal(0, WheelFortuneCtrl.Instance.GetData.addNum);
        // Each press adds one level, so ten presses take the player from 1 to 11.
        for (int i = 0; i < 10; i++)
            game.Press(3);
        Assert.Equal(11, GlobalData.PlayerData.Level);
        Assert.Contains("当前关卡：11", game.Log.Messages);

        var before = ServerDateTime.Now;
        game.Press(4);
        // The button moves the server clock on by a day. The small tolerance allows for time
        // passing between the two readings.
        Assert.InRange((ServerDateTime.Now - before).TotalHours, 23.9, 24.1);
        Assert.Contains(game.Log.Messages, line => line.StartsWith("当前时间：", StringComparison.Ordinal));
        Assert.True(WheelFortuneCtrl.Instance.GetData.isEnable);

        game.Press(2);
        Assert.Equal(1, WheelFortuneCtrl.Instance.GetData.addNum);
        // The count must also reach the JSON text kept in the player's data, not just the object
        // in memory.
        Assert.Contains("\"addNum\":1", GlobalData.PlayerData.wheelFortuneData, StringComparison.Ordinal);
    });

    [Fact]
    public void TheBoxBenchAddsBoxesSlotsAndYarn_AndCleansTheSlotsIntoTheQueue() => Isolated.Run(() =>
    {
        using var game = TestSceneBench.Open(TestSceneContent.BoxRow);
        var boxes = Stage.Find<BaseCollectBoxGroup>()!;
        var slots = Stage.Find<TempSlot3DGroup>()!;
        BoxesReady(game);
        // The bench opens with boxes of types 1 and 2, and the presses below build on that
        // starting order.
        Assert.Equal([1, 2], boxes.curEnableBoxList.Select(box => box.boxType));

        game.Press(1);
        game.Until(() => boxes.curEnableBoxList.Count == 3, "a third box");
        Assert.Equal(3, boxes.curEnableBoxList[2].boxType);
        game.Press(2);
        game.Until(() => boxes.curEnableBoxList.Count == 4, "a fourth box, as a revive brings");

        // Queued now: 5, 1, 2, 3; the removed nails of colours 1 to 4 find a record for three of them.
        int Nails() => boxes.boxDataList.Skip(boxes._boxIndex).Sum(data => data.baseNailList.Count);
        // Nails skips the boxes already handed out, up to _boxIndex, and recounts on each call.
        // The total is therefore taken before the press and compared with a fresh one after it.
        int nails = Nails();
        game.Press(4);
        Assert.Equal(nails + 3, Nails());

        // The slot count is read first because the bench sets its own starting number.
        int open = slots._curTempSlotCount;
        game.Press(5);
        Assert.Equal(open + 1, slots._curTempSlotCount);

        game.Press(7);
        Assert.Contains("添加成功", game.Log.Messages);
        Assert.Equal(1, slots.baseTempSlotList[0].curColor);

        // The button only books the slot, as a tap does before its yarn flies in; here the yarn lands at once.
        Assert.False(slots.baseTempSlotList[0].IsSettled);
        // Cleaning the slots needs settled yarn, so the landing is done by hand before button 6 is
        // pressed.
        slots.baseTempSlotList[0].RefreshShow();

        // Only the first waiting box of type 1 is measured, since that is where the slot's nail of
        // colour 1 should go.
        int queued = boxes.boxDataList.Skip(boxes._boxIndex).First(data => data.type == 1).baseNailList.Count;
        game.Press(6);
        // A curColor of -1 marks an empty slot. The slot empties over time, so the queue is
        // checked only after this wait.
        game.Until(() => slots.baseTempSlotList[0].curColor == -1, "the slot to empty");
        Assert.Equal(queued + 1, boxes.boxDataList.Skip(boxes._boxIndex).First(data => data.type == 1).baseNailList.Count);
        Assert.Empty(game.Log.Exceptions);
    });

    /// <summary>
    /// With boxes 1 and 2 open, a nail of colour 1 finds a box while colour 4 is told there is
    /// none. The third row only checks that the slot check announces itself.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "添加钉子")]
    [InlineData(4, 3, "没有找到对应的盒子")]
    [InlineData(1, Test_CollectBoxGroup.CheckSlotsId, "----->触发检测 CheckAllTempSlot")]
    public void TheBoxBenchSaysWhatItDid(int nailType, int button, string line) => Isolated.Run(() =>
    {
        using var game = TestSceneBench.Open(TestSceneContent.BoxRow);
        BoxesReady(game);
        Stage.Find<Test_CollectBoxGroup>()!.nailType = nailType;
        game.Press(button);
        Assert.Contains(line, game.Log.Messages);
    });

    [Fact]
    public void EverySlotFilledTheNextColourIsRefused() => Isolated.Run(() =>
    {
        using var game = TestSceneBench.Open(TestSceneContent.BoxRow);
        var slots = Stage.Find<TempSlot3DGroup>()!;
        // One press fills one slot, so the loop fills them all. The log is checked before the
        // extra press to show that the refusal comes from that press alone.
        for (int i = 0; i < slots._curTempSlotCount; i++)
            game.Press(7);
        Assert.DoesNotContain("添加失败", game.Log.Messages);
        game.Press(7);
        Assert.Contains("添加失败", game.Log.Messages);
    });

    [Fact]
    public void TheRankBenchShowsTheRecordsScore_FeedsIt_AndReportsTheProvincePicked() => Isolated.Run(() =>
    {
        using var game = TestSceneBench.Open(TestSceneContent.Rank);
        // The score is read from the player's record first, so the test holds whatever score the
        // record starts with.
        int score = GlobalData.PlayerData.Score;
        game.Press(2);
        Assert.Equal(score + 10, GlobalData.PlayerData.Score);

        game.Press(0);
        var rank = Stage.Find<RankUIPanel>()!;
        Assert.Equal(score + 10, rank.scoreValue);
        game.Tap("RankUIPanel/BasePanel/CloseBtn");
        game.Until(() => !rank.Exists(), "the leaderboard to close");

        game.Press(1);
        // The picker can exist before its list is filled, so the pattern waits for all 34 toggles.
        // Indexing toggles[2] earlier could be out of range.
        game.Until(() => Stage.Find<SelectProvinceUIPanel>() is { toggles.Count: 34 }, "the 34 provinces");
        var picker = Stage.Find<SelectProvinceUIPanel>()!;
        var liaoning = picker.toggles[2].Node;
        // TapPoint gives null while the toggle cannot be tapped, and the Value read below relies
        // on this wait.
        game.Until(() => TestGame.TapPoint(liaoning) != null, "the picker to take taps");
        game.TapAt(TestGame.TapPoint(liaoning)!.Value);
        game.Tap("SelectProvinceUIPanel/BasePanel/SelectBtn");
        // The bench reports the chosen province through the error log, so this test checks
        // Exceptions at its end and not Errors.
        Assert.Contains("选择的省份：辽宁", game.Log.Errors);

        // Closed panels are gone; pressing again says so rather than failing.
        game.Press(0);
        Assert.Empty(game.Log.Exceptions);
    });

    /// <summary>
    /// Indexes run from 0 to 33 over the 34 provinces, and -1 means that none was picked. Both ends
    /// of the range are tried.
    /// </summary>
    [Theory]
    [InlineData(-1, "未选择省份")]
    [InlineData(0, "选择的省份：河北")]
    [InlineData(33, "选择的省份：澳门")]
    public void TheProvinceCallbackNamesTheProvinceOrItsAbsence(int index, string line) => Isolated.Run(() =>
    {
        using var game = TestSceneBench.Open(TestSceneContent.Rank);
        Stage.Find<TestRank>()!.OnProvinceChosen(index);
        Assert.Contains(line, game.Log.Errors);
    });

    [Fact]
    public void TheSignInButtonShowsTheSceneSPanel_WhoseClaimSignsToday() => Isolated.Run(() =>
    {
        using var game = new TestGame(TestSceneContent.DailySign);
        game.Tap("TestPanel/Button");
        game.Until("UI_DailySignedPanel/BasePanel/BtnGroup/btn_Comfirm");
        // The flag is read before and after the claim: true shows that today is still open, and
        // false that the claim was recorded.
        Assert.True(Utils.GetDailySignData.isCanSingleSigned);
        game.Tap("UI_DailySignedPanel/BasePanel/BtnGroup/btn_Comfirm");
        game.Until(() => Stage.Find<UI_DailySignedPanel>() == null, "the panel to close");
        Assert.False(Utils.GetDailySignData.isCanSingleSigned);

        // Another press after today's claim and the panel's closing must not raise an exception.
        game.Tap("TestPanel/Button");
        Assert.Empty(game.Log.Exceptions);
    });

    [Fact]
    public void EachKnitPressOpensAFreshCopyOfTheKnitPanel() => Isolated.Run(() =>
    {
        using var game = new TestGame(TestSceneContent.Knit);
        game.Wait(0.2f);
        game.Tap("TestPanel/Button");
        game.Step();
        Assert.Single(Stage.FindAll<KnitPanel>());
        game.Tap("TestPanel/Button");
        game.Step();
        // The first panel is not reused or closed by the second press, so two copies stand side by
        // side.
        Assert.Equal(2, Stage.FindAll<KnitPanel>().Count);
        Assert.Empty(game.Log.Exceptions);
    });

    [Fact]
    public void CsvBecomesAListOfRowsKeyedByTheFirstLine()
    {
        // The first line gives the keys and each later line one row: a,b over 1,2 becomes a = 1, b
        // = 2. Values stay text.
        Assert.Equal([new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" }], Rows("a,b\n1,2"));

        // A final line feed leaves an empty piece: a row of empty cells rather than a failure.
        Assert.Equal(["1", "", ""], Rows("a,b\n1,2\n").Select(row => row["a"]).Append(Rows("a,b\n\n")[0]["b"]));
        // The JSON is indented, so a line break followed by two spaces must appear in it.
        Assert.Contains("\n  ", CsvToJson.ConvertToJsonObject("a\n1"), StringComparison.Ordinal);
    }

    /// <summary>
    /// Having two boxes in the list is not enough. CheckAllBoxIsReally must agree as well before a
    /// test presses anything that depends on them.
    /// </summary>
    private static void BoxesReady(TestGame game) => game.Until(() =>
        Stage.Find<BaseCollectBoxGroup>() is { curEnableBoxList.Count: 2 } boxes && boxes.CheckAllBoxIsReally(), "the first two boxes");

    /// <summary>
    /// Reads the converter's JSON back into rows, so the tests compare content without depending on
    /// the layout of the text.
    /// </summary>
    private static List<Dictionary<string, string>> Rows(string csv) =>
        JsonSerializer.Deserialize<List<Dictionary<string, string>>>(CsvToJson.ConvertToJsonObject(csv))!;
}
