/*
 * Keeps a running record of the level as JSON under one Prefs key and feeds it back when the level
 * is built again. Initialized either adopts the stored record or starts a blank one, CheckAgainst
 * may still drop it, and hasAnyData holds the outcome. The Init methods then work in one of two
 * directions: an adopted record is pushed into the game, while a blank one is filled from the
 * game's starting state. Later changes are written to the record and stored by Save, until
 * CompletedLevel deletes the key.
 */
using System.Globalization;
using System.Text.Json;
using Tangloo.Game.Board;
using Tangloo.Game.Levels;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>
/// A save of the level in progress, rewritten at every change, from which the same level can be rebuilt after the game
/// was closed. It works only while <see cref="GlobalSettings.IsEnableLevelProgressSnapshot"/> is on.
/// </summary>
public sealed class LevelProgressSnapshot
{
    public const string dataKey = "LevelProgressSnapshot";

    private static LevelProgressSnapshot? _inst;

    public string levelName = "";
    public CheckPointDataGroup checkPointDataGroup = new();
    public BoxDataGroup boxDataGroup = new();
    public YarnDataGroup yarnDataGroup = new();
    public TempAreaGroup tempAreaGroup = new();
    public int yarnCount;
    public int removeYarnCount;

    /// <summary>
    /// Set only by Adopt and cleared by Initialized and StartAfresh; it decides which way the Init
    /// methods copy.
    /// </summary>
    private bool hasAnyData;
    private bool isActive;
    private bool isCompleteLevel;

    public static LevelProgressSnapshot Inst => _inst ??= new LevelProgressSnapshot();

    public bool IsActive => GlobalSettings.IsEnableLevelProgressSnapshot && isActive;

    /// <summary>
    /// These must match the keys that ToJson writes, or HasEveryGroup refuses every stored record.
    /// </summary>
    private static readonly string[] Groups = ["checkPointDataGroup", "boxDataGroup", "yarnDataGroup", "tempAreaGroup"];

    /// <summary>None for a text that does not parse, that lacks one of the groups, or whose pieces and counts disagree.</summary>
    public static LevelProgressSnapshot? FromJson(string? json) =>
        Json.TryRead<LevelProgressSnapshot>(json, out var read) && HasEveryGroup(json!) && SnapshotCheck.HoldsTogether(read) ? read : null;

    public string ToJson(bool prettyPrint) => Json.Write(this, prettyPrint);

    public void Initialized(string levelName, bool isActive)
    {
        this.isActive = isActive;
        // Cleared before the early return, so a record adopted for an earlier level cannot count
        // for this one.
        hasAnyData = false;
        if (!IsActive)
            return;

        isCompleteLevel = false;
        string stored = Prefs.GetString(dataKey, "") ?? "";
        Log.Info("[保存数据] 初始化数据：" + stored);
        // A record is adopted only if it is sound, belongs to this level and is neither lost nor
        // finished. Otherwise its text stays under the key until the next Save overwrites it.
        if (FromJson(stored) is { } saved && saved.levelName == levelName && !saved.IsGameFail() && !saved.IsComplete())
        {
            Adopt(saved);
            return;
        }

        StartAfresh(levelName);
        Log.Info("No existing data found, initialized new snapshot.");
    }

    /// <summary>
    /// Once the level's pieces are known, a record that names a piece the level lacks, or copies one that cannot be copied,
    /// is dropped before anything is rebuilt from it: that piece's yarn could never be taken.
    /// </summary>
    public void CheckAgainst(IReadOnlyList<BaseKnitBoll> balls)
    {
        if (IsHaveAnyData() && !SnapshotCheck.FitsPieces(this, balls))
            StartAfresh(levelName);
    }

    public bool IsHaveAnyData() => IsActive && hasAnyData;

    /// <summary>A record without an empty slot is a lost board; one whose groups are missing cannot be read.</summary>
    public bool IsGameFail() => !tempAreaGroup.array.Contains(TempAreaGroup.Empty);

