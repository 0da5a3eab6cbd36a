/*
 * Takes a piece apart after the pipeline has accepted a tap. OnClick sets _isLoop and starts
 * UndoKnitBoll, which may leave a clone, reveals the covered pieces and then waits until
 * OnBindCompleted clears _isLoop before it drops the trims and destroys the node. The collecting
 * routine of the props uses several of the same steps, so a change to them affects both ways of
 * taking a piece.
 */
using System.Collections;
using Tangloo.Game.Play;

namespace Tangloo.Game.Levels;

// The story of a tapped piece, from the tap to its destruction.
public sealed partial class BaseKnitBoll
{
    /// <summary>
    /// The clip value a piece starts with while it is still uncut, until UpdateFillProgress writes
    /// values within clipLimit.
    /// </summary>
    private const float WholeClip = 5;

    private IEnumerator UndoKnitBoll()
    {
        Log.Info("===毛线克隆===这个毛线是否可克隆：" + knitData.canPropUp);
        // Decided before the flag is cleared and before RevealCovered, so the clone is already a
        // child when the covered pieces are handed on.
        var clone = knitData.canPropUp ? TryCloneOnCollect() : null;
        knitData.isFixColor = true;
        knitData.canPropUp = false;
        RevealCovered();
        SetColliderEnabled(false);
        MakeInnerCopy();

        yield return null;
        InitPendants();
        _isAnim = true;
        // Ends the cold time that OnClick began with the tap.
        GameCtrl.IsColdTime = false;

        yield return Wait.Until(() => !_isLoop);
        DropAllPendants();
        // The clone grows only after the yarn has left, and can be tapped only when that growth
        // has ended.
        clone?.ShowModel(() =>
        {
            Log.Info("展示模型");
            clone.changeCanClick(true);
        });
        FinishUnknit();
    }

    /// <summary>The director may leave one more yarn behind in this piece's place.</summary>
    private BaseKnitBoll? TryCloneOnCollect()
    {
        int color = Director.getHasToClone(colorType, cloneTimes, KnitIndex);
        if (color == -1 || levelItem == null)
            return null;

        var clone = MakeClone(levelItem, color, isNeedTweenShow: true);
        clone.changeCanClick(false);
        Director.addKnitIntoClickableKnitList(clone);
        knitData.AddCloneChild(clone);
        levelItem.AddEntityBoll(clone);
        levelItem.AddCanCloneBoll(clone);
        return clone;
    }

    /// <summary>Hands the covered pieces on and shows them; this piece's own clip starts whole.</summary>
    private void RevealCovered()
    {
        knitData.Remove();
        Director.decreaceKnitInClickableKnitList(this);
        PropertyBlock.Clear();
        GetMeshRenderer.SetBlock(null);
        PropertyBlock.SetFloat(ShaderProperty.Clip, WholeClip);
        GetMeshRenderer.SetBlock(PropertyBlock);
        knitData.showChild();
        knitData.ShowChildRenderer();
    }

    /// <summary>A slightly smaller copy inside, so the piece looks solid while it is cut open.</summary>
    private void MakeInnerCopy()
    {
        // Such a piece keeps GetCloneMeshRenderer as it is, and the clip then moves over its one
        // renderer.
        if (isSingleRenderer)
            return;

        var inner = Node.AddChild("CloneSubMesh");
        inner.LocalScale = new Vector3(0.95f);
        GetCloneMeshRenderer = inner.Add(new MeshRenderer { Mesh = GetMeshRenderer.Mesh, SharedMaterials = GetMeshRenderer.SharedMaterials });
    }

    private void InitPendants()
    {
        foreach (var pendant in pendantObjs)
            pendant.Initialized(Node);
    }

    private void DropAllPendants()
    {
        // Switched off first, so a late clip step no longer drops trims from the list being
        // emptied.
        _isAnim = false;
        // Walks a copy, so a change to the list during a removal cannot break the loop.
        foreach (var pendant in pendantObjs.ToArray())
            pendant.TryRemove(Node.Position, null);
        pendantObjs.Clear();
    }

    private void FinishUnknit()
    {
        knitData.ShowAllTween();
        Node.Get<CorrectItem>()?.CallRemove();
        Node.SetActive(false);
        Node.Destroy(0.1f);
        // Comes after the node is switched off, so the toy settles once this piece has left its
        // place.
        levelItem?.SettleAfterUnwinding();
    }
}
