/*
 * Gives BaseNode a box-shaped block whose length type is stored as the record's num, under a fixed
 * name instead of its mesh's.
 */
using Tangloo.Engine.Physics;

namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>A flat knitted plate.</summary>
public sealed class PlateNode : BaseNode
{
    public enum PlateNodeType
    {
        Length1 = 1,
        Length2 = 2,
    }

    public PlateNodeType lengthType = PlateNodeType.Length1;
    public BoxCollider? _boxCollider;

    public override void SetCollider() => _boxCollider = Node.GetOrAdd<BoxCollider>();

    public override NodeData GetLocalData() => Record(NodeData.Type.Plate, (int)lengthType, "PlateNode");
}
