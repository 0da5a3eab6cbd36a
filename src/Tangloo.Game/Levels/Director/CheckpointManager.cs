/*
 * Holds the director's shared state, its set-up, the count tables and the link to the snapshot, on
 * which the rules for pieces and boxes draw. A level is set up through initCheckPointData, which
 * counts the pieces, plans the yarn total and fills the spare table, or through OverwriteData and
 * OverWriteBoxData, which put given values in place. After that changeDictionaty does the tables'
 * arithmetic, and addColorToSpareColorList gives undecided yarn and an undecided box their colour
 * together. Progress arrives through two events, subscribed in OnFirstFrame and released in
 * OnDestroy.
 */
using System.Text;
using Tangloo.Game.Board;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Levels;

/// <summary>
/// The difficulty director of a knit-ball level. It deals the colour of every revealed piece and every arriving box so
/// that the level runs through planned tight spots, its checkpoints, placed along the share of yarn collected.
/// Every count table keeps its keys in the order they first came and never drops one; rankings are stable.
/// </summary>
public sealed partial class CheckpointManager : Component
{
    public const int MAX_CONTINUE_CLONE_KNIT_COUNT = 2;
    /// <summary>
    /// One value with three uses: the answer when no colour is found, the key of undecided yarn in
    /// spareKnitColorList, and the entry of an undecided box in boxColorList.
    /// </summary>
    private const int Undecided = -1;

    [NotCopied]
    public bool isGuide;

    public List<Material> createMaterial = [];
    /// <summary>
    /// Width of the approach below a checkpoint: with a checkpoint at 0.55 and a buffer of 0.2,
    /// progress above 0.35 and below 0.55 counts as approaching.
    /// </summary>
    public float buffer = 0.2f;
    public bool isUsefixedAllKnitCount;
    public int fixedAllKnitCount;

    [NotCopied]
    public int joinTempSlotCount;

    [NotCopied]
    public TempSlot3DGroup tempSlot3DGroup = null!;

    [NotCopied]
    public BaseCollectBoxGroup boxGroup = null!;

    public List<float> pointList = [0.55f, 0.8f];
    public List<string> fixedBoxColorList = [];

    [NotCopied]
    public checkType curCheckType = checkType.normal;

    /// <summary>
    /// One entry per box; its index names the same box in boxGroup and in the snapshot.
    /// </summary>
    [NotCopied]
    public List<int> boxColorList = [];

    [NotCopied]
    public float _progress;

    [NotCopied]
    public List<BaseKnitBoll> clickableKnits = [];

    [NotCopied]
    public List<int> allAciveKnitColorList = [];

    /// <summary>
    /// Has to change together with clickableKnits, or the rules count pieces that cannot be tapped.
    /// </summary>
    [NotCopied]
    public Dictionary<int, int> curClickableKnitColorList = [];

    [NotCopied]
    public Dictionary<int, int> spareKnitColorList = [];

    [NotCopied]
    public int allKnitCount;

    [NotCopied]
    public int canProUpCount;

    [NotCopied]
    public int restCanPropUpKnitCount;

    [NotCopied]
    public int curCreateKnitColorIndex;

    [NotCopied]
    public int restCanCreateColorCount;

    [NotCopied]
    public float countCoefficient = 1.2f;

    [NotCopied]
    public Queue<int> fixedNextKnitColorList = [];

    [NotCopied]
    public List<int> firstChooseBoxColorList = [];

    [NotCopied]
    public int[] continueBoxPointArr = [-1, 0];

    [NotCopied]
    public int stopContinueKnitColor = -1;

    [NotCopied]
    public bool isStopContinueGetWantedKnitColor;

    [NotCopied]
    public Queue<int> cloneKnitIndexQueue = [];

    [NotCopied]
    public int perspectiveGetDifColorCount;

    [NotCopied]
    public int targetPerspectiveGetWantedColor = 5;

    [NotCopied]
    public int checkPointCount;

