/*
 * Plays whole levels through LevelPlayer and lets LevelFinisher go through the panels that follow,
 * then reads the result from the player record and the stage. StartLevel can edit the record
 * before play, which lets a test begin with a picture partly knitted.
 */
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Collection;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.Play;

namespace Tangloo.Tests.Game.Collection;

/// <summary>A level won with the mouse, then the goods taken and the picture knitted, as a player would.</summary>
public class WinPathTests
{
    /// <summary>
    /// Both wins pay 20 coins, but the room card comes with level 5 and not with level 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 1)]
    public void AWinOwnsTheGoodsPaysTheRewardAndKnitsAShare(int level, int cards) => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(level);
        int coins = GlobalData.PlayerData.CoinNum;
        int target = Stage.Find<CollectTargetTran>()!.curRewardId;
        Assert.Equal(1, target);

        new LevelPlayer(game).PlayToWin(300);
        new LevelFinisher(game).FinishWin(120);
        Assert.Equal([1], CollectDataManager.Instance.GetRewardListData());
        Assert.Equal((coins + 20, cards), (GlobalData.PlayerData.CoinNum, GlobalData.PlayerData.RoomCardNum));
        Assert.Equal(1, GlobalData.PlayerData.artCollectionData.tileDataProgress);
        Assert.True(Stage.Find<KnitPanel>()!.IsDone);
    });

    [Fact]
    public void TheFourthWinOfAPictureShowsItsArtCard() => Isolated.Run(() =>
    {
        // Three shares are knitted beforehand, so this win adds the fourth and completes the
        // picture.
        using var game = PlayFixture.StartLevel(2, record => record.artCollectionData.tileDataProgress = 3);
        new LevelPlayer(game).PlayToWin(300);
        new LevelFinisher(game).FinishWin(120);
        Assert.Contains("关闭展示画面", game.Log.Messages);
        Assert.Equal([1], GlobalData.PlayerData.artCollectionData.getRewards);
        // A completed picture moves the index on to 1 and sets the progress back to 0, where an
        // unfinished one would show 4.
        Assert.Equal((1, 0), (GlobalData.PlayerData.artCollectionData.tileDataIndex, GlobalData.PlayerData.artCollectionData.tileDataProgress));
    });
}
