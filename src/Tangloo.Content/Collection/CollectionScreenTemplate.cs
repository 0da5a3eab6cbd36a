/*
 * Registers the screen's words and its builder, then lays out the node tree that the game's panel
 * classes fill with data. Build creates one CollectionUIGroupPanel, passes it to Goods and Art so
 * that each sub panel can refer back to it, and stores what they return in its fields. The panel
 * is attached to the root last, with both fields set. Texts and pictures are left empty here, and
 * the two item cards are hidden templates.
 */
using Tangloo.Content.Meta;
using Tangloo.Content.Shell;
using Tangloo.Content.Translations;
using Tangloo.Game.Collection;

namespace Tangloo.Content.Collection;

/// <summary>
/// "CollectionUIGroupPanel": a cream card with the progress bar, three tabs and under them the goods grid or the art
/// cards. A tap beside the card closes it too.
/// </summary>
public static class CollectionScreenTemplate
{
    public const string ToysTabID = "Collection_ToysTabID";
    public const string MastersTabID = "Collection_MastersTabID";
    public const string ArtTabID = "Collection_ArtTabID";
    public const string TitleID = "Collection_TitleID";

    private const float CardWidth = 1000;
    private const float CardHeight = 1700;
    // The tray stands clear of the card's stitched edge.
    private const float ViewWidth = 900;
    private const float ViewHeight = 1190;
    private const int Columns = 3;
    /// <summary>
    /// Three cells fill a row: 3 × 276 plus two gaps of 20 and side padding of 15 makes 898 of the
    /// 900 in the view. A wider cell or gap needs a wider view or fewer columns.
    /// </summary>
    private static readonly Vector2 GoodsCell = new(276, 410);
    /// <summary>
    /// Two cards and their gap of 30 take 850 of the same 900.
    /// </summary>
    private static readonly Vector2 ArtCell = new(410, 500);

    public static void Register()
    {
        Words.Add([(TitleID, "Collection", "收藏"), (ToysTabID, "Toys", "玩偶"), (MastersTabID, "Masters", "大师"), (ArtTabID, "Art", "画册")]);
        // Build is passed as a method and not called here, so the tree is made when the template
        // is asked for.
        UITemplates.Register(CollectionUIGroupPanel.TemplateName, Build);
    }

    public static RectNode Build()
    {
        var sheet = new Sheet(CollectionUIGroupPanel.TemplateName);
        // Covers the whole screen and is added before the card, so it lies behind it. The felt
        // catches its own taps, which keeps a tap on the card from closing the screen.
        sheet.Body.Image("CancelBtn", null, 1080, 1920).Filling().Tappable();
        var card = sheet.Body.Group("Card", CardWidth, CardHeight).At(0, -10);
        card.Plate("Felt", Palette.Cream, CardWidth, CardHeight, 64).Filling().Catching();
        card.Ribbon("Title", Word.Of(TitleID), Palette.Purple, 640, -40);
        card.CloseButton().Area().AtTopRight(30, 30);

        var progress = card.ProgressBar("Progress", Palette.Green, 760, 64).AtTop(0, 170);
        progress.Icon("Badge", Icons.Basket, 110).AtLeft(-10, 4);
        progress.Heading("Value", "", 38, 600).At(20, 2);

        // Three tabs of 290 with two gaps of 18 need 906 of the row's 940.
        var tabs = card.Row("ToggleGroup", 940, 130, 18).AtTop(0, 280);
        tabs.Tab("Toys", Word.Of(ToysTabID), 290, 120);
        tabs.Tab("Masters", Word.Of(MastersTabID), 290, 120);
        tabs.Tab("Art", Word.Of(ArtTabID), 290, 120);

        // The position is that of the centre, so half the height is added to put the upper edge of
        // the view at 380, below the tabs, which end at 345.
        var context = card.Group("Context", ViewWidth, ViewHeight).AtTop(0, 380 + ViewHeight / 2);
        context.Well("Tray", Palette.Sand, ViewWidth + 20, ViewHeight + 20, 48);
        // Made before the sub panels because both keep a reference to it as groupPanel.
        var panel = new CollectionUIGroupPanel();
        panel.collectSubUIPanel = Goods(context, panel);
        panel.artCollectSubUIPanel = Art(context, panel);
        return sheet.Root.With(panel);
    }

