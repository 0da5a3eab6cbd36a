namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>Spins a decoration about its own up axis.</summary>
public sealed class AutoRotateNode : Component
{
    public bool isAutoRotate;
    public float speed = 5;

    protected override void OnFrame()
    {
        if (isAutoRotate)
            Node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, speed * Time.Delta * MathF.PI / 180);
    }
}
