/*
 * Keeps the goods catalogue and the player's owned set behind one shared instance. Initialized
 * waits for the catalogue text, parses it, reads the owned set from the player data and only then
 * reports ready. Adding goods changes the set in memory, writes it back to the player data as JSON
 * and triggers a save. Missing or unreadable data becomes an empty catalogue or set, so start-up
 * still finishes.
 */
using System.Collections;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>The goods catalogue and the goods the player owns.</summary>
public sealed class CollectDataManager
{
    public const string CatalogueAddress = "Data/Json/RewardGoodsData";

    private bool _isReally;
    private RewardGoodsDataList dataList = new();
    private PlayerCollectData? playerCollectData;

    public static CollectDataManager Instance { get; } = new();

    public bool IsReady => _isReally;

    /// <summary>Loads the catalogue, then the owned set; started once at start-up.</summary>
    public IEnumerator Initialized()
    {
        var loading = Assets.LoadAsync<string>(CatalogueAddress);
        yield return Wait.Until(() => loading.IsCompleted);

        dataList = Parse(loading.Result);
        Log.Info($"初始化数据->{dataList.list.Count}");
        LoadLocalData();
        _isReally = true;
    }

    /// <summary>
    /// Null until loading has finished, which tells a caller "not yet" apart from an empty
    /// catalogue.
    /// </summary>
    public List<RewardGoodsData>? GetDataList() => _isReally ? dataList.list : null;

    /// <summary>
    /// Hands out the live list, not a copy: changing it changes the owned set without saving it.
    /// </summary>
    public List<int> GetRewardListData() => Owned.GetRewardList();

    public bool CheckRewardOwn(int id) => Owned.CheckRewardOwn(id);

    public RewardGoodsData? GetRewardGoodsConfigById(int id) => dataList.list.FirstOrDefault(row => row.ID == id);

    public void AddRewardGoods(int id)
    {
        Owned.AddRewardGoods(id);
        SaveLocalData();
    }

    public void SaveLocalData()
    {
        GlobalData.PlayerData.Collections = Json.Write(Owned);
        GlobalData.TriggerSave();
    }

    public void LoadLocalData()
    {
        string text = GlobalData.PlayerData.Collections;
        if (string.IsNullOrWhiteSpace(text))
            playerCollectData = new PlayerCollectData();
        else if (Json.TryRead<PlayerCollectData>(text, out var owned))
            playerCollectData = owned;
        else
        {
            Log.Error($"The saved goods cannot be read and count as none: {text}");
            playerCollectData = new PlayerCollectData();
        }
    }

    public void CollectAll()
    {
        foreach (var row in dataList.list)
            Owned.AddRewardGoods(row.ID);
        // One save after the loop covers all the rows.
        SaveLocalData();
        Log.Info($"收集所有对象->{Owned.list.Count}");
    }

    /// <summary>The first item not owned, in catalogue order; once all are owned, any item. 0 without a catalogue.</summary>
    public int ChooseTargetId()
    {
        var rows = dataList.list;
        if (rows.Count == 0)
            return 0;

        var missing = rows.FirstOrDefault(row => !CheckRewardOwn(row.ID));
        // With 5 rows a random value of 0.5 picks row 2; a value of 1 would give 5, which the
        // clamp brings back to 4.
        return missing?.ID ?? rows[Math.Clamp((int)(Rng.Value * rows.Count), 0, rows.Count - 1)].ID;
    }

    /// <summary>
    /// Created on first use, so ownership can be asked before loading; LoadLocalData then replaces
    /// that empty set.
    /// </summary>
    private PlayerCollectData Owned => playerCollectData ??= new PlayerCollectData();

    private static RewardGoodsDataList Parse(string? text)
    {
        if (text == null)
        {
            Log.Error($"There is no goods catalogue at {CatalogueAddress}");
            return new RewardGoodsDataList();
        }

        if (Json.TryRead<RewardGoodsDataList>(text, out var catalogue))
            return catalogue;
        Log.Error("The goods catalogue cannot be read");
        return new RewardGoodsDataList();
    }
}