    /// <summary>
    /// A record with no yarn at all, 0 - 0, also counts as complete, so Initialized does not adopt
    /// it.
    /// </summary>
    public bool IsComplete() => yarnCount - removeYarnCount <= 0;

    public int GetAllYarnCount() => IsActive ? yarnCount : 0;

    public void SetAllYarnCount(int count)
    {
        if (IsActive)
            yarnCount = count;
    }

    /// <summary>
    /// The arguments are both input and output: an adopted record overwrites the caller's counts,
    /// while a blank one takes them over.
    /// </summary>
    public void InitRemainYarn(ref int total, ref int remove)
    {
        if (!IsActive)
            return;

        if (hasAnyData)
            (total, remove) = (yarnCount, removeYarnCount);
        else
            (yarnCount, removeYarnCount) = (total, remove);
    }

    public void InitCheckPointDataGroup(IEnumerable<BaseKnitBoll> baseKnitBolls)
    {
        if (!IsActive)
            return;

        // A blank record has nothing to apply; its counters arrive with the first
        // SnapshotCheckPointData.
        if (!hasAnyData)
        {
            checkPointDataGroup = new CheckPointDataGroup();
            return;
        }

        var group = checkPointDataGroup;
        Log.Info("[保存数据] 应用数据：" + Json.Write(group, indented: true));
        GameCtrl.Instance.checkpointManager?.OverwriteData([.. baseKnitBolls], group.joinTempSlotCount, group.canPropUpCount,
            group.restCanPropUpKnitCount, group.curCreateKnitColorIndex, group.restCanCreateColorCount, SpareTable(group.spareKnitColorList));
    }

    public void InitYarnDataGroup(IEnumerable<BaseKnitBoll> baseKnitBolls, BaseLevelItem levelItem)
    {
        if (!IsActive)
            return;

        if (hasAnyData)
            new SnapshotRestore(yarnDataGroup).Overwrite([.. baseKnitBolls], levelItem);
        else
            yarnDataGroup.Record(baseKnitBolls);
    }

    /// <summary>
    /// With an adopted record the caller's list is replaced by a new one built from it. Otherwise
    /// each box is recorded under its queue position with the yarns it already holds, and every
    /// seat starts at -1, meaning no box.
    /// </summary>
    public void InitBoxDataGroup(ref List<BoxData> boxDatas, int seatCount)
    {
        if (!IsActive)
            return;

        if (hasAnyData)
        {
            boxDatas = [.. (boxDataGroup.boxDataParams ?? []).Select(Rebuild)];
            GameCtrl.Instance.checkpointManager?.OverWriteBoxData(boxDatas);
            return;
        }

        boxDataGroup.boxDataParams = [.. boxDatas.Select((box, i) => new BoxDataParam { id = i, type = box.type, count = box.baseNailList.Count })];
        boxDataGroup.seatId = [.. Enumerable.Repeat(-1, seatCount)];
    }

    public int GetBoxIndex() => IsActive ? boxDataGroup.boxIndex : -1;

    public int GetBoxSeat(int seatIndex) =>
        IsActive && boxDataGroup.seatId is { } seats && seatIndex >= 0 && seatIndex < seats.Length ? seats[seatIndex] : -1;

    /// <summary>
    /// A box is full at three yarns. An empty queue counts as complete, because All is true when
    /// there is nothing to test.
    /// </summary>
    public bool IsCompleteAllBox() => IsActive && (boxDataGroup.boxDataParams ?? []).All(box => box.count >= 3);

    /// <summary>
    /// Nothing is saved here, nor in SetBoxColour; the change reaches Prefs with the next method
    /// that calls Save.
    /// </summary>
    public void SetBoxSeat(int seatIndex, int boxId)
    {
        if (IsActive && boxDataGroup.seatId is { } seats && seatIndex >= 0 && seatIndex < seats.Length)
            seats[seatIndex] = boxId;
    }

