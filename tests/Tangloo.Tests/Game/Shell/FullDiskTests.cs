/*
 * Runs the game on disks that refuse writes and checks that it starts, plays and saves as soon as
 * it can. DataDisk.Current is the switch: a test puts in a TroubledDisk, which fails until told
 * otherwise, or a SmallDisk, which fails when the folder is too full. ToastsWithin steps the game
 * meanwhile and counts the warnings the player sees. Results are then read from the files, not
 * from memory, since only those survive a closed game.
 */
using Tangloo.Drive;
using Tangloo.Drive.Playing;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell;

/// <summary>A disk that takes no more, or a settings file that cannot be replaced, costs no start and no play.</summary>
public class FullDiskTests
{
    private const float Patience = RecordRecoveryTests.StartPatience;

    /// <summary>
    /// Settings cannot be written in either case. With FileCannotBeReplaced copying still works, so
    /// the damaged file can be set aside; with FullDisk it cannot.
    /// </summary>
    public enum Trouble
    {
        FullDisk,
        FileCannotBeReplaced,
    }

    [Theory]
    [InlineData(Trouble.FullDisk)]
    [InlineData(Trouble.FileCannotBeReplaced)]
    public void ADamagedFileStartsTheGameFromItsSpareEveryTimeAndIsSetAsideOnce(Trouble trouble)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        RecordRecoveryTests.Played(path);
        var prefs = Path.Combine(path, "prefs.json");
        // The first 100 characters end in the middle of the JSON, so the file cannot be read as a
        // whole.
        var damaged = File.ReadAllText(prefs)[..100];
        File.WriteAllText(prefs, damaged);
        var log = Path.Combine(path, "game.log");
        // The old log has to go first, because a link cannot be made where a file exists. Whatever
        // is written to /dev/full fails for lack of space, so logging fails as well.
        File.Delete(log);
        File.CreateSymbolicLink(log, "/dev/full");

        // No write succeeds, so the second start finds the same damaged file. It must recover
        // again without making a second copy.
        for (var start = 0; start < 2; start++)
        {
            Isolated.Run(() =>
            {
                var disk = new TroubledDisk(copies: trouble == Trouble.FileCannotBeReplaced);
                DataDisk.Current = disk;
                using var game = new TestGame(dataDir: path);
                game.Until(() => game.Log.Messages.Contains("GameStart End"), "the start", Patience);
                var progress = (GlobalData.PlayerData.Level, GlobalData.PlayerData.CoinNum);
                Assert.Equal((RecordRecoveryTests.Level, RecordRecoveryTests.Coins), progress);

                // These 5 coins never reach the disk, so the second start must show the old amount
                // again.
                GlobalData.PlayerData.CoinNum = 5;
                GlobalData.SyncCloudData();
                int tries = disk.Tries;
                Assert.Equal(1, ToastsWithin(game, 7));
                // Saving is tried again several times within the seven seconds, yet the player is
                // told only once.
                Assert.InRange(disk.Tries - tries, 3, 20);
            });
        }