    public bool IsUsedDefaultKnitCount { get; set; }
    public bool IsNewRules { get; set; } = true;
    public bool IsNewPointList { get; set; }

    public int GetAllKnitCount => allKnitCount;
    public float getCountCoefficient => countCoefficient;

    /// <summary>The undecided yarns: a table without the key has none.</summary>
    private int UndecidedSpare => spareKnitColorList.GetValueOrDefault(Undecided);

    /// <summary>
    /// The order matters: the loop counts fixed colours and cloneable pieces, SetTotalYarnCount
    /// derives allKnitCount from them, and the checkpoints and the spare table read that total. The
    /// loop adds to lists and counters without clearing them, so they must be empty on entry.
    /// </summary>
    public void initCheckPointData(BaseKnitBoll[] origionKnitBollList, int index, bool isGuide)
    {
        this.isGuide = isGuide;
        if (isGuide && Node.Get<LevelItemUnknitGuide>() is { } guide)
            boxColorList = [.. guide.boxList];

        IsNewRules = true;
        IsNewPointList = GlobalData.Instance.AbTestLogicValue == "b";
        IsUsedDefaultKnitCount = GlobalSettings.IsUsedDefaultKnitCount;
        // This must precede the next two steps, which read the number of materials: index 8 with 3
        // materials gives 5 and 3, but 8 and 0 once cleared.
        if (Global.sdk.GetLevelVersion() == 2)
            createMaterial.Clear();
        curCreateKnitColorIndex = index - createMaterial.Count;
        restCanCreateColorCount = createMaterial.Count;

        foreach (var ball in origionKnitBollList)
        {
            if (ball.knitData.isFixColor)
                allAciveKnitColorList.Add(ball.colorType);
            if (ball.knitData.getOrigionClickable())
            {
                clickableKnits.Add(ball);
                changeCurClickableKnitColorList(ball.colorType, 1);
            }

            if (ball.knitData.canPropUp)
                restCanPropUpKnitCount++;
        }

        SetTotalYarnCount(origionKnitBollList.Length);
        CheckBalance();
        getPointListByGameLevel();
        createSpareknitColorList();
        saveSnapShot();
    }

    public List<string> getCreateMaterialKey() => [.. createMaterial.Select(material => material.Name)];

    public void OverwriteData(BaseKnitBoll[] curKnitBollList, int joinTempSlotCount, int canPropUpCount, int restCanPropUpKnitCount,
        int curCreateKnitColorIndex, int restCanCreateColorCount, Dictionary<int, int> spareKnitColorList)
    {
        // The value a turns on only the new rules, b only the new checkpoint list, c both, and
        // anything else neither.
        var ab = GlobalData.Instance.AbTestLogicValue;
        IsNewRules = ab is "a" or "c";
        IsNewPointList = ab is "b" or "c";
        if (Global.sdk.GetLevelVersion() == 2)
            createMaterial.Clear();
        foreach (var ball in curKnitBollList.Where(ball => ball.knitData.parentKnit == null && ball.Node.ActiveSelf))
            addKnitIntoClickableKnitList(ball);
        this.joinTempSlotCount = joinTempSlotCount;
        canProUpCount = canPropUpCount;
        this.restCanPropUpKnitCount = restCanPropUpKnitCount;
        this.curCreateKnitColorIndex = curCreateKnitColorIndex;
        this.restCanCreateColorCount = restCanCreateColorCount;
        // Copied, so that later deals do not write into the caller's table.
        this.spareKnitColorList = new Dictionary<int, int>(spareKnitColorList);
    }

    public void OverWriteBoxData(List<BoxData> boxDatas)
    {
        // A box takes three yarns, so 40 boxes make a total of 120.
        allKnitCount = 3 * boxDatas.Count;
        boxColorList = [.. boxDatas.Select(data => data.type)];
        debugSpareListAndBoxColorList();
    }

