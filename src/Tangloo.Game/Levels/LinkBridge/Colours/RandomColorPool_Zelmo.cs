/*
 * Produces a strand colour list and a matching list of group colours for one level. Initialized
 * runs InitColorData, which resets the strands, shuffles the front of the palette and walks the
 * dealing order; each strand still undealt starts a group through DealGroup. That picks a colour
 * with GetCurColorRandom and passes it to two partners with TakePartner. The palette order and the
 * last colour drawn are shared state, so every draw depends on the ones before it.
 */
namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>
/// Deals one colour to every strand in groups of three. The number of colours in play follows a difficulty curve over
/// the dealing order, and a group's two partners are drawn from the same stretch of the curve as its first strand.
/// </summary>
public sealed class RandomColorPool_Zelmo
{
    /// <summary>
    /// This is the caller's own list, not a copy, and it is shuffled in place; pass one that may be
    /// reordered.
    /// </summary>
    public readonly List<int> curColorList;
    public readonly List<GroupData> groups = [];
    public readonly List<SingleData> singles = [];
    public readonly int totalColor;
    public readonly int DifficultyType = 1;
    /// <summary>
    /// Null when the caller gave no rows or an empty list; the built-in curve for DifficultyType is
    /// used then.
    /// </summary>
    public readonly DifficultyRow[]? difficulty;
    public readonly bool isRandomColor;
    public readonly bool SufferAllColor;
    public int lastNum = -1;
    /// <summary>
    /// The palette width at the last reshuffle; -1 matches no real width, so the first draw of a
    /// random-colour level reshuffles.
    /// </summary>
    public float lastRange = -1;

    public RandomColorPool_Zelmo(int total, List<int> colors, IReadOnlyList<DifficultyRow>? rows, bool isRandomColor, bool sufferAllColor)
    {
        if (total % 3 != 0)
            Log.Error("总数必须是3的倍数");
        (totalColor, curColorList, this.isRandomColor, SufferAllColor) = (total, colors, isRandomColor, sufferAllColor);
        if (rows is { Count: > 0 })
            difficulty = [.. rows];
    }

    public bool Initialized(out List<int> colors, out List<int> tempGroups)
    {
        InitColorData();
        colors = [.. singles.Select(single => single.color)];
        tempGroups = [.. groups.Select(group => group.color)];
        Log.Info("初始化颜色数据" + string.Concat(colors.Select(color => color + ",")));
        return true;
    }

    public DifficultyRow[] getDifficulty() => DefaultDifficulty.Of(DifficultyType);

    public void InitColorData()
    {
        singles.Clear();
        for (int i = 0; i < totalColor; i++)
            singles.Add(new SingleData { Id = i + 1 });
        groups.Clear();

        // Draws take a prefix of the list, so this shuffle decides which colours come early. With
        // a first row of 4, only the first four entries trade places and later ones join in list
        // order as the count grows; SufferAllColor mixes the whole palette.
        int first = SufferAllColor ? curColorList.Count : (int)MathF.Floor((difficulty ?? getDifficulty())[0].y);
        ColorShuffle.Shuffle(curColorList, first);
        Log.Info("可使用的颜色:" + string.Join(",", curColorList));
        if (difficulty is not null)
            Log.Info($"当前难度参数{difficulty.Length}");
        var curve = difficulty ?? getDifficulty();

        for (int i = 0; i < totalColor; i++)
        {
            singles[i].Id = i + 1;
            // Strands already coloured as partners of an earlier one are passed over.
            if (singles[i].color == -1)
                DealGroup(curve, i);
        }
    }

    /// <summary>One colour from the first <paramref name="length"/> of the list, never the last one drawn while there is a choice.</summary>
    public int GetCurColorRandom(float length)
    {
        float m = Math.Min(length, curColorList.Count);
        if (isRandomColor && m != lastRange)
        {
            lastRange = m;
            ColorShuffle.Shuffle(curColorList, curColorList.Count);
            Log.Info("当前颜色数组:" + string.Join(",", curColorList));
        }

        var choices = new List<int>(curColorList);
        // The last colour leaves the copy and the window shrinks with it: for width 4, list
        // 2,0,3,1 and last colour 0, the draw is among 2,3,1. With a width of 1 the repeat is
        // allowed.
        if (m > 1 && choices.Remove(lastNum))
            m -= 1;
        int window = (int)MathF.Floor(m);
        lastNum = choices[window > 0 ? Rng.Range(0, window) : 0];
        return lastNum;
    }

    private void DealGroup(DifficultyRow[] curve, int i)
    {
        // The first row whose scaled end reaches i applies. For 30 strands and rows ending at 0.1
        // and 0.2, strand 3 is still in the first row and strand 4 in the second.
        int rowIndex = Array.FindIndex(curve, row => Scaled(row.x) >= i);
        float count = rowIndex >= 0 ? curve[rowIndex].y : curve[0].y;
        int color = GetCurColorRandom(count);
        // Coloured before the candidates are gathered, so the strand cannot be chosen as its own
        // partner.
        singles[i].color = color;
        groups.Add(new GroupData(groups.Count, color));

        var candidates = new List<SingleData>();
        if (rowIndex >= 0)
        {
            int start = Clamp(Scaled(rowIndex > 0 ? curve[rowIndex - 1].x : 0));
            int end = Clamp(Scaled(curve[rowIndex].x));
            for (int k = start; k < end; k++)
            {
                if (singles[k].color == -1)
                    candidates.Add(singles[k]);
            }
        }

        for (int partner = 0; partner < 2; partner++)
            TakePartner(candidates, color);
    }

    private void TakePartner(List<SingleData> candidates, int color)
    {
        if (candidates.Count == 0)
        {
            // Once the stretch is used up, the first undealt strand anywhere fills in, which keeps
            // the group at three for as long as strands remain.
            if (singles.FirstOrDefault(single => single.color == -1) is { } spare)
                spare.color = color;
            return;
        }

        // The cap keeps the index inside the list even if the random value comes out as 1.
        int index = Math.Min((int)MathF.Floor(Rng.Value * candidates.Count), candidates.Count - 1);
        candidates[index].color = color;
        candidates.RemoveAt(index);
    }

    /// <summary>A fraction of the strands, worked in single precision so that 0.1 of 30 is exactly 3 and 0.3 of 30 is 9.</summary>
    private float Scaled(float fraction) => fraction * totalColor;

    private int Clamp(float position) => Math.Clamp((int)MathF.Floor(position), 0, Math.Max(0, totalColor - 1));
}
