namespace Tangloo.Kit;

/// <summary>Holds a node level on the screen however its parent turns, so that what it shows reads the right way up.</summary>
public sealed class KeepsUpright : Component
{
    protected override void OnLateFrame() => Node.Rotation = Quaternion.Identity;
}
