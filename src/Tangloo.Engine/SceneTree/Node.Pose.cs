/*
 * Stores the local pose and derives the world pose from it through the parents. A change to
 * position, rotation or scale marks the world matrix stale here and below, and it is rebuilt only
 * when next needed. World setters convert into the parent's space and go through the local ones,
 * so they invalidate alike.
 */
namespace Tangloo.Engine.SceneTree;

// Position, rotation and scale, locally and in the world.
public partial class Node
{
    private Vector3 _localPosition;
    private Matrix4x4 _worldMatrix;
    private bool _isPoseStale = true;
    private int _poseVersion;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = Quaternion.Normalize(value);
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        // Built from the rotations alone, so scale does not enter; it is not cached and climbs to
        // the root on each read.
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales above; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale
    {
        get => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;
        set => LocalScale = Parent == null ? value : value.SafeDivide(Parent.WorldScale);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Local to world, for row vectors as System.Numerics has them.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            // The returned reference leads to the field itself, which a later update overwrites;
            // copy the matrix to keep an earlier pose.
            UpdatePose();
            return ref _worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that what is derived from it can be cached.</summary>
    public int PoseVersion
    {
        get
        {
            // Pending changes are worked in first so that they count; several of them between
            // reads raise the number by one.
            UpdatePose();
            return _poseVersion;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, WorldMatrix);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    /// <summary>
    /// Undoes the poses from the root down. With an unturned parent at x = 10 and scale 2, and this
    /// node at local x = 1, world x = 12 becomes (12 - 10) / 2 = 1 in the parent, then 1 - 1 = 0
    /// here.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        (LocalRotation.Inverted * ((Parent?.InverseTransformPoint(world) ?? world) - _localPosition)).SafeDivide(LocalScale);

    public Vector3 InverseTransformVector(Vector3 world) =>
        (LocalRotation.Inverted * (Parent?.InverseTransformVector(world) ?? world)).SafeDivide(LocalScale);

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Quaternion.Euler(eulerAngles);

    /// <summary>
    /// On the left, the turn comes after the present rotation and so goes about the world's axes.
    /// </summary>
    public void RotateInWorld(Vector3 eulerAngles) => Rotation = Quaternion.Euler(eulerAngles) * Rotation;

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Position = point + turn * (Position - point);
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 target, Vector3? up = null) => Rotation = Quaternion.LookRotation(target - Position, up);

    private void InvalidatePose()
    {
        // A stale node has only stale nodes below it, since updating a child updates its parents
        // first, so the walk can stop here.
        if (_isPoseStale)
            return;

        _isPoseStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void UpdatePose()
    {
        if (!_isPoseStale)
            return;

        // Row vectors take the leftmost factor first: scale, then rotation, then the parent's
        // matrix. Translation is set after the product, so the node's own scale does not stretch
        // it.
        _worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _worldMatrix.Translation = _localPosition;
        if (Parent != null)
            _worldMatrix *= Parent.WorldMatrix;
        _isPoseStale = false;
        _poseVersion++;
    }
}
