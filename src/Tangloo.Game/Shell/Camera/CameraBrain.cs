/*
 * Each late frame picks the highest-priority live virtual camera and sets this node's place, turn
 * and field of view between a stored start pose and that camera. A new pick makes BeginBlend store
 * the current pose, so a blend cut short goes on from where it stands. The target is read afresh
 * each frame, so a moving one is followed.
 */
namespace Tangloo.Game.Shell;

/// <summary>Moves its camera to the virtual camera of highest priority, blending there in the default blend time.</summary>
public sealed class CameraBrain : Component
{
    public float DefaultBlend = 1;

    private VirtualCamera? _shown;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _from;
    private float _blendLength;
    private float _blendTime;

    public VirtualCamera? Shown => _shown;

    public bool IsBlending => _blendTime < _blendLength;

    /// <summary>The first of the highest priority, in the order they came live.</summary>
    public static VirtualCamera? Highest()
    {
        VirtualCamera? best = null;
        foreach (var candidate in VirtualCamera.Live)
        {
            if (best == null || candidate.Priority > best.Priority)
                best = candidate;
        }

        return best;
    }

    protected override void OnLateFrame()
    {
        var camera = Node.Get<Camera>();
        var target = Highest();
        if (camera == null || target == null)
            return;

        if (target != _shown)
            BeginBlend(camera, target);
        _blendTime += Time.Delta;
        // A zero length skips the division and lands at once. With length 0.5 and time 0.25, the
        // eased input is 0.5.
        float t = _blendLength <= 0 ? 1 : Ease.InOutSine.Apply(Maths.Clamp01(_blendTime / _blendLength));
        Node.Position = Vector3.Lerp(_from.Position, target.Node.Position, t);
        Node.Rotation = Quaternion.Slerp(_from.Rotation, target.Node.Rotation, t);
        camera.FieldOfView = float.Lerp(_from.FieldOfView, target.FieldOfView, t);
    }

    private void BeginBlend(Camera camera, VirtualCamera target)
    {
        // The first view has nothing to blend from, so it cuts.
        _blendLength = _shown == null ? 0 : DefaultBlend;
        (_shown, _blendTime) = (target, 0);
        _from = (Node.Position, Node.Rotation, camera.FieldOfView);
    }
}
