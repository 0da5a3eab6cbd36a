using Tangloo.Game.Board;
using Tangloo.Game.Levels;
using Tangloo.Game.Shell;

namespace Tangloo.Game.DevTools;

/// <summary>What the bot has heard of the board: the boxes in play and the free knit balls, in announcement order.</summary>
public sealed class LevelCache
{
    private const int MostPicksOfOneColour = 3;

    public List<CollectBox3D> boxList = [];
    public List<BaseKnitBoll> yarnList = [];
    public HashSet<int> boxTypeSet = [];
    public int preColor = -1;
    public int findCount;

    public void AddBox(CollectBox3D? box)
    {
        if (box == null)
            return;
        if (box.boxType == -1)
            Log.Error("===LevelCache===AddBox 盒子类型未设置 " + box.Name + " ");
        else if (!boxList.Contains(box))
            boxList.Add(box);
    }

    public void RemoveBox(CollectBox3D? box) => boxList.Remove(box!);

    public void AddYarn(BaseKnitBoll? yarn)
    {
        if (yarn == null)
            return;
        if (yarn.colorType == -1)
            Log.Error("===LevelCache===AddYarn 毛线颜色未设置 " + yarn.Name + " ");
        else if (!yarnList.Contains(yarn))
            yarnList.Add(yarn);
    }

    public void RemoveYarn(BaseKnitBoll? yarn) => yarnList.Remove(yarn!);

    /// <summary>The first tappable ball that an open box can take, but never a fourth of one colour in a row.</summary>
    public BaseKnitBoll? GetRandomYarn()
    {
        if (yarnList.Count == 0)
            return null;

        boxTypeSet.Clear();
        foreach (var box in boxList.Where(box => box.Exists() && box.boxSlotState == BoxSlotState.Idle && box.HasEmpty()))
            boxTypeSet.Add(box.boxType);
        if (boxTypeSet.Count == 0)
            return null;

        var yarn = Tappable.FirstOrDefault(yarn =>
            boxTypeSet.Contains(yarn.colorType) && !(yarn.colorType == preColor && findCount >= MostPicksOfOneColour));
        if (yarn == null)
            return null;

        findCount = yarn.colorType == preColor ? findCount + 1 : 1;
        preColor = yarn.colorType;
        return yarn;
    }

    /// <summary>Ignores the boxes: its ball may go to a temporary slot.</summary>
    public BaseKnitBoll? GetRandomYarn_Unsafe()
    {
        if (yarnList.Count == 0 || boxList.Count == 0)
            return null;

        var tappable = Tappable.ToList();
        if (tappable.FirstOrDefault(yarn => yarn.colorType != preColor && yarn.knitData.canPropUp) is { } other)
        {
            preColor = other.colorType;
            return other;
        }

        return tappable.Count == 0 ? null : tappable[Rng.Source.Next(tappable.Count)];
    }

    public void Clear()
    {
        boxList.Clear();
        yarnList.Clear();
        boxTypeSet.Clear();
    }

    /// <summary>A ball that is gone, collected or not yet free would be tapped for ever.</summary>
    private IEnumerable<BaseKnitBoll> Tappable => yarnList.Where(yarn => yarn.Exists() && !yarn.IsCollected && yarn.IsCanClick);
}