    public void addKnitIntoClickableKnitList(BaseKnitBoll knitBoll)
    {
        // Without this check a repeated add would count the colour twice.
        if (clickableKnits.Contains(knitBoll))
            return;

        clickableKnits.Add(knitBoll);
        changeDictionaty(curClickableKnitColorList, knitBoll.colorType, 1);
    }

    public void decreaceKnitInClickableKnitList(BaseKnitBoll knitBoll)
    {
        if (!clickableKnits.Remove(knitBoll))
            return;

        // The colour is read now, not when the piece was added, so a piece recoloured in between
        // needs its counts moved separately.
        changeDictionaty(curClickableKnitColorList, knitBoll.colorType, -1);
    }

    public void changeJoinTempSlotCount(bool isAdd) => joinTempSlotCount = isAdd ? joinTempSlotCount + 1 : 0;

    public void changeCurClickableKnitColorList(int color, int count)
    {
        if (color == Undecided)
            return;

        changeDictionaty(curClickableKnitColorList, color, count);
        Log.Trace($"改变可点击毛线颜色color:{color},count:{count}");
        Log.Trace($"当前可点击毛线颜色字典：{dictionaryToString(curClickableKnitColorList)}");
    }

    public void changeSpareKnitColorList(int color, int count) => changeDictionaty(spareKnitColorList, color, count);

    public static void changeDictionaty(Dictionary<int, int> dic, int key, int value)
    {
        // A missing key counts as 0, and the result stops at 0: 2 with -3 gives 0. The key stays,
        // so rules that test only for the key still find it.
        int count = dic.GetValueOrDefault(key) + value;
        dic[key] = Math.Max(0, count);
    }

    /// <summary>Three undecided yarns and the first undecided box become the colour, so boxes and yarns stay balanced.</summary>
    public bool addColorToSpareColorList(int color)
    {
        // Both conditions are tested before anything changes, so a refusal leaves yarn, boxes and
        // snapshot as they were.
        int index = boxColorList.IndexOf(Undecided);
        if (UndecidedSpare <= 0 || index < 0)
            return false;

        changeDictionaty(spareKnitColorList, Undecided, -3);
        changeDictionaty(spareKnitColorList, color, 3);
        boxColorList[index] = color;
        boxGroup?.chanegBoxData(index, color);
        // The box's colour and the yarn it took from the undecided spare are stored together: a record holding one
        // without the other is a level whose box can never be filled.
        LevelProgressSnapshot.Inst.SetBoxColour(index, color);
        saveSnapShot();
        return true;
    }

    public void saveSnapShot()
    {
        var snapshot = LevelProgressSnapshot.Inst;
        // Box colours are not among these values; they reach the snapshot through SetBoxColour,
        // which has to come before the save.
        snapshot.SnapshotCheckPointData(joinTempSlotCount, canProUpCount, restCanPropUpKnitCount, curCreateKnitColorIndex,
            restCanCreateColorCount, spareKnitColorList);
        snapshot.Save();
    }

