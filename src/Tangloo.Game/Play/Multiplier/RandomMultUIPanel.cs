/*
 * Aims the needle at the green point of the current label and eases it there frame by frame, while
 * the base class sweeps evenly. greenPoint is indexed by curValue, so it needs a point for each
 * label.
 */
namespace Tangloo.Game.Play;

/// <summary>A multiplier bar whose needle hops from one multiplier to the next.</summary>
public sealed class RandomMultUIPanel : MultiplierBar
{
    private const float ValuesPerLabel = 100;
    private const float ChaseRate = 10;

    public List<RectNode> greenPoint = [];
    public float minValue;
    public float maxValue = 500;
    public Image moveRectImg = null!;
    public Sprite? leftSprite;
    public Sprite? centerSprite;
    public Sprite? rightSprite;

    protected override float ChosenScale => 1.2f;

    private Vector3 Target => greenPoint[curValue].LocalPosition.WithZ(0);

    /// <summary>
    /// With the default range, share 0.5 gives 250 / 100, cut to index 2; share 1 gives 5, which
    /// PassOver caps.
    /// </summary>
    protected override int IndexAt(float share) => (int)(float.Lerp(minValue, maxValue, share) / ValuesPerLabel);

    protected override void MoveNeedle(float share)
    {
        moveRectImg.Sprite = curValue == 0 ? leftSprite : curValue == text.Count - 1 ? rightSprite : centerSprite;
        moveRectTran.LocalPosition = Vector3.Lerp(moveRectTran.LocalPosition, Target, Maths.Clamp01(Time.Delta * ChaseRate));
    }

    /// <summary>
    /// Closes the gap that the easing may still leave when the sweep stops.
    /// </summary>
    protected override void SettleNeedle() => moveRectTran.TweenLocalMove(Target, 0.1f).Eased(Ease.OutBack);
}
