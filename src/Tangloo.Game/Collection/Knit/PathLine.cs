namespace Tangloo.Game.Collection;

/// <summary>One straight stretch of the needle's path.</summary>
public readonly record struct PathLine(int index, Vector3 startPos, Vector3 endPos)
{
    public float length => Vector3.Distance(startPos, endPos);

    public Vector3 GetProgressPos(float t) => Vector3.Lerp(startPos, endPos, Maths.Clamp01(t));
}
