namespace Tangloo.Game.Shell;

/// <summary>A place for the camera to look from. The live one of highest priority is the view the brain shows.</summary>
public sealed class VirtualCamera : Component
{
    internal static readonly List<VirtualCamera> Live = [];

    public int Priority;
    public float FieldOfView = 30;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
