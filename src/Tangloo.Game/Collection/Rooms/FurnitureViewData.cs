namespace Tangloo.Game.Collection;

/// <summary>How one piece stands in a preview: its pose inside the preview slot.</summary>
public sealed class FurnitureViewData
{
    public int id;
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
    public Vector3 scale = Vector3.One;
    public bool isAdUnLock;
}
