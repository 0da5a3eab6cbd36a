/*
 * Plays a real game into a temporary folder, breaks what it left on disk, then starts again on the
 * same folder and checks what comes back. Played writes level 12 and 777 coins and waits until the
 * cloud push is logged, so the record, its ".bak" spare and the cloud copy agree before
 * DamageOneByte or a deletion spoils some of them. Play and restart run in separate Isolated.Run
 * calls, so progress passes between them through the folder.
 */
using System.Text.Json.Nodes;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.Online;

namespace Tangloo.Tests.Game.Shell;

/// <summary>A record that was damaged or lost on the disk comes back from its spare or from the cloud copy.</summary>
public class RecordRecoveryTests
{
    public const int Level = 12;
    public const int Coins = 777;
    public const float StartPatience = 30;

    public enum Loss
    {
        OneByteInTheRecord,
        OneByteInTheRecordAndItsSpare,
        TheFileAndTheCloudCopy,
    }

    [Theory]
    [InlineData(Loss.OneByteInTheRecord)]
    [InlineData(Loss.OneByteInTheRecordAndItsSpare)]
    [InlineData(Loss.TheFileAndTheCloudCopy)]
    public void TheNextStartKeepsTheProgress(Loss loss)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Played(path);
        var prefs = Path.Combine(path, "prefs.json");
        var damaged = "";
        // With the record file and the cloud copy both gone, the spare is the copy left to recover
        // from; damaged stays empty, which skips the later check of the set-aside text.
        if (loss == Loss.TheFileAndTheCloudCopy)
        {
            File.Delete(prefs);
            File.Delete(Path.Combine(path, "cloud-save.json"));
        }
        else
        {
            DamageOneByte(prefs);
            // Read after the damage and before any restart, because the start replaces the bad
            // record; this is the exact text expected under DamagedPlayerDataKey.
            damaged = (string)new PrefsFile(path).Load()[GlobalData.PlayerDataKey];
        }

        if (loss == Loss.OneByteInTheRecordAndItsSpare)
            DamageOneByte(prefs + ".bak");

        Isolated.Run(() =>
        {
            using var game = new TestGame(dataDir: path);
            game.Until(() => GlobalData.IsReady, "the record", StartPatience);
            Assert.Equal((Level, Coins), (GlobalData.PlayerData.Level, GlobalData.PlayerData.CoinNum));
            if (damaged.Length > 0)
                Assert.Equal(damaged, Prefs.GetString(GlobalData.DamagedPlayerDataKey));
        });
        // Checked after the game is disposed: the spare must hold the good coins again, even in
        // the case that spoiled it. The quotes are escaped because the record is a JSON string
        // inside the JSON file.
        Assert.Contains($"\\\"CoinNum\\\":{Coins}", File.ReadAllText(prefs + ".bak"));
    }

    [Fact]
    public void ARecordMadeAnewWhileTheCloudCannotBeReachedNeverGoesOverTheCloudCopy()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Played(path);
        var prefs = Path.Combine(path, "prefs.json");
        DamageOneByte(prefs);
        DamageOneByte(prefs + ".bak");
        var settings = Path.Combine(path, "settings.json");
        // Nothing should answer on a port that was just found free, so the cloud counts as out of
        // reach and neither local copy can help.
        var nowhere = $"http://127.0.0.1:{LoopbackServer.FreePort()}";
        File.WriteAllText(settings, new JsonObject { ["cloudUrl"] = nowhere }.ToJsonString());

        Isolated.Run(() =>
        {
            using var game = new TestGame(dataDir: path);
            game.Until(() => GlobalData.IsReady, "the record", StartPatience);
            Assert.Equal(1, GlobalData.PlayerData.Level);
            // These 5 coins are what would overwrite the cloud's 777 if the push were let through;
            // the log must instead ask for a pull first.
            GlobalData.PlayerData.CoinNum = 5;
            GlobalData.SyncCloudData();
            game.Wait(1);
            Assert.Contains("云存档-->请先拉取云端数据", game.Log.Messages);
        });
        // Without the dead address the second start reaches the cloud copy again and must find it
        // untouched.
        File.Delete(settings);

        Isolated.Run(() =>
        {
            using var game = new TestGame(dataDir: path);
            game.Until(() => GlobalData.IsReady, "the record", StartPatience);
            Assert.Equal((Level, Coins), (GlobalData.PlayerData.Level, GlobalData.PlayerData.CoinNum));
        });
    }

    /// <summary>A folder whose record and cloud copy hold some progress.</summary>
    internal static void Played(string path) => Isolated.Run(() =>
    {
        using var game = new TestGame(dataDir: path);
        game.Until(() => GlobalData.IsReady, "the record", StartPatience);
        (GlobalData.PlayerData.Level, GlobalData.PlayerData.CoinNum) = (Level, Coins);
        GlobalData.SyncCloudData();
        game.Until(() => game.Log.Messages.Contains("云存档-->推送云端数据成功"), "the push", 5);
    });

    /// <summary>Changes one digit of the coins inside the stored record, which leaves the file itself readable.</summary>
    private static void DamageOneByte(string file)
    {
        var text = File.ReadAllText(file);
        var coins = $"\\\"CoinNum\\\":{Coins}";
        // The search text is 15 characters long and ends in 777, so length minus 2 lands on the
        // middle digit and gives 7x7. If the text is missing, IndexOf returns -1 and the position
        // becomes 12, which fails the check below.
        var at = text.IndexOf(coins, StringComparison.Ordinal) + coins.Length - 2;
        Assert.True(at > coins.Length, $"No coins in {text}");
        File.WriteAllText(file, text[..at] + "x" + text[(at + 1)..]);
    }
}
