/*
 * Spoils one stored value at a time and checks that everything else survives. The first test works
 * on the record's JSON alone: it damages each key, reads it back with ReadSalvaged and expects
 * that key's default. The second does the same to each key of a real settings file, made by a
 * first visit, and starts a whole game on each damaged copy.
 */
using System.Text.Json.Nodes;
using Tangloo.Drive;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.Meta;

namespace Tangloo.Tests.Game.Shell;

/// <summary>A damaged value in the saves costs the player only that value, and never a start of the game.</summary>
public class DamagedSaveTests
{
    private const int Coins = 777;
    private const int Level = 6;

    [Fact]
    public void EachFieldOfTheRecordDamagedInTurnCostsOnlyThatField()
    {
        // These values differ from a new record's, so a reader that gave up and returned a fresh
        // record would be noticed.
        var played = JsonNode.Parse(Json.Write(new PlayerData { Level = Level, CoinNum = Coins, SkinIndex = 3, lastLoginTime = "2026-06-01 08:00:00" }))!.AsObject();
        var fresh = JsonNode.Parse(Json.Write(new PlayerData()))!.AsObject();
        foreach (string key in StartUpTests.RecordKeys)
        {
            var damaged = played.DeepClone().AsObject();
            damaged[key] = WrongKind(played[key]);

            var record = Json.ReadSalvaged<PlayerData>(damaged.ToJsonString(), out var lost);

            Assert.Equal([key], lost);
            // The expected record is the played one with only the damaged key set back to what a
            // new PlayerData writes.
            var expected = played.DeepClone().AsObject();
            expected[key] = fresh[key]?.DeepClone();
            Assert.Equal(expected.ToJsonString(), Json.Write(record));
        }
    }

    [Fact]
    public void EverySettingDamagedInTurnStillStartsTheGameAndKeepsTheRest()
    {
        using var played = new TempFolder();
        LobbyTests.AfterAFirstVisit(played, Level);
        string path = played.Path;
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            GlobalData.PlayerData.CoinNum = Coins;
            GlobalData.Save();
        });

        var stored = new PrefsFile(played.Path).Load();
        var folders = stored.Keys.Select(key => Damaged(played.Path, stored, key)).ToList();
        // ToList starts all the games before the first is waited for, so they run side by side,
        // each in its own folder.
        var games = folders.Select(folder => (folder.Key, Game: StartsAndKeeps(folder.Folder.Path))).ToList();
        try
        {
            foreach (var (key, game) in games)
            {
                var (exitCode, output) = game.Finish();
                Assert.True(exitCode == 0, $"With {key} damaged: {output}");
            }
        }
        finally
        {
            // The folders go only after the loop has ended, also when one game fails.
            folders.ForEach(folder => folder.Folder.Dispose());
        }
    }

    private static ChildProcess StartsAndKeeps(string path) => Isolated.Start(() =>
    {
        using var game = LobbyTests.Returning(path, closesPopUp: false);
        Assert.Equal(Level, GlobalData.PlayerData.Level);
        Assert.Equal(Coins, GlobalData.PlayerData.CoinNum);
    });

    /// <summary>A copy of the played folder with one setting spoilt; the record itself loses one field instead.</summary>
    private static (string Key, TempFolder Folder) Damaged(string played, Dictionary<string, object> stored, string key)
    {
        var folder = new TempFolder();
        foreach (string file in Directory.GetFiles(played))
            File.Copy(file, Path.Combine(folder.Path, Path.GetFileName(file)));

        // A copy, since the same stored values serve for every other key.
        var values = new Dictionary<string, object>(stored);
        // The record stays valid JSON with one field of the wrong kind. Other values change kind
        // or shape: JSON text is cut in half, so {"a":1} becomes {"a, a whole number becomes text,
        // and the rest becomes a number.
        if (key == GlobalData.PlayerDataKey)
        {
            var record = JsonNode.Parse((string)stored[key])!.AsObject();
            record["SkinIndex"] = "a cat walked on it";
            values[key] = record.ToJsonString();
        }
        else
            values[key] = stored[key] is string text && text.Length > 1 && text[0] is '{' or '[' ? text[..(text.Length / 2)] : stored[key] is int ? "not a number" : 12345;

        new PrefsFile(folder.Path).Save(values);
        return (key, folder);
    }

    /// <summary>
    /// Text turns into an array and other kinds turn into text, so the value cannot fit the field
    /// it came from.
    /// </summary>
    private static JsonNode WrongKind(JsonNode? value) => value?.GetValueKind() == System.Text.Json.JsonValueKind.String ? new JsonArray(1, 2) : JsonValue.Create("broken");
}
