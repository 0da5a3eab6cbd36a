namespace Tangloo.Game.Play;

/// <summary>The multiplier bar of the won goods: its needle glides from end to end.</summary>
public sealed class RandomMultUIPanel2 : MultiplierBar
{
    public RectNode leftPoint = null!;
    public RectNode rightPoint = null!;

    protected override float ChosenScale => 1.4f;

    protected override int IndexAt(float share) => (int)(share * text.Count);

    protected override void MoveNeedle(float share) =>
        moveRectTran.LocalPosition = Vector3.Lerp(leftPoint.LocalPosition, rightPoint.LocalPosition, share);
}
