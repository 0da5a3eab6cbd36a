/*
 * Checks how LevelProgressSnapshot keeps a level's progress in Prefs under one key, and when it
 * takes a stored record back. The first three tests go through the shared Inst inside
 * Isolated.Run: the switch in GlobalSettings and the stored text come first, then Initialized
 * decides whether the record is adopted, and the getters show the outcome. Saved builds a record
 * that is accepted, and the theory spoils one thing in it per case. The last test plays a real
 * level in two separate runs that meet only through a shared data folder.
 */
using Tangloo.Game.Board;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Play;

/// <summary>The save of a level in progress: silent while switched off, and adopted only when it can be trusted.</summary>
public class SnapshotTests
{
    private const string Level = "Level_7";

    [Fact]
    public void SwitchedOffItWritesNothingAndAnswersAsEmpty() => Isolated.Run(() =>
    {
        // The switch is not set here, so the test relies on it being off at the start of an
        // isolated run.
        var snapshot = LevelProgressSnapshot.Inst;
        snapshot.Initialized(Level, isActive: true);
        snapshot.SetTempAreaColorById(0, 3);
        snapshot.SetAllYarnCount(30);
        snapshot.Save();

        Assert.False(Prefs.HasKey(LevelProgressSnapshot.dataKey));
        // The 3 and 30 set above do not come back; a getter answers with its own fallback, which
        // is -2 for an area, -1 for a seat or box index and 0 for a count.
        Assert.Equal(-2, snapshot.GetTempAreaColorById(0));
        Assert.Equal((-1, -1, 0), (snapshot.GetBoxSeat(0), snapshot.GetBoxIndex(), snapshot.GetAllYarnCount()));
        Assert.False(snapshot.IsHaveAnyData());
    });

    [Fact]
    public void ARecordOfTheSameLevelIsAdoptedOnceAndItsKeyDeleted_ThenWrittenAgainAtTheNextChange() => Isolated.Run(() =>
    {
        GlobalSettings.IsEnableLevelProgressSnapshot = true;
        Store(Saved());

        var snapshot = LevelProgressSnapshot.Inst;
        snapshot.Initialized(Level, isActive: true);
        Assert.True(snapshot.IsHaveAnyData());
        Assert.False(Prefs.HasKey(LevelProgressSnapshot.dataKey));
        // 30 and 0 stand for a level's fresh counts; InitRemainYarn overwrites them with the saved
        // 12 and 5.
        var (total, removed) = (30, 0);
        snapshot.InitRemainYarn(ref total, ref removed);
        Assert.Equal((12, 5), (total, removed));

        // Slot 0 goes from the saved -1 to 1. The setter writes the key by itself, with no call to
        // Save.
        snapshot.SetTempAreaColorById(0, 1);
        Assert.Equal(1, LevelProgressSnapshot.FromJson(Prefs.GetString(LevelProgressSnapshot.dataKey))!.tempAreaGroup.array[0]);
        snapshot.CompletedLevel();
        // After CompletedLevel a setter no longer writes, and the key written a moment ago must be
        // gone too, or the finished level would be resumed.
        snapshot.SetTempAreaColorById(1, 5);
        Assert.False(Prefs.HasKey(LevelProgressSnapshot.dataKey));
    });

    [Theory]
    [InlineData("another level")]
    [InlineData("no empty slot")]
    [InlineData("no yarn left")]
    [InlineData("a missing group")]
    [InlineData("no JSON")]
    public void ARecordThatCannotBeTrustedStartsTheLevelFresh(string why) => Isolated.Run(() =>
    {
        GlobalSettings.IsEnableLevelProgressSnapshot = true;
        var saved = Saved();
        if (why == "another level")
            saved.levelName = "Level_8";
        // Saved has its only -1 in slot 0. With 3 there the array reads 3, 1 and six times -2, and
        // -2 does not count as an empty slot.
        if (why == "no empty slot")
            saved.tempAreaGroup.array[0] = 3;
        // This makes 12 removed out of 12.
        if (why == "no yarn left")
            saved.removeYarnCount = saved.yarnCount;
        string text = saved.ToJson(prettyPrint: true);
        // The group is renamed in the text because the object itself always carries one; the JSON
        // stays well formed but lacks the expected name.
        if (why == "a missing group")
            text = text.Replace("\"boxDataGroup\"", "\"lostGroup\"");
        // Dropping the first character removes the opening brace, so parsing fails.
        if (why == "no JSON")
            text = text[1..];
        Prefs.SetString(LevelProgressSnapshot.dataKey, text);

        var snapshot = LevelProgressSnapshot.Inst;
        snapshot.Initialized(Level, isActive: true);

        Assert.False(snapshot.IsHaveAnyData(), why);
        // The record held -1 or 3 in slot 0, so -2 shows that nothing of it leaked into the fresh
        // level.
        Assert.Equal(-2, snapshot.GetTempAreaColorById(0));
    });

