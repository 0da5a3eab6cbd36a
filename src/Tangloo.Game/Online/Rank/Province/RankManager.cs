/*
 * Keeps a made-up ranking of provinces and the player's place in it. Init reads the stored record,
 * builds the sorted list with FakeData and, when a province is set, lets UpdateIndex look it up,
 * so the list has to exist before the index. Scores depend on the province and the whole hours
 * since firstDay, so calls within the same hour give the same ranking. Instance takes the object
 * from the stage or creates it.
 */
using System.Text.Json;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Online.Rank.Province;

/// <summary>
/// A ranking of the 34 provinces with made-up scores that grow with the hours since its first day, and the player's
/// report record, which names their province. It starts on the first frame of the scene object that carries it.
/// </summary>
public sealed class RankManager : Component
{
    public const string ReportRankDataStr = "ReportRankDataInfo";

    /// <summary>
    /// Ordered by province index like Provinces.Names; FakeData makes one entry for each number
    /// here.
    /// </summary>
    private static readonly int[] BaseScores =
    [
        5156, 3301, 3504, 1773, 2218, 5816, 4575, 3110, 2408, 1794, 6073, 5105, 2355, 2528, 5802, 441, 3836,
        1954, 2064, 2479, 1269, 357, 66, 1802, 1618, 111, 589, 1190, 1920, 1319, 1912, 1527, 70, 171,
    ];

    private static RankManager? _instance;

    public ReportRankData reportRankData = new();
    public string requestRankProvinceDataJson = "";
    public List<ProvinceData> list = [];
    public int index;
    public IReadOnlyList<string> provinceStr = Provinces.Names;
    public DateTime firstDay = new(2024, 6, 1);

    public static RankManager Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;
            _instance = Stage.Find<RankManager>() ?? new Node("RankManager").Add<RankManager>();
            return _instance;
        }
    }

    protected override void OnFirstFrame() => Init();

    public void Init()
    {
        var stored = RadaVozoZidavuvu.PlayerPrefs.GetString(ReportRankDataStr, "");
        if (stored.Length > 0)
        {
            Log.Info("本地排行榜有数据" + stored);
            reportRankData = Read(stored);
        }
        else
        {
            Log.Info("本地排行榜没有数据");
        }

        FakeData();
        if (reportRankData.province != -1)
            UpdateIndex();
    }

    /// <summary>
    /// The province number is index + 1, set before sorting; equal scores keep index order because
    /// the sort is stable.
    /// </summary>
    public void FakeData() =>
        list = [.. Enumerable.Range(0, BaseScores.Length)
            .Select(i => new ProvinceData { id = i, province = (short)(i + 1), score = GetRandomProvinceScore(i) })
            .OrderByDescending(entry => entry.score)];

    public int GetRandomProvinceScore(int i)
    {
        int @base = i is >= 0 and < 34 ? BaseScores[i] : 0;
        // Each hour adds the base times 0.80 to 1.19: index 0 with base 5156 gains about 4125 to
        // 6136, so two hours give roughly 8250 to 12271. An index outside 0 to 33 has base 0 and
        // scores 0.
        return SeededDraw.Growth(i + 101, SeededDraw.HoursBetween(firstDay, Device.Now), @base, 80, 120);
    }

    public void UpdateIndex()
    {
        if (reportRankData.province == -1)
            return;
        int found = list.FindIndex(entry => entry.province == reportRankData.province);
        if (found < 0)
        {
            index = 1;
            return;
        }

        // A position in the sorted list, 0 for the top score; a later FakeData can reorder the
        // list, so this has to run again after it.
        index = found;
        RadaVozoZidavuvu.PlayerPrefs.SetString(ReportRankDataStr, JsonUtils.ConvertToJson(reportRankData));
    }

    /// <summary>Stored text that cannot be read counts as no record.</summary>
    private static ReportRankData Read(string stored)
    {
        try
        {
            return JsonUtils.ConvertToObject<ReportRankData>(stored) ?? new ReportRankData();
        }
        catch (JsonException)
        {
            Log.Error("本地排行榜数据无法读取: " + stored);
            return new ReportRankData();
        }
    }
}
