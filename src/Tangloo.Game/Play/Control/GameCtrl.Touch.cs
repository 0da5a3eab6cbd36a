/*
 * Turns taps and long presses into actions on what lies under the pointer. OnPointerClick casts a
 * ray, and a seat or coin it hits uses up the tap. Otherwise single touch clicks the ball that was
 * hit, while multi-touch lets PickFromDisc search more widely and clicks the target it leaves. A
 * long press on a ball sets isLongTapping, which blocks taps until the release.
 */
using Tangloo.Game.Board;
using Tangloo.Game.Levels;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

// Taps and long presses on the board.
public sealed partial class GameCtrl
{
    private const float DiscReach = 100;

    public RayHit raycastHit;
    public Ray ray;
    public BaseKnitBoll? selectBoll;
    public bool isLongTapping;

    /// <summary>A locked seat first, then a yarn coin, then a knit ball, preferring one whose colour has room.</summary>
    public void OnPointerClick(Vector3 mousePos)
    {
        if (!GameState.IsStart || isLongTapping || IsColdTime || Camera.Main is not { } camera)
            return;

        ray = camera.ScreenRay(mousePos.XY);
        Node? target = null;
        if (Rays.Cast(ray, out raycastHit))
        {
            Log.Info("点击到了物体");
            var hit = raycastHit.Node;
            if (hit.Get<TempBox3D>() is { } seat)
            {
                // A seat uses up the tap even when it cannot be clicked.
                if (seat.isCanClick)
                    seat.clickTempBox3DDelegate?.Invoke(seat);
                return;
            }

            if (hit.Get<CoinPointLink>() is { } coin)
            {
                coin.OnClick();
                return;
            }

            if (!GlobalSettings.IsMultiTouch)
            {
                OnClickBaseKnotBoll(hit, raycastHit);
                return;
            }

            // With multi-touch a direct hit is only the fallback, and a miss still goes on to
            // PickFromDisc with no target.
            target = hit;
        }
        else if (!GlobalSettings.IsMultiTouch)
        {
            return;
        }

        if (PickFromDisc(ref target))
            return;
        if (target != null)
            OnClickBaseKnotBoll(target, raycastHit);
    }

    public void OnClickBaseKnotBoll(Node target, RayHit hit) => target.Get<BaseKnitBoll>()?.OnClick(hit);

    public void OnLongTap(bool isDown, Vector3 mousePos)
    {
        // Handled before the camera and the ray, so a release resets the state wherever the
        // pointer is.
        if (!isDown)
        {
            Log.Info("长按结束");
            selectBoll?.SetTransparency(false);
            (selectBoll, isLongTapping) = (null, false);
            return;
        }

        Log.Info("长按开始");
        if (Camera.Main is not { } camera)
            return;

        ray = camera.ScreenRay(mousePos.XY);
        if (!Rays.Cast(ray, out raycastHit))
            return;

        Log.Info("点击到了物体");
        // A collected ball starts no long press, so taps stay open.
        if (raycastHit.Node.Get<BaseKnitBoll>() is not { IsCollected: false } ball)
            return;

        selectBoll = ball;
        ball.SetTransparency(true);
        LogicEvent.Trigger("GuideLongTapSelectKnitBoll", ball);
        isLongTapping = true;
    }

    /// <summary>True when a ball of a colour with room was tapped; otherwise a random dealt candidate becomes the target.</summary>
    private bool PickFromDisc(ref Node? target)
    {
        if (!RayTools.Raycast(ray, DiscReach, out var hits, Layers.All))
            return false;

        var candidates = new List<(BaseKnitBoll Ball, RayHit Hit)>();
        foreach (var info in hits)
        {
            if (info.isHit && info.raycastHit.Node.Get<BaseKnitBoll>() is { } ball && ball.knitData.isGetColor)
                candidates.Add((ball, info.raycastHit));
        }

        // The direct hit, if there was one, stays the target.
        if (candidates.Count == 0)
            return false;

        var roomy = OpenColoursWithRoom();
        foreach (var (ball, hit) in candidates)
        {
            // The first match in hit order wins.
            if (roomy.Contains(ball.colorType))
            {
                ball.OnClick(hit);
                return true;
            }
        }

        // This replaces even a direct hit. Target and raycastHit change together because the
        // caller passes both to the click.
        var chosen = Rng.Pick(candidates);
        (target, raycastHit) = (chosen.Ball.Node, chosen.Hit);
        return false;
    }

    /// <summary>
    /// Full boxes are left out and repeats merge: open boxes of colours 2, 2 and 5, with the 5
    /// full, give only 2.
    /// </summary>
    private HashSet<int> OpenColoursWithRoom() =>
        [.. boxGroup.curEnableBoxList.Where(box => box.HasEmpty()).Select(box => box.boxType) ?? []];
}
