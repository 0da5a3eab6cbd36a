/*
 * Carries a block's description from BaseNode.Record to SetLocalData, which restores id, position
 * and rotation.
 */
namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>How the level tools store one block.</summary>
public sealed class NodeData
{
    public enum Type
    {
        Stick = 0,
        Plate = 1,
        Cube = 2,
        Irregular = 3,
    }

    public int id;
    /// <summary>
    /// The length type for sticks and plates, otherwise 0.
    /// </summary>
    public int num;
    public Type type;
    public string meshName = "";
    public Vector3 localPosition;
    public Vector3 localRotation;
}
