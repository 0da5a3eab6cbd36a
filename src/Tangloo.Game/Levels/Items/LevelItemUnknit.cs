/*
 * Turns a tree of knit balls into a level's colour list and box list. Initialized gathers the
 * balls and their distinct fixed colour keys, BuildColor counts balls for each key, fills the
 * clone pool and makes one box for three yarns, and IE_PlayShowAnim spins the model in. The order
 * counts: BuildColor looks colours up in the keys that Initialized found, and TryGetColor draws
 * from the pool that BuildColor left. A colour number here is a position in colorKeys.
 */
using System.Collections;
using Tangloo.Game.Play;

namespace Tangloo.Game.Levels;

/// <summary>
/// The older knit-ball level: its colours are fixed in the asset and pieces with a clone count draw theirs from a pool.
/// Its pieces get no level and no collider, so play never drives it; the level tools still open it.
/// </summary>
public sealed class LevelItemUnknit : BaseLevelItem
{
    [NotCopied]
    public BaseKnitBoll[] baseKnitBolls = [];

    [NotCopied]
    public List<string> colorKeys = [];

    /// <summary>
    /// Colour numbers still to be handed to clones, taken from the front.
    /// </summary>
    [NotCopied]
    public List<int> colorPools = [];

    public override void Initialized()
    {
        base.Initialized();
        baseKnitBolls = [.. Node.GetAllInChildren<BaseKnitBoll>()];
        foreach (var ball in baseKnitBolls)
            ball.ApplyCollider(false);
        // Balls with a clone count are left out because their colour comes from the pool, and the
        // empty key is no colour. Distinct keeps one entry for each key, so its position can serve
        // as the colour number.
        colorKeys = [.. baseKnitBolls.Where(ball => ball.cloneNum <= 0 && ball.MaterialKey != LevelItemUnknit_Zelmo.EmptyColorName)
            .Select(ball => ball.MaterialKey).Distinct()];
    }

    public override void BuildColor(out List<int> groupColors)
    {
        var counts = new int[colorKeys.Count];
        foreach (var ball in baseKnitBolls.Where(ball => ball.cloneNum <= 0))
        {
            // A key missing from colorKeys gives -1; such a ball is logged and adds nothing to the
            // counts.
            ball.colorType = colorKeys.IndexOf(ball.MaterialKey);
            if (ball.colorType < 0)
                Log.Error("出现错误 " + ball.Name);
            else
                counts[ball.colorType]++;
        }

        // ClonePool raises the entries of counts in place, so it has to run before ScatteredBoxes
        // divides them into boxes.
        colorPools = ClonePool(counts, baseKnitBolls.Sum(ball => ball.cloneNum));
        var materials = Node.Require<UnknitMaterialConfig>();
        materials.CleanAll();
        materials.Initialized(colorKeys);
        groupColors = isGuide ? GuideBoxes() : ScatteredBoxes(counts);
    }

    public bool TryGetColor(BaseKnitBoll ball, out int colorIndex)
    {
        // An empty pool gives -1 and false, and nothing is removed.
        colorIndex = colorPools.Count > 0 ? colorPools[0] : -1;
        if (colorIndex < 0)
            return false;

        colorPools.RemoveAt(0);
        return true;
    }

    public override IEnumerator IE_PlayShowAnim(float delayTime, float duration)
    {
        var node = Node;
        // Taken before the pose is changed below, because SpinAndSettle returns the model to these
        // values.
        var (rotation, scale) = (node.Rotation, node.LocalScale);
        foreach (var ball in baseKnitBolls)
            ball.Initialized();
        node.LocalEulerAngles = Vector3.Zero;
        foreach (var ball in baseKnitBolls)
            ball.Node.GetOrAdd<CorrectItem>();
        node.LocalScale = scale * 0.8f;
        yield return null;

        yield return SpinAndSettle(new Vector3(0, 179, 0), rotation, scale);
    }

    public override List<GuideUI3D.GuideWorldModel> GetTopNeedClick(int colorType, int count) =>
        Node.Get<LevelItemUnknitGuide>()?.GetGuideWorldModels() ?? [];

    /// <summary>Clone yarns first complete each colour's last box, then come in threes of colours drawn at random.</summary>
    private static List<int> ClonePool(int[] counts, int clones)
    {
        // With counts 4, 6, 2 and six clones, colour 0 takes two and colour 2 takes one, giving 6,
        // 6, 3; the three left over become one triple of a random colour.
        var pool = new List<int>();
        for (int color = 0; color < counts.Length && clones > 0; color++)
        {
            int need = counts[color] % 3 == 0 ? 0 : 3 - counts[color] % 3;
            if (need == 0)
                continue;
            // The loop goes on after a shortage, since a later colour may need fewer: with one
            // clone left, a colour needing two is passed over and one needing one is still
            // completed.
            if (clones < need)
            {
                Log.Error("克隆的颜色不够");
                continue;
            }

            counts[color] += need;
            pool.AddRange(Enumerable.Repeat(color, need));
            clones -= need;
        }

        // A remainder that is no multiple of three deals no triples at all: four left over log the
        // error and add nothing, so the pool holds only the completions.
        if (clones > 0 && clones % 3 != 0)
            Log.Error("克隆的颜色不是3的整数倍，请检查");
        else if (counts.Length > 0)
        {
            for (int i = 0; i < clones / 3; i++)
            {
                int color = Rng.Range(0, counts.Length);
                counts[color] += 3;
                pool.AddRange(Enumerable.Repeat(color, 3));
            }
        }

        // The pool was filled colour by colour; shuffling mixes the order in which TryGetColor
        // hands the yarns out.
        Rng.Shuffle(pool);
        return pool;
    }

    private List<int> GuideBoxes()
    {
        // The guide's list is copied, so a caller can change the result without changing the
        // guide.
        if (Node.Get<LevelItemUnknitGuide>() is { } guide)
            return [.. guide.boxList];

        Log.Error("引导关卡没有配置文件 LevelItemUnknitGuide");
        return [];
    }

    private static List<int> ScatteredBoxes(int[] counts)
    {
        var boxes = new List<int>();
        for (int color = 0; color < counts.Length; color++)
        {
            // Seven yarns give two boxes, as the division drops the remainder. The bound is Count
            // + 1 so that a box can also land at the end.
            for (int i = 0; i < counts[color] / 3; i++)
                boxes.Insert(Rng.Range(0, boxes.Count + 1), color);
        }

        return boxes;
    }
}
