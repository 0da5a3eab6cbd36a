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
        new PrefsFile(Device.DataFolder).Save(values);
    }

    [Fact]
    public void APlayLogWithAnEmptyEntryStillCountsTheWin() => Isolated.Run(() =>
    {
        Store("{\"Level\":1}", (LogSystem.StoreKey, "{\"logEntries\":[null,{\"levelName\":\"Bear\"}]}"));
        using var game = PlayFixture.StartLevel();

        new LevelPlayer(game).PlayToWin(300);
        new LevelFinisher(game).FinishWin(120);

        Assert.NotNull(LevelFinisher.PassPanel());
        Assert.Equal(2, GlobalData.PlayerData.Level);
        Assert.Contains("Bear", LogSystem.Instance.logEntrys.logEntries.Select(entry => entry.levelName));
        Assert.DoesNotContain(LogSystem.Instance.logEntrys.logEntries, entry => entry == null);
    });
}
