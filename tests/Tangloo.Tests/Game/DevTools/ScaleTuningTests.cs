/*
 * The panel that tunes the level's layout is tested here, from the record saved in PlayerPrefs,
 * through its rows, to the live values in GlobalSettings. Open stores a record first when given
 * one, then opens the panel and waits for its OK button. Each test needs a started level, because
 * the panel falls back on that level's layout.
 */
using Tangloo.Game.DevTools;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.Play;

namespace Tangloo.Tests.Game.DevTools;

public class ScaleTuningTests
{
    private static GMCtrlScaleUIPanel Open(TestGame game, string? stored)
    {
        // The record must be stored before the panel opens, since it is read on opening. Null
        // leaves the key unset, which is the case of nothing saved.
        if (stored != null)
            RadaVozoZidavuvu.PlayerPrefs.SetString(GMCtrlScaleUIPanel.StoreKey, stored);
        GMCtrlScaleUIPanel.Open();
        game.Until("OkBtn");
        return Stage.Find<GMCtrlScaleUIPanel>()!;
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{not a record")]
    public void WithNothingReadableSavedTheRowsKeepTheLiveLayout(string? stored) => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(2);
        // The layout is captured before the panel opens, so any change made by opening it or by
        // pressing OK shows up in the comparison.
        var before = (GlobalSettings.boxScale, GlobalSettings.boxDis, GlobalSettings.CoilDis, GlobalSettings.LocalCollectBoxGroupPos, GlobalSettings.LocalTempSlotGroupPos);
        Open(game, stored);
        game.Tap("OkBtn");
        game.Step();

        var after = (GlobalSettings.boxScale, GlobalSettings.boxDis, GlobalSettings.CoilDis, GlobalSettings.LocalCollectBoxGroupPos, GlobalSettings.LocalTempSlotGroupPos);
        Assert.Equal(before.boxScale, after.boxScale, 4);
        Assert.Equal(before.boxDis, after.boxDis, 4);
        Assert.Equal(before.CoilDis, after.CoilDis, 4);
        Assert.Equal(before.LocalCollectBoxGroupPos.Y, after.LocalCollectBoxGroupPos.Y, 4);
        Assert.Equal(before.LocalTempSlotGroupPos.Y, after.LocalTempSlotGroupPos.Y, 4);
        // OK writes a full record even when none could be read, replacing the malformed text with
        // valid JSON.
        var saved = Json.Read<GmConfigData>(RadaVozoZidavuvu.PlayerPrefs.GetString(GMCtrlScaleUIPanel.StoreKey, "")!);
        Assert.Equal(7.6f, saved.boxLocalPosY, 4);
        Assert.Equal(5.73f, saved.holeLocalPosY, 4);
        Assert.False(saved.isChangePos);
        // Only malformed text is logged as an error. A missing record is an ordinary case and
        // passes silently.
        Assert.Equal(stored != null, game.Log.Errors.Any(error => error.Contains(GMCtrlScaleUIPanel.StoreKey, StringComparison.Ordinal)));
    });

    [Fact]
    public void AValueOutOfRangeShowsItsPercentageAndIsAppliedClamped() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(2);
        var panel = Open(game, Json.Write(new GmConfigData { boxScale = 2 }));
        game.Step();
        var row = panel.targetRectTrans.First(row => row.key == GMCtrlType.BoxSize);
        // The percentage is not clamped but the applied value is: a stored scale of 2 reads 150%
        // while GlobalSettings gets the row's maximum. GetProgress likewise stops at the minimum
        // for -1.
        Assert.Equal("150%", row.valueText!.Text);
        Assert.Equal(row.maxValue, GlobalSettings.boxScale);
        Assert.Equal(row.minValue, row.GetProgress(-1));
    });

    [Fact]
    public void MovingTheModelHeightCentresTheModelSideways() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(2);
        // X and Z start off zero so that the reset is visible: (3, 0, 2) becomes (0, 1.5, 0).
        GlobalSettings.LevelRootPos = new Vector3(3, 0, 2);
        var panel = Open(game, Json.Write(new GmConfigData()));
        panel.OnValueChange(GMCtrlType.ModelCenterY, 1.5f);
        Assert.Equal(new Vector3(0, 1.5f, 0), GlobalSettings.LevelRootPos);
    });
}
