namespace Tangloo.Game.Board;

/// <summary>
/// Hands out the ids by which a level's knit balls are saved: base ids for the balls of the asset, then clone ids up to
/// the level's yarn count. An id handed out is never given back until <see cref="Clean"/>.
/// </summary>
public sealed class IDNumber
{
    public HashSet<int> idSet = [];
    public List<int> baseIdList = [];
    public List<int> extendIdList = [];
    public int baseIdCount;

    public void Clean()
    {
        idSet.Clear();
        baseIdList.Clear();
        extendIdList.Clear();
        baseIdCount = 0;
    }

    public void InitBaseIdList(int startId, int endId)
    {
        baseIdList = [.. Enumerable.Range(startId, Math.Max(0, endId - startId))];
        baseIdCount = baseIdList.Count;
    }

    public int GetNextBaseId()
    {
        if (baseIdList.Count == 0)
        {
            Log.Error("[IDNumber] 获取基础ID失败，基础ID列表为空");
            return -1;
        }

        return Take(baseIdList, 0);
    }

    public void InitExtendIdList(int totalCount) =>
        extendIdList = [.. Enumerable.Range(baseIdCount, Math.Max(0, totalCount - baseIdCount))];

    /// <summary>-1 asks for the lowest free clone id; any other id asks for exactly that one.</summary>
    public int GetExtendId(int id)
    {
        Log.Info($"[IDNumber ExtendId] 获取扩展ID 获取，传入ID为{id}");
        if (id == -1)
        {
            if (extendIdList.Count > 0)
                return Take(extendIdList, 0);

            Log.Error($"[IDNumber] 获取扩展ID失败，扩展ID列表为空 {idSet.Count} baseCount{baseIdList.Count} extendCount{extendIdList.Count}");
            return -1;
        }

        int at = extendIdList.IndexOf(id);
        if (at >= 0)
            return Take(extendIdList, at);

        Log.Error($"[IDNumber] 获取扩展ID失败，ID不存在: {id}  {idSet.Count}");
        return -1;
    }

    private int Take(List<int> ids, int at)
    {
        int id = ids[at];
        ids.RemoveAt(at);
        idSet.Add(id);
        return id;
    }
}
