using Tangloo.Game.Online.Rank.Lobby;
using Tangloo.Game.Shell;

namespace Tangloo.Content.Rank;

/// <summary>Opens the lobby leaderboard on its own, as the lobby's rank button would, with the stored record.</summary>
public sealed class LobbyRankScene : Component
{
    protected override void OnFirstFrame()
    {
        SceneHost.Ready();
        _ = Open();
    }

    private async Task Open()
    {
        if (!UIAssetsManager.Instance.Names.Contains(LobbyRankTemplate.Name))
            UIAssetsManager.Instance.Init();
        var panel = await UIManager.GetUIPanelAsync<RankUIPanel>(LobbyRankTemplate.Name, Node);
        if (panel == null)
            return;
        panel.scoreValue = GlobalData.PlayerData.Score;
        panel.provinceValue = GlobalData.PlayerData.ProvinceValue;
        panel.ShowPanel();
    }
}