    [Fact]
    public void ABoxSavedOnTheLastSeatAloneComesBackOnTheBoardWithBothBoughtSeatsOpen()
    {
        // The folder is created outside both runs, so it outlives the first one and the second
        // finds what was saved there.
        using var folder = new TempFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            (Device.DataFolder, GlobalSettings.IsEnableLevelProgressSnapshot) = (path, true);
            using var game = PlayFixture.StartLevel(3);
            var row = PlayFixture.Ctrl.boxGroup;
            PlayFixture.Ctrl.AddOneNewBox();
            game.Wait(1);
            PlayFixture.Ctrl.AddOneNewBox();
            game.Until(() => row._curEnableBoxLimit == 4 && row.curEnableBoxList.Count == 4 && row.CheckAllBoxIsReally(), "four boxes");

            // The box of the third seat has just left and the next one is not there yet.
            LevelProgressSnapshot.Inst.SetBoxSeat(2, -1);
            LogicEvent.Trigger("RefreshSaveBoxData");
            game.Step();
        });

        Isolated.Run(() =>
        {
            (Device.DataFolder, GlobalSettings.IsEnableLevelProgressSnapshot) = (path, true);
            using var game = PlayFixture.StartLevel(3);
            var row = PlayFixture.Ctrl.boxGroup;
            // Three boxes are enough to go on, since the third of the four seats was saved empty
            // and may still be waiting for its box.
            game.Until(() => row.curEnableBoxList.Count >= 3 && row.CheckAllBoxIsReally(), "the boxes back", 10);
            game.Wait(1);

            // The limit must come back as 4 although only three seats were saved with a box;
            // counting the boxes would give 3.
            Assert.Equal(4, row._curEnableBoxLimit);
            Assert.All(row.curEnableBoxList, box => Assert.InRange(Camera.Main!.WorldToScreen(box.Node.Position).X, 0, Screen.Width));
            Assert.DoesNotContain(Stage.FindAll<TempBox3D>(), seat => seat.Node.ActiveInHierarchy);
        });
    }

    /// <summary>
    /// The numbers agree with each other: 12 yarns are listed and ids 0 to 4 are collected, which
    /// makes 5 removed. Those five are two in box 0, two in box 1 and one in slot 1 of the
    /// temporary area. Change one number and the others must follow, or the record may be refused
    /// for a reason the test did not intend.
    /// </summary>
    private static LevelProgressSnapshot Saved()
    {
        var saved = new LevelProgressSnapshot { levelName = Level, yarnCount = 12, removeYarnCount = 5 };
        saved.tempAreaGroup.array = [-1, 1, -2, -2, -2, -2, -2, -2];
        saved.boxDataGroup = new BoxDataGroup
        {
            boxIndex = 2,
            boxDataParams = [.. Enumerable.Range(0, 4).Select(id => new BoxDataParam { id = id, type = 1, count = id < 2 ? 2 : 0 })],
            seatId = [0, -1, -1, -1],
        };
        saved.yarnDataGroup.yarnDataParams = [.. Enumerable.Range(0, 12).Select(id => new YarnDataParam { id = id, color = 1, isCollected = id < 5 })];
        return saved;
    }

    /// <summary>
    /// Writes straight to Prefs instead of through Save, so the record is there before Initialized
    /// looks for it.
    /// </summary>
    private static void Store(LevelProgressSnapshot saved) => Prefs.SetString(LevelProgressSnapshot.dataKey, saved.ToJson(prettyPrint: true));
}
