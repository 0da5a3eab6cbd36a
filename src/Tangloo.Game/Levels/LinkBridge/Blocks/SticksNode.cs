/*
 * Gives BaseNode a capsule-shaped block whose length type is stored as the record's num, under a
 * fixed name.
 */
using Tangloo.Engine.Physics;

namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>A knitted stick; a node strand shows the stick's end nearer to it.</summary>
public sealed class SticksNode : BaseNode
{
    public const float _raduis = 0.16f;

    public enum SticksNodeType
    {
        Length1 = 1,
        Length2 = 2,
    }

    public CapsuleCollider? capsuleCollider;
    public SticksNodeType lengthType = SticksNodeType.Length1;
    public Node? LeftPoint;
    public Node? RightPoint;

    public override void SetCollider()
    {
        capsuleCollider = Node.GetOrAdd<CapsuleCollider>();
        capsuleCollider.Radius = _raduis;
        // The capsule is the same for both length types, since lengthType is read only when the
        // block is recorded.
        capsuleCollider.Height = 2.3f;
        capsuleCollider.Axis = Vector3.UnitX;
    }

    public override NodeData GetLocalData() => Record(NodeData.Type.Stick, (int)lengthType, "SticksNode");
}