    private static CollectSubUIPanel Goods(RectNode context, CollectionUIGroupPanel screen)
    {
        var tab = context.Group("CollectSubUIPanel");
        var view = tab.Scroller("ScrollView", ViewWidth, ViewHeight);
        view.Content.Add(new GridLayout
        {
            Columns = Columns,
            CellSize = GoodsCell,
            Spacing = new Vector2(20, 24),
            Padding = new Padding(15, 28, 15, 28),
            StartAxis = GridAxis.Horizontal,
        });
        // The item template is a child of the view and not of its Content, so the grid does not
        // give it a cell.
        var list = view.Node.Add(new CollectUIPanelScrollViewCtr { itemTemplate = GoodsItem(view.RectNode) });
        return tab.Add(new CollectSubUIPanel
        {
            scrollViewCtr = list,
            spriteAtlas = GoodsContent.Atlases[0],
            spriteAtlas2 = GoodsContent.Atlases[1],
            groupPanel = screen,
        });
    }

    /// <summary>A felt card with the toy's number in its corner, its picture, its name and its stars.</summary>
    private static RectNode GoodsItem(RectNode list)
    {
        // Stays hidden as the pattern for the list; its child names are the handles by which parts
        // can be found, so rename them with care.
        var item = list.Image("GoodsItem", null, GoodsCell.X, GoodsCell.Y).Hidden();
        item.Image("Icon", null, 256, 256).AtTop(0, 172);
        item.Plate("NumTag", Palette.Orange, 130, 52, 26).AtTopLeft(80, 36);
        item.Heading("NumText", "", 28, 116).AtTopLeft(80, 34);
        item.Heading("NameText", "", 36, GoodsCell.X - 16, 50).AtTop(0, 322);
        // Three stars of 52 with gaps of 4 take 164 of the row's 180.
        var stars = item.Row("StarGroup", 180, 56, 4).AtBottom(0, 42);
        for (int i = 0; i < 3; i++)
            stars.Icon("Star" + i, Icons.Star, 52);
        return item.RectNode;
    }

    private static ArtCollectSubUIPanel Art(RectNode context, CollectionUIGroupPanel screen)
    {
        // Starts hidden while the goods tab is visible, so the screen first shows the goods.
        var tab = context.Group("ArtCollectSubUIPanel").Hidden();
        var view = tab.ScrollGrid("DisplayView", ViewWidth, ViewHeight, 2, ArtCell, 30);
        return tab.Add(new ArtCollectSubUIPanel
        {
            itemTemplate = ArtItem(view.RectNode),
            artItemData = Assets.Require<ArtItemData>(ArtItemData.Address),
            groupPanel = screen,
        });
    }

    /// <summary>A framed card: the grey picture while locked, the coloured one once knitted, and its name on a tag.</summary>
    private static RectNode ArtItem(RectNode view)
    {
        var item = view.Plate("ArtCard", Palette.Wood, ArtCell.X, ArtCell.Y, 40).Tappable().Area().Hidden();
        // The mat is a square of 366, 20 below the card's upper edge, which puts its centre at
        // 203. Both pictures use the same centre and are 330 wide, leaving a margin of 18.
        item.Well("Mat", Palette.Cream, ArtCell.X - 44, ArtCell.X - 44, 24).AtTop(0, 20 + (ArtCell.X - 44) / 2);
        // Lock and UnLock have the same place and size, so switching between them does not shift
        // the picture.
        item.Image("Lock", null, ArtCell.X - 80, ArtCell.X - 80).AtTop(0, 20 + (ArtCell.X - 44) / 2);
        item.Image("UnLock", null, ArtCell.X - 80, ArtCell.X - 80).AtTop(0, 20 + (ArtCell.X - 44) / 2);
        item.Plate("DisplayName", Palette.Lilac, ArtCell.X - 60, 76, 36).AtBottom(0, 50)
            .Heading("DisplayNameText", "", 36, ArtCell.X - 90).At(0, 3);
        item.Add<ArtCollectionItemBtn>();
        return item;
    }
}
