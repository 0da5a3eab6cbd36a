/*
 * Builds the lobby leaderboard popup and registers it under the panel's template name. Build lays
 * out the tabs and the stage for the top three, then creates a RankUIPanel that receives the
 * controls, the generated players, the avatar and badge atlases and a separately built province
 * picker. List adds the scrolling part with its own PlayerRankUIPanel, and RankRowParts supplies
 * the rows and stage places.
 */
using Tangloo.Content.Shell;
using Tangloo.Game.Online.Rank;
using Tangloo.Game.Online.Rank.Lobby;

namespace Tangloo.Content.Rank;

/// <summary>"RankUIPanel": two tabs, a stage of the first three, the paged list with the player's row, and the province picker.</summary>
public static class LobbyRankTemplate
{
    public const string Name = RankUIPanel.TemplateName;

    private const float Width = 960;
    private const float Height = 1700;
    private const float ListWidth = 880;

    public static void Register() => UITemplates.Register(Name, Build);

    public static RectNode Build()
    {
        var sheet = new Popup(Name, "排行榜", Width, Height, Palette.Orange);
        var body = sheet.Body;
        var close = body.CloseButton();
        var tabs = body.Row("Tabs", 640, 120, 24).AtTop(0, 178);
        var globalTab = tabs.Tab("GlobalBtn", "全国榜", 300);
        var provinceTab = tabs.Tab("ProvinceBtn", "省份榜", 300);

        // The tab on show is locked, and must still look chosen rather than greyed.
        globalTab.GreysOut = provinceTab.GreysOut = false;

        var stage = body.Well("Stage", Palette.Sand, ListWidth, 440, 48).AtTop(0, 478);
        // The order is the rank order that topRankItems receives, not the order on screen, where
        // the second place stands to the left of the first and the third to the right.
        var places = new[]
        {
            RankRowParts.Place(stage, "First", 150, Palette.Gold).AtTop(0, 196),
            RankRowParts.Place(stage, "Second", 120, Palette.Silver).AtTop(-290, 226),
            RankRowParts.Place(stage, "Third", 120, Palette.Wood).AtTop(290, 226),
        };

        // The initialiser runs before Add, so List and the province picker are built first and the
        // panel joins the root with its fields set. The picker's node is only handed to the panel;
        // it is not placed in this popup's tree.
        var panel = sheet.Root.Add(new RankUIPanel
        {
            rankDataAsset = RankPlayers.Asset(),
            topRankItems = [.. places.Select(place => (Node)place)],
            toggleButtons = [globalTab, provinceTab],
            _spriteAtlas = RankArt.Avatars(),
            _numberSpriteAtlas = RankArt.Badges(),
            selectProvinceUIPanel = ProvincePickerTemplate.Build(),
            closeBtn = close,
            globalBtn = globalTab,
            provinceBtn = provinceTab,
            playerRankUIPanel = List(body),
        });
        return sheet.Root;
    }

    /// <summary>The scrolling list over the player's own row; the row template waits hidden beside them.</summary>
    private static PlayerRankUIPanel List(RectNode body)
    {
        var scroll = body.Scroller("RankList", ListWidth, 930).AtBottom(0, 525);
        var frame = scroll.RectNode;
        // This keeps the lowest 196 units of the frame clear for the player's own row, which is
        // 168 tall and centred 92 above the bottom, so it spans 8 to 176 and leaves a gap of 20
        // below the list.
        frame.Child("Viewport").Area().Filling(0, 196, 0, 0);
        frame.Child("Viewport/Content").Area().Sized(ListWidth, 0);
        RankRowParts.Row(frame, "SelfItem", ListWidth, Palette.Gold.Lighter(0.45f)).AtBottom(0, 92);
        // With the pivot on its top edge, the row is positioned by its top, which suits rows
        // stacked downwards. It is hidden because it serves as a pattern, not as an entry.
        RankRowParts.Row(frame, "PlayerRankItemPrefab", ListWidth - 20, Palette.White).Pivoted(0.5f, 1).AtTop(0, 0).Hidden();
        return frame.Add(new PlayerRankUIPanel { maxRankCount = 30 });
    }
}
