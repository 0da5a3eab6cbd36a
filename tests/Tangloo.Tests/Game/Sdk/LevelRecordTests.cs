/*
 * Plays level 3 through the real screens, once to a loss and once to a win, and then checks the
 * events against each other. Sent parses the analytics file line by line, and Named picks the
 * events of one name and reduces each to a dictionary of its integer pairs. Text pairs are dropped
 * there, so asking for one by key would throw.
 */
using System.Text.Json.Nodes;
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Play;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;
using Tangloo.Platform;
using Tangloo.Tests.Game.Play;
using Tangloo.Tests.Harness;

namespace Tangloo.Tests.Game.Sdk;

/// <summary>The analytics records that a level sends, read back from what the game actually sent.</summary>
public class LevelRecordTests
{
    [Fact]
    public void ALossThenARetriedWinCountTheStartsTheYarnAndTheStreak() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(3);
        // Taken before the first tap; the two counts must add up to this total in each later click
        // and in the loss.
        int total = SDKManager.yarnCountRemain + SDKManager.yarnCountClean;
        game.FillTheSlotsUntil(() => Stage.Find<ReviveUI>() != null);
        // Closing the revive panel turns the offer down, which leads to the fail panel and leaves
        // revive at 0 in the loss record.
        game.TapNode(Stage.Find<ReviveUI>()!._btnClose.Node);
        game.Until(() => Stage.Find<GameFailUIPanel>() != null, "the fail panel");
        game.Tap("RetryBtn");
        // Waits for a started level with curObjectCount back at zero, so that the player does not
        // act on the lost attempt.
        game.Until(() => GameState.IsStart && PlayFixture.Ctrl.curObjectCount == 0, "the retry", 60);
        new LevelPlayer(game).PlayToWin(300);

        var events = Sent();
        var starts = Named(events, "level_start");
        Assert.Equal([0, 1], starts.Select(pairs => pairs["level_count"]));
        Assert.All(starts, pairs => Assert.Equal(3, pairs["level"]));

        var taps = Named(events, "wool_click");
        // A click is counted before it is recorded, so the first one already reads 1 and total -
        // 1.
        Assert.Equal((1, total - 1), (taps[0]["count"], taps[0]["count_remain"]));
        Assert.All(taps, pairs => Assert.Equal(total, pairs["count"] + pairs["count_remain"]));
        Assert.All(taps, pairs => Assert.InRange(pairs["result"], 1, 3));

        var lose = Assert.Single(Named(events, "level_lose"));
        Assert.Equal(0, lose["revive"]);
        Assert.Equal(total, lose["count"] + lose["count_remain"]);

        var end = Assert.Single(Named(events, "level_end"));
        // The win is recorded with both starts and the streak as it stood before it; only
        // afterwards does the start count return to 0 and the streak rise to 1.
        Assert.Equal((2, 0, 3), (end["level_count"], end["streak_process"], end["level"]));
        Assert.Equal((0, 1), (SDKManager.EnterLevelCount, SDKManager.StreakProcess));
    });

    private static List<JsonNode> Sent() =>
        [.. File.ReadAllLines(DataFiles.PathOf(AnalyticsLibrary.FileName)).Select(line => JsonNode.Parse(line)!)];

    /// <summary>The integer pairs of every event of the name, in the order sent.</summary>
    private static List<Dictionary<string, int>> Named(List<JsonNode> events, string name) =>
    [
        .. events.Where(e => e["name"]!.GetValue<string>() == name).Select(e => e["pairs"]!.AsArray()
            .Where(p => p!["type"]!.GetValue<string>() == "int")
            .ToDictionary(p => p!["key"]!.GetValue<string>(), p => p!["value"]!.GetValue<int>())),
    ];
}
