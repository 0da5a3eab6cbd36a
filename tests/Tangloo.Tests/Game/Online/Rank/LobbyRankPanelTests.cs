/*
 * Plays the "LobbyRank" scene through TestGame with drags and taps, then compares what the
 * RankUIPanel holds, shows, stores and logs. Each test first waits until the panel is initialised
 * and its list has rows, since a gesture before that would find nothing to act on. The panel keeps
 * its global list in the preferences under StoreKey, and that is how one test hands a damaged list
 * to a second panel.
 */
using System.Numerics;
using Tangloo.Game.Online.Rank;
using Tangloo.Game.Online.Rank.Lobby;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Online.Rank;

public class LobbyRankPanelTests
{
    [Fact]
    public void TheGlobalListPagesByTenUpToThirtyAndIsStoredRankedWithoutGaps() => Isolated.Run(() =>
    {
        using var game = new TestGame("LobbyRank");
        // The panel is tested first because List() may only be used once the scene has its list;
        // the && keeps it from being called too early.
        game.Until(() => Panel()?.isInit == true && List().MaxCount > 0, "the leaderboard");
        game.Wait(0.5f);
        var panel = Panel()!;
        var list = List();

        Assert.Equal(10, list.rankCount);
        // Ten rows are shown at first, so two more pages reach thirty; the remaining drags show
        // that the count stops there.
        for (int drag = 0; drag < 4; drag++)
        {
            DragListUp(game);
            game.Wait(0.5f);
        }

        Assert.Equal(30, list.rankCount);
        var rows = panel.globalRankData.items;
        Assert.Equal(201, rows.Count);
        // Ranks run from 1 to 201 without a gap or a repeat, also where two rows share a score.
        Assert.Equal(Enumerable.Range(1, 201), rows.Select(row => row.Rank));
        Assert.Equal(rows.OrderByDescending(row => row.data.score).Select(row => row.data.score), rows.Select(row => row.data.score));
        Assert.Equal(201, rows.Select(row => row.data.openId).Distinct().Count());
        var stored = JsonUtils.ConvertToObject<RankData>(RadaVozoZidavuvu.PlayerPrefs.GetString(RankUIPanel.StoreKey, ""))!;
        Assert.Equal(rows.Select(row => row.data.score), stored.items.Select(row => row.data.score));
        Assert.Equal(RankRowView.NotRanked, Stage.Find("SelfItem/Rank/Num")!.Get<Label>()!.Text);
        Assert.Empty(game.Log.Exceptions);
    });

    [Fact]
    public void ChoosingAProvinceStoresItAndListsThePlayerAmongItsPlayers() => Isolated.Run(() =>
    {
        using var game = new TestGame("LobbyRank");
        game.Until(() => Panel()?.isInit == true && List().MaxCount > 0, "the leaderboard");

        game.Tap("ProvinceBtn");
        // The picker fills its toggles after it opens, so the wait is for all 34 and not just for
        // the panel.
        game.Until(() => Stage.Find<SelectProvinceUIPanel>()?.toggles.Count == 34, "the picker");
        game.Wait(0.5f);
        var picker = Stage.Find<SelectProvinceUIPanel>()!;
        // Nothing is chosen yet; the button can be used only after a toggle has been tapped.
        Assert.False(picker.selectBtn!.Interactable);
        game.TapAt(TestGame.TapPoint(picker.toggles[28].Node)!.Value);
        game.Tap("SelectBtn");
        game.Until(() => Panel()!.isInitProvince && List().MaxCount > 0, "the province list");

        Assert.Equal(28, GlobalData.PlayerData.ProvinceValue);
        var rows = Panel()!.provinceRankData.items;
        Assert.Contains(rows, row => row.data.openId == RankUIPanel.SelfId);
        Assert.All(rows, row => Assert.Equal(28, row.data.province));
        // The division is between integers, so the upper bound is 101 + 5 + 10 = 116.
        Assert.InRange(Panel()!.globalRankData.items.Count(row => row.data.province == 28), 1, 101 + 201 / 34 + 10);
        Assert.Contains("选择的省份：北京", game.Log.Messages);
    });

    [Fact]
    public void ClosingThePickerLeavesTheTabsUsable() => Isolated.Run(() =>
    {
        using var game = new TestGame("LobbyRank");
        game.Until(() => Panel()?.isInit == true && List().MaxCount > 0, "the leaderboard");

        game.Tap("ProvinceBtn");
        game.Until(() => Stage.Find<SelectProvinceUIPanel>()?.toggles.Count == 34, "the picker");
        // The path names the picker's own close button, so a button of the same name elsewhere is
        // not hit.
        game.Tap("SelectProvinceUIPanel(Clone)/BasePanel/CloseBtn");
        game.Wait(0.5f);

        Assert.Contains("未选择省份", game.Log.Messages);
        Assert.All(Panel()!.toggleButtons, tab => Assert.True(tab.Interactable));
        // A value of -1 means that no province has been chosen.
        Assert.Equal(-1, GlobalData.PlayerData.ProvinceValue);
    });

    /// <summary>
    /// The first text breaks off inside a string and cannot be parsed. The second is valid JSON,
    /// but its empty list does not contain the player. Both must lead to the same error and a new
    /// list.
    /// </summary>
    [Theory]
    [InlineData("{\"items\":[{\"Rank\":1,\"data\":{\"openId")]
    [InlineData("{\"items\":[],\"timestamp\":5}")]
    public void AStoredListThatCannotBeReadOrLacksThePlayerIsLoggedAndBuiltAfresh(string stored) => Isolated.Run(() =>
    {
        using var game = new TestGame("LobbyRank");
        game.Until(() => Panel()?.isInit == true && List().MaxCount > 0, "the leaderboard");
        // The running panel already has its list, so the text takes effect only when a new panel
        // reads the store. The old one is therefore destroyed, after its parent has been kept for
        // the clone.
        RadaVozoZidavuvu.PlayerPrefs.SetString(RankUIPanel.StoreKey, stored);
        var canvas = Panel()!.Node.Parent!;
        Panel()!.Node.Destroy();
        game.Step();

        var template = Assets.Load<Node>(UIAssetsManager.AddressOf(RankUIPanel.TemplateName))!;
        var reopened = template.Clone(canvas).Require<RankUIPanel>();
        reopened.ShowPanel();
        game.Wait(0.5f);

        Assert.Equal(201, reopened.globalRankData.items.Count);
        Assert.Contains(game.Log.Errors, message => message.StartsWith("排行榜本地数据无法读取", StringComparison.Ordinal));
        Assert.Empty(game.Log.Exceptions);
    });

    private static RankUIPanel? Panel() => Stage.Find<RankUIPanel>();

    private static PlayerRankUIPanel List() => Stage.Find<PlayerRankUIPanel>()!;

    /// <summary>Drags the list up well past its end; the pointer's y grows upwards.</summary>
    private static void DragListUp(TestGame game)
    {
        var centre = TestGame.TapPoint("RankList")!.Value;
        // The drag starts 250 below the centre and ends 900 above it, 1,150 in all within 0.3
        // seconds.
        game.Drag(centre - new Vector2(0, 250), centre + new Vector2(0, 900), 0.3f);
    }
}
