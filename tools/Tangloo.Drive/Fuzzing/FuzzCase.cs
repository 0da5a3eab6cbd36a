using Tangloo.Desktop;
using Tangloo.Drive.Driving;
using Tangloo.Drive.Monkey;
using Tangloo.Drive.Playing;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Drive.Fuzzing;

/// <summary>One game in this process: a baseline that leaves a played store and its replies behind, or one odd value toured.</summary>
public static class FuzzCase
{
    /// <summary>Yarns left in the level a baseline leaves in play, so that each case's level is soon played to its end.</summary>
    private const int YarnsLeft = 12;
    private const string CloudFile = "cloud-save.json";

    /// <summary>The returning player a baseline starts from: past the levels without a way home, and seen before today.</summary>
    private static string ReturningPlayer(DateTime now) =>
        $"{{\"Level\":9,\"PassLevelCount\":8,\"isFirstPlayer\":false,\"CoinNum\":900,\"RoomCardNum\":6,\"PropNumAddBox\":1,\"PropNumAddGrid\":1," +
        "\"ChallengeLevelList\":[1],\"achAchievementData\":[{\"achievementID\":\"normal_5\",\"getTime\":\"2026-06-01\",\"type\":1}]," +
        "\"catchDollLocalData\":{\"DollActive\":[1]},\"giftDollsData\":{\"getDolls\":[2],\"newGetDolls\":[2]},\"artCollectionData\":{\"getRewards\":[0]}," +
        $"\"lastLoginTime\":\"{GlobalData.FormatTime(now.AddDays(-3))}\",\"todayLoginTime\":\"{GlobalData.FormatTime(now.AddDays(-1))}\"}}";

    /// <summary>
    /// The store's baseline is a played game; the cloud's, a new install that pulls the played record back from the
    /// cloud copy; the board's, the weekly board's screen.
    /// </summary>
    public static int MakeBaseline(LaunchOptions options, string kind, string? played)
    {
        var folder = options.DataDir!;
        if (kind == FuzzBatch.Cloud)
            File.Copy(Path.Combine(played!, CloudFile), Path.Combine(folder, CloudFile), overwrite: true);
        if (kind == FuzzBatch.Store)
            new PrefsFile(folder).Save(new Dictionary<string, object> { [GlobalData.PlayerDataKey] = ReturningPlayer(options.Now ?? DateTime.Now) });
        return Run(options with { Scene = kind == FuzzBatch.Board ? FuzzTour.BoardScene : null }, null, tap =>
        {
            var tour = new FuzzTour();
            if (kind == FuzzBatch.Board)
            {
                tour.PlayBoard();
            }
            else if (kind == FuzzBatch.Cloud)
            {
                new Driver().Until(() => GlobalData.IsReady && tap.Seen.Count > 0, "the start-up pull", 60);
            }
            else
            {
                tour.Play();
                LeaveALevelInPlay();
            }

            File.WriteAllText(Path.Combine(folder, FieldCases.RepliesFile), System.Text.Json.JsonSerializer.Serialize(tap.Seen));
            return tour;
        });
    }

    /// <summary>Starts from the baseline whose game saw the reply: the cloud's files alone, the board's screen, or the played store.</summary>
    public static int Tour(LaunchOptions options, string from, FieldCase change)
    {
        string kind = FuzzBatch.BaselineOf(from, change);
        var baseline = Path.Combine(from, kind);
        var folder = options.DataDir!;
        foreach (var file in Directory.GetFiles(baseline).Where(file => Path.GetFileName(file).StartsWith("prefs.json", StringComparison.Ordinal) || Path.GetFileName(file) == CloudFile))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
        if (!change.IsReply)
            File.WriteAllText(Path.Combine(folder, "prefs.json"), FieldCases.ChangedStore(File.ReadAllText(Path.Combine(folder, "prefs.json")), change));

        bool isBoard = kind == FuzzBatch.Board;
        return Run(options with { Scene = isBoard ? FuzzTour.BoardScene : null }, change, _ =>
        {
            var tour = new FuzzTour();
            if (change.ReplyPath is { } path && FieldCases.AbTestMessages.TryGetValue(path, out var message))
                Platform.Phone.Current!.Messages.Post("ABTestManager", path["abtest:".Length..], ReplyTap.Changed(message, change));
            if (isBoard)
                tour.PlayBoard();
            else
                tour.Play();
            return tour;
        });
    }

    private static int Run(LaunchOptions options, FieldCase? change, Func<ReplyTap, FuzzTour> play)
    {
        GlobalSettings.IsEnableLevelProgressSnapshot = true;
        ReplyTap? tap = null;
        using var session = new GameSession(options, headless: true,
            () => Native.Network = tap = new ReplyTap(Native.Network, change?.IsReply == true ? change : null));
        try
        {
            var tour = play(tap!);
            Console.WriteLine($"fuzz {change?.ToString() ?? "baseline"}: ok, {tour.Visited.Count} screens: {string.Join(", ", tour.Visited)}");
            return 0;
        }
        catch (Exception failure) when (failure is MonkeyFailure or DriveException)
        {
            Console.WriteLine($"fuzz {change?.ToString() ?? "baseline"} failed: {failure.Message}");
            return 1;
        }
    }

    /// <summary>A level played nearly to its end, so that the store keeps its snapshot.</summary>
    private static void LeaveALevelInPlay()
    {
        var driver = new Driver();
        driver.Tap("StartBtn");
        driver.Until(() => GameState.IsStart && GameCtrl.Instance?.currentLevelItem != null, "a level to start");
        var player = new LevelPlayer(driver);
        var ctrl = GameCtrl.Instance;
        while (ctrl.totalObjectCount - ctrl.curObjectCount > YarnsLeft)
            player.Act();
        driver.Wait(2);
    }
}
