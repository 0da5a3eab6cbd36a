/*
 * Wins level 5, stops either on the open goods panel or after the claim, then starts the game
 * twice more on the same data folder. The balance due is worked out in the first run and handed to
 * the later ones through wallet.txt, which lies in that folder. Both cases must end with the same
 * wallet.
 */
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Collection;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.Play;
using Tangloo.Tests.Harness;

namespace Tangloo.Tests.Game.Collection;

/// <summary>A game that stops on its goods panel keeps the reward of the level it won.</summary>
public class UnclaimedRewardTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRewardOfAWinIsPaidOnce_AtTheClaimOrAtTheNextStart(bool isClaimed)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        var wallet = Path.Combine(path, "wallet.txt");
        Isolated.Run(() =>
        {
            Device.DataFolder = path;
            using var game = PlayFixture.StartLevel(5);
            new LevelPlayer(game).PlayToWin(300);
            game.Until(() => Stage.Find<CollectDisplayUIPanel>() is { } goods && game.CanTap(goods.getRewardBtn.Node),
                "the goods");
            // Taken while the claim button still waits: the level has already moved to 6, but the
            // reward is not yet in these numbers.
            var before = (GlobalData.PlayerData.CoinNum, GlobalData.PlayerData.RoomCardNum);
            Assert.Equal(6, GlobalData.PlayerData.Level);
            if (isClaimed)
            {
                game.TapNode(Stage.Find<CollectDisplayUIPanel>()!.getRewardBtn.Node);
                game.Until(() => LevelFinisher.PassPanel() != null, "the pass panel");
            }

            var paid = (before.CoinNum + 20, before.RoomCardNum + 1);
            File.WriteAllText(wallet, $"{paid.Item1} {paid.Item2}");
        });

        var expected = File.ReadAllText(wallet);
        // The first start pays a reward left unclaimed; the second shows that it is not paid
        // again.
        for (var start = 0; start < 2; start++)
        {
            Isolated.Run(() =>
            {
                Device.DataFolder = path;
                using var game = new TestGame();
                // The balance may be compared after this message, since a payment at the start has
                // to be done by then.
                game.Until(() => game.Log.Messages.Contains("GameStart End"), "the game start", 30);
                Assert.Equal(6, GlobalData.PlayerData.Level);
                Assert.Equal(expected, $"{GlobalData.PlayerData.CoinNum} {GlobalData.PlayerData.RoomCardNum}");
            });
        }
    }
}
