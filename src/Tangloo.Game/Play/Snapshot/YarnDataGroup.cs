/*
 * Keeps the saved state of a level's knit balls in two lists. Record starts a new snapshot from
 * the balls it is given, and AddClone then appends one entry per call. Find leads from a live ball
 * back to its entry, with the ball's IsCloneObject deciding which list is searched.
 */
using System.Globalization;
using Tangloo.Game.Levels;

namespace Tangloo.Game.Play;

/// <summary>The knit balls of a saved level: those of the asset, and the clones made during play.</summary>
public sealed class YarnDataGroup
{
    public List<YarnDataParam> yarnDataParams = [];
    public List<YarnDataParam> cloneYarnDataParams = [];
    public int cloneTimes;

    /// <summary>Rebuilt on restore, never stored.</summary>
    public Dictionary<int, YarnDataParam> yarnCloneDict { get; } = [];

    /// <summary>
    /// A ball without a parent gets parentId -1. isActive stays false here; the callers set it.
    /// </summary>
    public static YarnDataParam Describe(BaseKnitBoll ball) => new()
    {
        id = ball.KnitId,
        index = ball.KnitIndex,
        color = ball.colorType,
        isCanPropUp = ball.knitData.canPropUp,
        isFixColor = ball.knitData.isFixColor,
        isCloneObject = ball.IsCloneObject,
        isCollected = ball.IsCollected,
        cloneTimes = ball.cloneTimes,
        parentId = ball.knitData.parentKnit?.KnitId ?? -1,
    };

    public void Record(IEnumerable<BaseKnitBoll> balls)
    {
        cloneTimes = 0;
        yarnDataParams.Clear();
        cloneYarnDataParams.Clear();
        yarnCloneDict.Clear();
        foreach (var ball in balls)
        {
            var entry = Describe(ball);
            (entry.isCloneObject, entry.isCollected, entry.isActive) = (false, false, false);
            yarnDataParams.Add(entry);
        }
    }

    /// <summary>
    /// The dictionary is not stored, so the clone list is the fallback while it is empty. Null when
    /// no entry has the ball's id.
    /// </summary>
    public YarnDataParam? Find(BaseKnitBoll ball) => ball.IsCloneObject
        ? yarnCloneDict.GetValueOrDefault(ball.KnitId) ?? cloneYarnDataParams.Find(entry => entry.id == ball.KnitId)
        : yarnDataParams.Find(entry => entry.id == ball.KnitId);

    public void AddClone(BaseKnitBoll ball)
    {
        cloneTimes++;
        var entry = Describe(ball);
        (entry.isCloneObject, entry.isCollected) = (true, false);
        // A ball that is not itself a clone is entered as active, a clone only if isCloneActive is
        // not 0.
        entry.isActive = !ball.IsCloneObject || ball.knitData.isCloneActive != 0;
        cloneYarnDataParams.Add(entry);
        // A repeated id replaces the dictionary entry, while the list keeps both.
        yarnCloneDict[entry.id] = entry;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "[保存数据] 克隆次数：{0}, 克隆毛线数据: {1} 毛线数{2}", cloneTimes, cloneYarnDataParams.Count, yarnDataParams.Count));
    }
}
