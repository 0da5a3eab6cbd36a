/*
 * Lays the active children of its node out in one centred row. RefreshView places them at once;
 * ActiveOneChild runs OpenOne, which pauses the game, wakes the first inactive child, slides the
 * others aside and pops the new one in. Both give positions to the first n entries of childTrans,
 * so active children must come before inactive ones.
 */
using System.Collections;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Board;

/// <summary>Centres the slots in one row, and opens one more with a short slide-and-pop while the level waits.</summary>
public sealed class HorizontalLayoutObjectGroup : Component
{
    public Node[] childTrans = [];
    public float space = 0.78f;
    public float localCoilScale = 1;

    public void RefreshView()
    {
        if (childTrans.Length == 0)
            childTrans = [.. Node.Children];

        int n = childTrans.Count(child => child.ActiveSelf);
        for (int j = 0; j < n; j++)
        {
            childTrans[j].LocalPosition = Place(j, n);
            childTrans[j].LocalScale = Vector3.One * localCoilScale;
        }
    }

    public void ActiveOneChild() => StartRoutine(OpenOne());

    public void ActiveOneChidWidthEffect() => ActiveOneChild();

    public void GMRefreshView()
    {
        space = GlobalSettings.CoilDis;
        localCoilScale = GlobalSettings.CoilScale;
        RefreshView();
    }

    protected override void OnCreate() => LogicEvent.On("GMRefresh", GMRefreshView);

    protected override void OnDestroy() => LogicEvent.Off("GMRefresh", GMRefreshView);

    /// <summary>
    /// Offsets are symmetric about zero: at a space of 0.78, five children run from -1.56 to 1.56,
    /// six from -1.95 to 1.95.
    /// </summary>
    private Vector3 Place(int j, int n) => new(space * (j - (n - 1) / 2f), 0, 0);

    private IEnumerator OpenOne()
    {
        if (childTrans.Length == 0)
            childTrans = [.. Node.Children];

        GameState.Pause(this);
        int at = Array.FindIndex(childTrans, child => !child.ActiveSelf);
        var target = at >= 0 ? childTrans[at] : null;
        if (target != null)
        {
            target.LocalScale = Vector3.Zero;
            target.SetActive(true);
            // The child's index doubles as the slot's id in the snapshot, where -1 marks an open,
            // empty slot.
            LevelProgressSnapshot.Inst.SetTempAreaColorById(at, -1);
        }

        yield return Wait.Seconds(0.5f);
        if (target == null)
        {
            GameState.Continue(this);
            yield break;
        }

        int n = childTrans.Count(child => child.ActiveSelf);
        for (int j = 0; j < n - 1; j++)
            childTrans[j].TweenLocalMove(Place(j, n), 0.3f).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.15f);

        target.LocalPosition = Place(n - 1, n);
        target.TweenScale(Vector3.One, 0.15f).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.15f);

        // Both waits add up to the 0.3 seconds of the slide, so this sets the end positions and
        // replaces the pop's scale of 1 with localCoilScale.
        RefreshView();
        GameState.Continue(this);
    }
}
