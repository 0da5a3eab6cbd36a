using Tangloo.Game.Collection;
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Collection;

public class DecorationTests
{
    private static (TestGame Game, FurnitureDecorationUIPanel Panel) Open()
    {
        var game = new TestGame(scene: "Decoration");
        game.Until(() => Stage.Find<FurnitureDecorationUIPanel>()?.IsHaveItem == true, "the pieces on offer");
        game.Wait(0.6f);
        return (game, Stage.Find<FurnitureDecorationUIPanel>()!);
    }

    [Fact]
    public void TwoPiecesAreOfferedAndBuyingOneSpendsItsPriceAndOffersTheNext() => Isolated.Run(() =>
    {
        var (game, panel) = Open();
        using var _ = game;
        Assert.Equal([1, 2], panel.furnitureUIItems.Select(item => item.furnitureId));
        Assert.Equal([-260f, 260f], panel.furnitureUIItems.Select(item => item.item.AnchoredPosition.X));
        Assert.All(panel.furnitureUIItems, item => Assert.NotNull(item.target.Texture));
        int cards = GlobalRoomCardSystem.Num;

        game.Tap("Item1/Button");
        game.Until(() => panel.furnitureUIItems.Select(item => item.furnitureId).SequenceEqual([2, 3]), "the next piece");
        game.Wait(1);
        Assert.Equal(cards - 1, GlobalRoomCardSystem.Num);
        Assert.Equal([1], FurnitureData.Data.furnitureIds);
        Assert.True(FurnitureCtrl.Instance!.Instances[0].roomRoot!.Children[1].ActiveSelf);
        Assert.Equal([-260f, 260f], panel.furnitureUIItems.Select(item => item.item.AnchoredPosition.X));
        var saved = Json.Read<PlayerData>(Prefs.GetString(GlobalData.PlayerDataKey, "")!);
        Assert.Equal([1], FurnitureData.FromJson(saved.furnitureData).data.furnitureIds);
    });
}
