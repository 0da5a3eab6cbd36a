using System.Text.Json.Nodes;

namespace Tangloo.Tests.Harness;

/// <summary>Starts the game again on each kept data folder, in processes side by side, and reads the store it leaves.</summary>
public static class Restarts
{
    private const int SideBySide = 6;
    private const string RecordFile = "after-restart.json";

    /// <summary>
    /// Restarts on each state that <see cref="DiskStates.WriteAll"/> wrote below the root, at that clock, and gives each
    /// one's store in their order, with the index of the first state kept after the game decided.
    /// </summary>
    public static (List<Dictionary<string, string>> Records, int Decided) Run(string root, DateTime now)
    {
        var decided = int.Parse(File.ReadAllText(Path.Combine(root, DiskStates.DecidedFile)), System.Globalization.CultureInfo.InvariantCulture);
        var folders = Directory.GetDirectories(Path.Combine(root, DiskStates.KillsFolder)).Order(StringComparer.Ordinal).ToList();
        foreach (var batch in folders.Chunk(SideBySide))
        {
            var running = batch.Select(folder => Start(folder, now)).ToList();
            foreach (var (child, folder) in running.Zip(batch))
            {
                var (exitCode, output) = child.Finish();
                Assert.True(exitCode == 0, $"The restart on {Path.GetFileName(folder)} failed:\n{output}");
            }
        }

        return ([.. folders.Select(folder => Flatten(File.ReadAllText(Path.Combine(folder, RecordFile))))], decided);
    }

    /// <summary>Each key of the store, the player record's fields each on its own.</summary>
    public static Dictionary<string, string> Flatten(string prefs)
    {
        var flat = new Dictionary<string, string>();
        foreach (var (key, value) in JsonNode.Parse(prefs)!.AsObject())
        {
            if (key == Tangloo.Game.Shell.GlobalData.PlayerDataKey && JsonNode.Parse(value!.GetValue<string>()) is JsonObject record)
            {
                foreach (var (field, fieldValue) in record)
                    flat[$"{key}.{field}"] = fieldValue?.ToJsonString() ?? "null";
            }
            else
            {
                flat[key] = value?.ToJsonString() ?? "null";
            }
        }

        return flat;
    }

    /// <summary>The keys whose values differ, each with both values.</summary>
    public static List<string> Differences(Dictionary<string, string> expected, Dictionary<string, string> actual, ISet<string> ignored) =>
        [.. expected.Keys.Union(actual.Keys).Where(key => !ignored.Contains(key))
            .Where(key => expected.GetValueOrDefault(key) != actual.GetValueOrDefault(key))
            .Order(StringComparer.Ordinal)
            .Select(key => $"{key}: {Shown(expected, key)} -> {Shown(actual, key)}")];

    private static string Shown(Dictionary<string, string> values, string key) =>
        values.TryGetValue(key, out var value) ? Log.Clip(value, 60) : "(none)";

    private static ChildProcess Start(string folder, DateTime now) => Isolated.Start(() =>
    {
        Device.DataFolder = folder;
        using (var game = new TestGame(now: now))
        {
            game.Until(() => game.Log.Messages.Contains("GameStart End"), "the game start", 60);
            game.Wait(1);
        }

        File.Copy(Path.Combine(folder, "prefs.json"), Path.Combine(folder, RecordFile), overwrite: true);
    });
}