    public void SetBoxColour(int index, int color)
    {
        if (IsActive && boxDataGroup.boxDataParams is { } boxes && index >= 0 && index < boxes.Length)
            boxes[index].type = color;
    }

    public void SnapshotBoxData(int boxIndex, List<BoxData> boxDatas)
    {
        if (!IsActive)
            return;

        boxDataGroup.boxDataParams ??= [];
        // Boxes are matched by position and the stored array is never resized, so the loop ends at
        // the shorter of the two.
        for (int i = 0; i < boxDatas.Count && i < boxDataGroup.boxDataParams.Length; i++)
            (boxDataGroup.boxDataParams[i].type, boxDataGroup.boxDataParams[i].count) = (boxDatas[i].type, boxDatas[i].baseNailList.Count);
        boxDataGroup.boxIndex = boxIndex;
        Save();
    }

    public int GetTempAreaColorById(int index) =>
        IsActive && index >= 0 && index < tempAreaGroup.array.Length ? tempAreaGroup.array[index] : TempAreaGroup.NotInUse;

    public void SetTempAreaColorById(int index, int value)
    {
        if (!IsActive || index < 0 || index >= tempAreaGroup.array.Length)
            return;

        tempAreaGroup.array[index] = value;
        Save();
    }

    public void CollectYarn(BaseKnitBoll baseKnitBoll)
    {
        if (!IsActive)
            return;

        // The count and the isCollected mark have to move together: SnapshotCheck refuses a record
        // whose removeYarnCount differs from its number of collected pieces.
        removeYarnCount++;
        if (yarnDataGroup.Find(baseKnitBoll) is { } entry)
            entry.isCollected = true;
        Save();
        LogYarn();
        var boxes = boxDataGroup.boxDataParams ?? [];
        Log.Info(string.Format(CultureInfo.InvariantCulture, "[保存数据] 毛线总数: {0}, 移除的毛线总数: {1} ,盒子需要的毛线数: {2}，盒子总数: {3}",
            yarnCount, removeYarnCount, boxes.Sum(box => 3 - box.count), 3 * boxes.Length));
    }

    public void ActiveYarnColor(BaseKnitBoll baseKnitBoll)
    {
        if (!IsActive || yarnDataGroup.Find(baseKnitBoll) is not { } entry)
            return;

        // The values are described afresh from the ball, but only these five are copied, so the
        // entry keeps its isActive and isCollected marks.
        var now = YarnDataGroup.Describe(baseKnitBoll);
        (entry.color, entry.cloneTimes, entry.isCanPropUp, entry.isFixColor, entry.parentId) =
            (now.color, now.cloneTimes, now.isCanPropUp, now.isFixColor, now.parentId);
        Save();
        Log.Info($"[保存数据] 毛线颜色：{entry.id} {entry.color}");
    }

    public void RefreshYarn(BaseKnitBoll baseKnitBoll)
    {
        if (!IsActive || yarnDataGroup.Find(baseKnitBoll) is not { } entry)
            return;

        // -1 stands for a piece that nothing covers, which is how SnapshotCheck and
        // SnapshotRestore read it.
        entry.parentId = baseKnitBoll.knitData.parentKnit?.KnitId ?? -1;
        Save();
    }

    public void AddCloneYarnData(BaseKnitBoll knitBoll)
    {
        if (!IsActive)
            return;

        yarnDataGroup.AddClone(knitBoll);
        Save();
    }

    public void SetCloneYarnActive(BaseKnitBoll baseKnit)
    {
        if (!IsActive || yarnDataGroup.Find(baseKnit) is not { } entry)
            return;

        // On restore, a clone with this mark appears at full size instead of growing in.
        entry.isActive = true;
        Save();
    }