        // A failed copy leaves an empty file behind, and the full disk case expects that to be
        // cleared away too.
        var aside = Directory.GetFiles(path, "prefs.json.damaged-*");
        if (trouble == Trouble.FullDisk)
            Assert.Empty(aside);
        else
            Assert.Equal(damaged, File.ReadAllText(Assert.Single(aside)));
        Assert.Equal(damaged, File.ReadAllText(prefs));
    }

    [Fact]
    public void PlayOnAFullDiskReachesTheFileOnceThereIsRoomAgain() => Isolated.Run(() =>
    {
        var disk = new TroubledDisk(copies: false);
        using var game = new TestGame();
        game.Until(() => GlobalData.IsReady, "the record", Patience);
        // The disk turns bad only after the record is loaded, so this test is about saving and not
        // about starting.
        DataDisk.Current = disk;

        GlobalData.PlayerData.CoinNum = 4321;
        GlobalData.SyncCloudData();
        Assert.Equal(1, ToastsWithin(game, 3));
        Assert.DoesNotContain("4321", File.ReadAllText(DataFiles.PathOf("prefs.json")));

        // Nothing asks for another save here; the pending one must be tried again by itself once
        // there is room.
        disk.IsFull = false;
        Assert.Equal(0, ToastsWithin(game, 3));
        var stored = (string)new PrefsFile(Device.DataFolder).Load()[GlobalData.PlayerDataKey];
        Assert.Equal(4321, JsonUtils.ConvertToObject<PlayerData>(stored)!.CoinNum);
    });

    [Fact]
    public void OnASmallDiskTheLogsGiveWayToTheSaveOfEveryWin()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            // The 64 KB are shared by all files directly in the folder, logs included, so growing
            // logs compete with the save.
            DataDisk.Current = new SmallDisk(path, 64 * 1024);
            using var game = new TestGame(dataDir: path);
            var player = new LevelPlayer(game);
            for (int level = 1; level <= 3; level++)
            {
                game.Until(() => GameState.IsStart && GlobalData.PlayerData.Level == level, $"level {level} to start", Patience);
                player.PlayToWin(300);
                new LevelFinisher(game).FinishWin(120);
                // A new PrefsFile reads the disk itself. After winning level 1 it must already
                // hold level 2, before the next level is opened.
                var stored = (string)new PrefsFile(path).Load()[GlobalData.PlayerDataKey];
                Assert.Equal(level + 1, JsonUtils.ConvertToObject<PlayerData>(stored)!.Level);
                game.TapNode(LevelFinisher.PassPanel()!.nextLevelBtn.Node);
            }
        });
    }

    /// <summary>How many times the toast that saving failed comes up in the seconds.</summary>
    private static int ToastsWithin(TestGame game, float seconds)
    {
        var text = Translations.Get(SaveCycle.SaveFailedWord);
        var (toasts, wasShown) = (0, false);
        for (var end = Time.UnscaledNow + seconds; Time.UnscaledNow < end;)
        {
            game.Step();
            var isShown = Stage.Find<TipPanel>()?.ActiveTips.Any(tip => tip.Node.GetInChildren<Label>()?.Text == text) == true;
            // Only the change from hidden to shown counts. Hidden, shown, shown, hidden, shown
            // makes two, however many frames each toast stays.
            toasts += isShown && !wasShown ? 1 : 0;
            wasShown = isShown;
        }

        return toasts;
    }

    /// <summary>A disk of that many bytes under the data folder: a write that the files there leave no room for fails as a full disk's.</summary>
    private sealed class SmallDisk(string folder, long bytes) : DataDisk
    {
        private const int NoSpaceLeft = 28;

        protected override void Write(string path, string text)
        {
            // The file about to be replaced counts as used, so rewriting it needs room for the old
            // and the new text together. Filling the limit exactly is still allowed.
            long used = Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length);
            if (used + System.Text.Encoding.UTF8.GetByteCount(text) > bytes)
                throw new IOException("No space left on device", NoSpaceLeft);
            base.Write(path, text);
        }
    }

    /// <summary>Writes fail as on a full disk; copies too, leaving an empty file as a real copy does, unless let through.</summary>
    private sealed class TroubledDisk(bool copies) : DataDisk
    {
        public bool IsFull { get; set; } = true;

        /// <summary>
        /// Counts only the writes refused while the disk is full; copies are not included.
        /// </summary>
        public int Tries { get; private set; }

        public override bool TryWrite(string path, string text)
        {
            if (!IsFull)
                return base.TryWrite(path, text);

            Tries++;
            Log.Error($"Could not write {path}: No space left on device");
            return false;
        }

        public override void Copy(string from, string to)
        {
            if (!IsFull || copies)
            {
                base.Copy(from, to);
                return;
            }

            File.WriteAllBytes(to, []);
            throw new IOException("No space left on device");
        }
    }
}
