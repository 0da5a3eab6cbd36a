/*
 * Serves as the stored form of a strand, such as the one NodeLinkBridge writes and reads back,
 * naming sticks by id, not reference.
 */
namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>How the level tools store one strand.</summary>
public sealed class LinkBridgeData
{
    public enum Type
    {
        Line = 0,
        Node = 1,
        Point = 2,
        YarnPoint = 3,
    }

    public int id;
    public int num;
    public Type type;
    public List<int> nodeIds = [];
    public List<int> shelterIds = [];
    public string meshName = "";
    public Vector3 localPosition;
    public Vector3 localRotation;
}
