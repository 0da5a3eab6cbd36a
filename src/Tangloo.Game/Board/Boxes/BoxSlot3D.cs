/*
 * Tracks one place through curColor, isFinish and _isAnim. SetData reserves it for a colour,
 * GetCollectTran gives the yarn its target, and PlayAnimDown shows the coil and drops it in. Only
 * when the drop ends does CheckFinish turn true.
 */
using System.Collections;
using Tangloo.Game.Levels;

namespace Tangloo.Game.Board;

/// <summary>One of a box's three places: empty, reserved while its yarn travels, then settled with a coil in the yarn's colour.</summary>
public sealed class BoxSlot3D : Component
{
    public int targetColor = -1;
    public int curColor = -1;
    public bool isFinish;
    public Node model = null!;

    private bool _isAnim;

    public bool IsAnim => _isAnim;

    public Node GetCollectTran()
    {
        // Lifted by one unit, which is the height PlayAnimDown then drops it from.
        model.LocalPosition = Vector3.Up;
        return model;
    }

    public void PlayAnimDown(Action? onComplete)
    {
        _isAnim = true;
        RefreshView();
        Tweens.Kill(model);
        model.TweenLocalMoveY(0, 0.05f).Eased(Ease.InSine).Then(() =>
        {
            // Lowered before the callback, so that a box asking CheckFinish from there already
            // counts this slot.
            _isAnim = false;
            onComplete?.Invoke();
            Squash();
        });
    }

    public void RefreshView()
    {
        if (curColor == -1)
        {
            model.SetActive(false);
            isFinish = false;
            return;
        }

        isFinish = true;
        model.SetActive(true);
        // Without a material the coil keeps its old look and an error is logged, but the slot
        // still counts as filled.
        if (GameConfig.TryGetCoilMaterial(curColor, out var material))
            CoilRenderer?.SharedMaterial = material;
        else
            Log.Error("找不到材质");
    }

    public void Initialized()
    {
        targetColor = curColor = -1;
        model.SetActive(false);
        isFinish = _isAnim = false;
    }

    public IEnumerator RefreshView(float refreshTime, Action? callback)
    {
        yield return Wait.Seconds(refreshTime);
        RefreshView();
        callback?.Invoke();
    }

    public void InitializedData(int target)
    {
        isFinish = _isAnim = false;
        targetColor = target;
        curColor = -1;
        RefreshView();
    }

    /// <summary>
    /// After SetData(4) on an empty slot HasEmpty is false, so no other yarn takes it, and
    /// CheckFinish is false as well until the coil has landed.
    /// </summary>
    public void SetData(int type) => (isFinish, curColor) = (false, type);

    public void SetAnim(bool anim) => _isAnim = anim;

    /// <summary>Settled: it holds a colour, its yarn has landed and nothing is on its way.</summary>
    public bool CheckFinish() => curColor != -1 && isFinish && !_isAnim;

    public bool HasEmpty() => curColor == -1;

    private MeshRenderer? CoilRenderer => model.Named<MeshRenderer>("xianquan_L");

    /// <summary>The body two levels up gives under the yarn's weight.</summary>
    private void Squash()
    {
        if (Node.Parent?.Parent is not { } body)
            return;

        var squash = new Sequence(body);
        squash.Append(body.TweenScale(0.95f, 0.05f).Eased(Ease.OutSine));
        // The scales are absolute, so the body ends at 1 whatever it had before.
        squash.Append(body.TweenScale(1, 0.1f).Eased(Ease.InSine));
    }
}