    /// <summary>
    /// The spare colours are flattened in pairs, so { 2: 6, 5: 3 } is stored as [2, 6, 5, 3], and
    /// SpareTable turns them back into a table.
    /// </summary>
    public void SnapshotCheckPointData(int joinTempSlotCount, int canPropUpCount, int restCanPropUpKnitCount,
        int curCreateKnitColorIndex, int restCanCreateColorCount, IReadOnlyDictionary<int, int> spareKnitColorList)
    {
        if (!IsActive)
            return;

        checkPointDataGroup = new CheckPointDataGroup
        {
            joinTempSlotCount = joinTempSlotCount,
            canPropUpCount = canPropUpCount,
            restCanPropUpKnitCount = restCanPropUpKnitCount,
            curCreateKnitColorIndex = curCreateKnitColorIndex,
            restCanCreateColorCount = restCanCreateColorCount,
            spareKnitColorList = [.. spareKnitColorList.SelectMany(pair => (int[])[pair.Key, pair.Value])],
        };
        Save();
        Log.Info("[保存数据] 保存数据：" + Json.Write(checkPointDataGroup, indented: true));
    }

    public void CompletedLevel()
    {
        if (!IsActive)
            return;

        // IsActive stays true after completion, so this flag is what keeps a late change from
        // writing the deleted record back through Save. The next active Initialized clears it.
        isCompleteLevel = true;
        Prefs.DeleteKey(dataKey);
        Prefs.Flush();
    }

    /// <summary>
    /// Each call writes the whole record and flushes it, so a caller should finish all its changes
    /// first.
    /// </summary>
    public void Save()
    {
        if (!IsActive || isCompleteLevel)
            return;

        Prefs.SetString(dataKey, ToJson(prettyPrint: true));
        Prefs.Flush();
    }

    public void LogYarn() => Log.Info("Saving LevelProgressSnapshot: " + Json.Write(yarnDataGroup, indented: true));

    /// <summary>
    /// The raw text is checked because the field initializers give each group an empty default, so
    /// a group missing from the JSON would not show as null in the parsed object. A group stored as
    /// null is refused too.
    /// </summary>
    private static bool HasEveryGroup(string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.ValueKind == JsonValueKind.Object
            && Groups.All(group => document.RootElement.TryGetProperty(group, out var value) && value.ValueKind == JsonValueKind.Object);
    }

    /// <summary>
    /// A saved box keeps only a count, so its yarns are rebuilt as copies of its colour: type 4
    /// with count 2 gives [4, 4]. SnapshotCheck has already limited the count to 0 to 3, and Repeat
    /// would throw on a negative one.
    /// </summary>
    private static BoxData Rebuild(BoxDataParam saved) =>
        new() { type = saved.type, NailNum = 3, baseNailList = [.. Enumerable.Repeat(saved.type, saved.count)] };

    private static Dictionary<int, int> SpareTable(List<int> flat)
    {
        var table = new Dictionary<int, int>();
        // The bound i + 1 leaves out a last colour without a count, and a colour listed twice
        // keeps its later count.
        for (int i = 0; i + 1 < flat.Count; i += 2)
            table[flat[i]] = flat[i + 1];
        return table;
    }

    private void StartAfresh(string levelName)
    {
        this.levelName = levelName;
        (boxDataGroup, tempAreaGroup, yarnDataGroup, checkPointDataGroup) = (new(), new(), new(), new());
        (yarnCount, removeYarnCount, hasAnyData) = (0, 0, false);
    }

    private void Adopt(LevelProgressSnapshot saved)
    {
        (levelName, checkPointDataGroup, boxDataGroup) = (saved.levelName, saved.checkPointDataGroup, saved.boxDataGroup);
        (yarnDataGroup, tempAreaGroup) = (saved.yarnDataGroup, saved.tempAreaGroup);
        (yarnCount, removeYarnCount, hasAnyData) = (saved.yarnCount, saved.removeYarnCount, true);
        // From here the record lives only in memory. If the game closes before the next Save, the
        // level starts afresh.
        Prefs.DeleteKey(dataKey);
    }
}
