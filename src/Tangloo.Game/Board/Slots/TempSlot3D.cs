/*
 * Keeps the state of one slot in curColor, _isFinish and _isAnim, and shows its coil through
 * lightObj. SetData reserves the slot for a flying yarn, PlayAnimDown lands it, and CheckSlot or a
 * clean-out by the group sends it on and empties the slot. After each landing the slot asks its
 * group whether the row is nearly full or the level lost.
 */
using Tangloo.Game.Levels;

namespace Tangloo.Game.Board;

/// <summary>A slot that holds one yarn until a box of its colour can take it.</summary>
public sealed class TempSlot3D : Component
{
    public int index = -1;
    public int curColor = -1;
    public TempSlot3DGroup tempSlot3DGroup = null!;
    public Node lightObj = null!;
    public float offsetHeight;

    private bool _isAnim;
    private bool _isFinish;

    public bool IsAnim => _isAnim;
    public bool IsFinish => _isFinish;

    /// <summary>It holds a colour, its yarn has landed and nothing flies into or out of it.</summary>
    public bool IsSettled => curColor != -1 && _isFinish && !_isAnim;

    public void InitData(int slotIndex, TempSlot3DGroup group, int color)
    {
        (tempSlot3DGroup, index, curColor) = (group, slotIndex, color);
        lightObj.LocalPosition = Vector3.Zero;
        lightObj.SetActive(false);
        Tweens.Kill(lightObj);
        _isAnim = _isFinish = false;
        curColor = color;
        RefreshShow();
    }

    public void RefreshShow()
    {
        // Marks the yarn as landed, so a colour restored by InitData is settled from the start,
        // without an animation.
        _isFinish = true;
        if (curColor == -1)
        {
            lightObj.SetActive(false);
            return;
        }

        lightObj.SetActive(true);
        if (GameConfig.TryGetCoilMaterial(curColor, out var material) && lightObj.Named<MeshRenderer>("xianquan_L") is { } coil)
            coil.SharedMaterial = material;
        else
            Log.Error("<color=red>找不到材质</color>");
    }

    public Node GetCollectTran()
    {
        Tweens.Kill(lightObj);
        // Raises the coil by 0.5 as the winding or launching place; PlayAnimDown later drops it
        // back to zero.
        lightObj.LocalPosition = new Vector3(0, 0.5f, 0);
        return lightObj;
    }

    public void PlayAnimDown(Action? onComplete)
    {
        _isAnim = true;
        RefreshShow();
        lightObj.SetActive(true);
        Tweens.Kill(lightObj);
        lightObj.TweenLocalMove(Vector3.Zero, 0.05f).Then(() =>
        {
            // The flag must fall before the callback, because CheckSlot passes over a slot that is
            // still animating. The loss check comes last, so that yarn which has just left for a
            // box counts as gone.
            _isAnim = false;
            onComplete?.Invoke();
            OnCheckOver();
        });
    }

    public void PlayAnimUp(Action? onComplete)
    {
        // Nothing is animated here: the callback runs within this call, and the flight itself
        // belongs to the pipeline.
        _isAnim = false;
        RefreshShow();
        onComplete?.Invoke();
    }

    public void OnCheckOver()
    {
        tempSlot3DGroup.CheckFull();
        tempSlot3DGroup.CheckOver();
    }

    public void CheckSlot()
    {
        if (IsSettled && tempSlot3DGroup.AddColorToCollectBox(this))
            (curColor, _isFinish) = (-1, false);
    }

    public void CleanData() => (curColor, _isFinish) = (-1, false);

    public void HideModel() => lightObj.SetActive(false);

    public bool HasData() => curColor != -1;

    /// <summary>
    /// The colour is taken at once but not finished, so the slot is neither free nor settled while
    /// its yarn flies.
    /// </summary>
    public void SetData(int color) => (_isFinish, curColor) = (false, color);

    public void SetAnim(bool anim) => _isAnim = anim;

    public bool CheckFinish() => curColor != -1 && _isFinish;

    public bool IsHaveAnyMoving() => curColor != -1 && !_isFinish;
}
