/*
 * Applies a saved yarn record to the balls of a freshly built level. Overwrite first recreates the
 * clones from their source balls, then gives each original ball its saved state, and both kinds
 * are noted in _remembered and _byId. Parents are linked only once all of them are known, since a
 * parent may be a clone or stand later in the record. Activate comes last because what is shown
 * depends on those links. The two collections are never cleared, so an instance serves a single
 * Overwrite.
 */
using Tangloo.Game.Levels;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>Rebuilds the balls and clones of a level from its saved record: colours, parents, what was collected.</summary>
public sealed class SnapshotRestore(YarnDataGroup saved)
{
    private readonly List<(BaseKnitBoll? Ball, int ParentId, bool IsCollected)> _remembered = [];
    /// <summary>
    /// Collected pieces are held as null, so whatever they covered finds no parent.
    /// </summary>
    private readonly Dictionary<int, BaseKnitBoll?> _byId = [];

    public void Overwrite(List<BaseKnitBoll> balls, BaseLevelItem levelItem)
    {
        var level = levelItem as LevelItemUnknit_Zelmo;
        // Built before RestoreBall changes KnitIndex and canPropUp, so clones find their source by
        // the values the level was built with. If two balls share an index, the first is kept.
        var byIndex = new Dictionary<int, BaseKnitBoll>();
        foreach (var ball in balls.Where(ball => ball.knitData.canPropUp))
            byIndex.TryAdd(ball.KnitIndex, ball);
        LogEntries();
        saved.yarnCloneDict.Clear();
        foreach (var entry in saved.cloneYarnDataParams)
            RestoreClone(entry, byIndex, level);
        foreach (var entry in saved.yarnDataParams)
            RestoreBall(entry, balls, level);
        Reparent();
        Activate();
    }

    private void RestoreClone(YarnDataParam entry, Dictionary<int, BaseKnitBoll> byIndex, LevelItemUnknit_Zelmo? level)
    {
        level?.idNumber.GetExtendId(entry.id);
        if (entry.isCollected)
        {
            // A collected clone is not recreated; it is remembered without a ball, and the later
            // passes skip it.
            Remember(entry.id, null, entry.parentId, isCollected: true);
            return;
        }

        if (!byIndex.TryGetValue(entry.index, out var source))
        {
            Log.Error($"Clone yarn with KnitIndex {entry.index} not found.");
            return;
        }

        if (entry.color == -1)
        {
            Log.Error($"Clone yarn with KnitIndex {entry.index} has invalid color.");
            return;
        }

        // A clone already shown stands at its full size; one still waiting inside its piece grows in when revealed.
        var clone = source.OnlyClone(entry.color, entry.index, entry.id, entry.cloneTimes, isNeedTweenShow: !entry.isActive);
        clone.Node.Name = "Clone_" + source.Name;
        clone.ApplyCollider(true);
        (clone.knitData.canPropUp, clone.knitData.isFixColor) = (entry.isCanPropUp, entry.isFixColor);
        level?.AddEntityBoll(clone);
        if (clone.knitData.canPropUp)
            level?.AddCanCloneBoll(clone);
        Remember(entry.id, clone, entry.parentId, isCollected: false);
        saved.yarnCloneDict[entry.id] = entry;
    }

    private void RestoreBall(YarnDataParam entry, List<BaseKnitBoll> balls, LevelItemUnknit_Zelmo? level)
    {
        if (balls.Find(ball => ball.KnitId == entry.id) is not { } ball)
        {
            Log.Error($"Normal yarn with ID {entry.id} not found.");
            return;
        }

        (ball.colorType, ball.KnitIndex) = (entry.color, entry.index);
        (ball.knitData.canPropUp, ball.knitData.isFixColor) = (entry.isCanPropUp, entry.isFixColor);
        Remember(entry.id, ball, entry.parentId, entry.isCollected);
        // A collected ball leaves both of the level's lists, while one still on the board that
        // cannot be copied leaves only the list of cloneable balls.
        if (entry.isCollected || !entry.isCanPropUp)
            level?.RemoveCanCloneBoll(ball);
        if (entry.isCollected)
            level?.RemoveEntityBoll(ball);
        // A colour of -1 has not been dealt yet, so the ball is not marked as having one.
        if (entry.color != -1)
            ball.knitData.SetGetColor();
        // The links made when the level was built are dropped, so that Reparent sets them from the
        // record alone.
        ball.knitData.parentKnit = null;
        ball.knitData.childKnitList.Clear();
    }

    private void Remember(int id, BaseKnitBoll? ball, int parentId, bool isCollected)
    {
        _byId[id] = isCollected ? null : ball;
        _remembered.Add((ball, parentId, isCollected));
    }

    private void Reparent()
    {
        foreach (var (ball, parentId, isCollected) in _remembered)
        {
            if (ball == null)
                continue;
            if (isCollected)
            {
                ball.Node.SetActive(false);
                continue;
            }

            // If piece 7 has parentId 3 and piece 3 was collected, _byId gives null for 3, so
            // piece 7 stays without a parent and Activate shows it as a top piece.
            if (parentId != -1 && _byId.GetValueOrDefault(parentId) is { } parent)
                ball.knitData.SetParentKint(parent);
        }
    }

    private void Activate()
    {
        // Sent before any AutoPlay_YarnEnter, so a listener that empties its cache does not lose
        // the balls announced below.
        LogicEvent.Trigger("AutoPlay_CleanYarnCache");
        foreach (var (ball, _, isCollected) in _remembered)
        {
            if (ball == null || isCollected)
                continue;

            // A piece on top is drawn and can be hit; a covered one is neither until it is revealed.
            bool isOnTop = ball.knitData.parentKnit == null;
            ball.ShowRendererAndCollider(isOnTop);
            if (isOnTop)
            {
                ball.Node.SetActive(true);
                ball.FillPieceSpace(isTweened: false);
                LogicEvent.Trigger("AutoPlay_YarnEnter", ball);
            }

            // Covered balls are activated too, though they are neither drawn nor announced.
            ball.ActivateKnit();
        }
    }

    private void LogEntries()
    {
        var lines = saved.yarnDataParams.Select(entry =>
            $"Normal Yarn - ID: {entry.id}, Index: {entry.index}, Color: {entry.color}, Collected: {entry.isCollected}, ParentID: {entry.parentId}")
            .Append("---- Clone Yarns ----")
            .Concat(saved.cloneYarnDataParams.Select(entry =>
                $"Clone Yarn - ID: {entry.id}, Index: {entry.index}, Color: {entry.color}, Collected: {entry.isCollected}, ParentID: {entry.parentId}, CloneTimes: {entry.cloneTimes}"));
        Log.Info("[保存数据] 毛线数据:\n" + string.Join('\n', lines));
    }
}