    public static string dictionaryToString(Dictionary<int, int> map)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in map)
            text.Append("key:").Append(key).Append(",value:").Append(value).Append('\n');
        return text.ToString();
    }

    public static string ArrayToString(IEnumerable<int> list) => string.Concat(list.Select(value => value + ","));

    public void debugSpareListAndBoxColorList()
    {
        Log.Trace($"[checkSnapShop]当前备选颜色列表：{dictionaryToString(spareKnitColorList)}");
        Log.Trace($"[checkSnapShop]当前盒子颜色列表：{ArrayToString(boxColorList)}");
    }

    public string GetSpareColorList() => dictionaryToString(spareKnitColorList);

    public int getTempSlotEmptyCount() => FreeSlots;

    protected override void OnFirstFrame()
    {
        LogicEvent.On("refreshProgressData", changeCheckType);
        LogicEvent.On("refreshCheckPointCount", addCheckPointCount);
        // Without a controller both groups stay unset, and the rules then see no open box and no
        // free slot.
        if (GameCtrl.Instance is { } ctrl)
            (tempSlot3DGroup, boxGroup) = (ctrl.tempSlot3DGroup, ctrl.boxGroup);
    }

    protected override void OnDestroy()
    {
        LogicEvent.Off("refreshProgressData", changeCheckType);
        LogicEvent.Off("refreshCheckPointCount", addCheckPointCount);
    }

    /// <summary>The planned yarn count, and the budget of extra yarns that clones must bring.</summary>
    private void SetTotalYarnCount(int n)
    {
        // Needs the cloneable pieces counted beforehand. With none, the coefficient becomes 1, so
        // no clones are planned beyond rounding up to whole boxes.
        int r = restCanPropUpKnitCount;
        if (r == 0)
            countCoefficient = 1;
        if (isUsefixedAllKnitCount)
        {
            // Taken as given, without rounding; CheckBalance logs a total that is not a multiple
            // of three.
            allKnitCount = fixedAllKnitCount;
        }
        else
        {
            float v = countCoefficient * n;
            allKnitCount = (int)MathF.Round(v, MidpointRounding.ToEven);
            allKnitCount = IsUsedDefaultKnitCount || r < 1 ? allKnitCount : LimitedCount(n, r, allKnitCount);
            // Rounds up to whole boxes: 61 becomes 63, and 63 stays.
            allKnitCount = (allKnitCount + 2) / 3 * 3;
        }

        // For example, 50 pieces with 10 cloneable are limited to 102 yarns, so clones owe 52. At
        // 0 or below, hasToClone refuses.
        canProUpCount = allKnitCount - n;
    }

    /// <summary>Play goes on whatever the level holds; a level that can never come out even is worth a loud log.</summary>
    private void CheckBalance()
    {
        if (allKnitCount % 3 != 0)
            Log.Error($"关卡检查 {Node.Name}: 毛线总数 {allKnitCount} 不是3的倍数");
        if (canProUpCount > 0 && restCanPropUpKnitCount == 0)
            Log.Error($"关卡检查 {Node.Name}: 需要克隆 {canProUpCount} 根毛线，但没有可克隆的毛线，关卡无法完成");
        // Each fixed colour fills whole boxes, so 4 pieces of one colour need 6 yarns.
        int fixedBoxes = allAciveKnitColorList.CountBy(color => color).Sum(entry => (entry.Value + 2) / 3 * 3);
        if (fixedBoxes > allKnitCount)
            Log.Error($"关卡检查 {Node.Name}: 固定颜色需要 {fixedBoxes} 根毛线，超过总数 {allKnitCount}");
    }

    /// <summary>
    /// With n = 60 and r = 10 the sum is 80, and 60 + 30 = 90 is raised to 102. With n = 80 and r =
    /// 10 the sum is 100, and 120 is raised to 150. Sums outside 50 to 149 keep the count they came
    /// with.
    /// </summary>
    private static int LimitedCount(int n, int r, int count) => (n + 2 * r) switch
    {
        >= 50 and <= 89 => Math.Clamp(n + 3 * r, 102, 150),
        >= 90 and <= 149 => Math.Clamp(n + 4 * r, 150, 200),
        _ => count,
    };

    /// <summary>The yarns that complete each fixed colour's last box, then undecided yarns up to the total.</summary>
    private void createSpareknitColorList()
    {
        foreach (var (color, count) in allAciveKnitColorList.CountBy(color => color))
        {
            if (count % 3 != 0)
                spareKnitColorList[color] = 3 - count % 3;
        }

        // With a total of 30, four fixed pieces of colour 1 and three of colour 2, the spare table
        // already holds 2 of colour 1, so 21 yarns become undecided. That number is a multiple of
        // three whenever the total is, which suits conversions of three at a time.
        while (allAciveKnitColorList.Count + spareKnitColorList.Values.Sum() < allKnitCount)
            changeDictionaty(spareKnitColorList, Undecided, 1);
    }
}
