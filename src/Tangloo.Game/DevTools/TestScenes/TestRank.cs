using Tangloo.Game.Online.Rank;
using Tangloo.Game.Online.Rank.Lobby;
using Tangloo.Game.Shell;

namespace Tangloo.Game.DevTools;

/// <summary>Drives the scene's leaderboard and province picker, and feeds the score that the leaderboard shows.</summary>
public sealed class TestRank : Component, ITestAction
{
    public const int AddScoreId = 2;

    public RankUIPanel? rankUIPanel;
    public SelectProvinceUIPanel? selectProvinceUIPanel;
    public List<string> provinceStr = [.. Provinces.Names];

    public List<TestItem> GatActions() =>
    [
        new(0, "Init", ShowRank),
        new(1, "选择省份", ShowProvinces),
        new(AddScoreId, "增加分数", AddScore),
    ];

    public List<TestView>? GetViews() => null;

    public void OnProvinceChosen(int index) =>
        Log.Error(index == -1 ? "未选择省份" : "选择的省份：" + provinceStr[index]);

    protected override void OnCreate()
    {
        RadaVozoZidavuvu.Instance.Init(null);
        // A scene opened on its own has no player record yet, and the score and province live there.
        if (GlobalData.Instance.playerData == null)
            GlobalData.Instance.Init();
    }

    private void ShowRank()
    {
        if (!IsInScene(rankUIPanel))
            return;

        rankUIPanel.InitData(GlobalData.PlayerData.Score, GlobalData.PlayerData.ProvinceValue);
        rankUIPanel.ShowPanel();
    }

    private void ShowProvinces()
    {
        if (!IsInScene(selectProvinceUIPanel))
            return;

        selectProvinceUIPanel.InitData(provinceStr, OnProvinceChosen);
        selectProvinceUIPanel.ShowPanel();
    }

    private static void AddScore()
    {
        GlobalData.PlayerData.Score += 10;
        GlobalData.TriggerSave();
    }

    /// <summary>A panel closed with its own button is gone until the scene is opened again.</summary>
    private static bool IsInScene([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] BaseUIMono? panel)
    {
        if (panel.Exists())
            return true;

        Log.Warning("This panel was closed; open the scene again to see it.");
        return false;
    }
}
