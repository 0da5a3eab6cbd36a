using Tangloo.Content.Meta;
using Tangloo.Content.Shell;
using Tangloo.Game.Collection;

namespace Tangloo.Content.Rooms;

/// <summary>
/// The decoration screen that the lobby holds: a drag area over the whole room, a title at the top, the back button on
/// the left, a swipe hint on the right, and the row of pieces on offer at the bottom.
/// </summary>
public static class DecorationTemplate
{
    public const string Name = "FurnitureDecorationUIPanel";
    private const float BarWidth = 220;

    // Tall enough that the tutorial's hand under a price button stays inside the row's mask.
    private const float BarHeight = 660;

    public static void Register() => UITemplates.Register(Name, Build);

    public static RectNode Build()
    {
        var root = new RectNode(Name).Stretch().With(new CanvasGroup());
        root.Image("EventTrigger", null, 1080, 1920).Filling().Catching().With(new PointerTrigger());

        var top = root.Group("TopLayer", 1080, 260).Anchored(0.5f, 1, 0, -130);
        top.Ribbon("Title", Word.Of(RoomWords.DecorateTitleID), Palette.Purple, 500, 240);

        var left = root.Group("LeftLayer", BarWidth, 400).Anchored(0, 0.5f, BarWidth / 2, 560);
        left.RoundButton("BackBtn", Glyphs.Back, Palette.Blue, 140).At(0, 0);

        // Empty, so nothing there looks like a button that does nothing; it still slides with the others.
        root.Group("RightLayer", BarWidth, 400).Anchored(1, 0.5f, -BarWidth / 2, 560);

        var bottom = root.Group("BottomLayer", 1080, BarHeight).Anchored(0.5f, 0, 0, BarHeight / 2);
        bottom.Plate("Board", Palette.Cream, 1040, BarHeight - 40, 60).At(0, -10);
        var row = bottom.Group("Mask", 1000, BarHeight - 40).At(0, -10).With(new Mask()).Group("Content", 1000, BarHeight - 40);
        Item(row);

        EffectTemplates.CoinNotEnough(root).Node.SetActive(false);
        return root.With(new FurnitureDecorationUIPanel());
    }

    /// <summary>The live preview of the piece on a soft well, and its price in room cards under it.</summary>
    private static void Item(RectNode row)
    {
        var item = row.Group("Prefab", 460, BarHeight - 60).At(0, 0);
        item.Well("Stand", Palette.Sky, 420, 330, 50).At(0, 125);
        item.Area().AddChild(new RectNode("Target") { Size = new Vector2(360, 360) }).At(0, 130).With(new RawImage { KeepAspect = true, CatchesPointer = false });
        item.PriceButton("Button", "0", 300, 120, Icons.RoomCard).At(0, -110);
    }
}
