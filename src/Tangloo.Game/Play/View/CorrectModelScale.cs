/*
 * Takes as the spread the largest distance from the mean of the mesh centres to one of them, in
 * the root's own space. Init stores the starting spread as the far end of the range, so it must
 * run before IsScaleChange, which compares with the last accepted spread and recomputes the share
 * once it has dropped enough.
 */
namespace Tangloo.Game.Play;

/// <summary>Measures how far the remaining pieces spread, and turns a shrinking spread into a growing zoom share.</summary>
public sealed class CorrectModelScale<T>(Node rootTran) where T : Component
{
    private const float Margin = 0.02f;
    private const float Growth = 0.2f;
    private const float LeastChange = 0.1f;

    private readonly List<Vector3> _localPoints = [];
    private float _maxDistance;
    private float _minDistance = 2;
    /// <summary>
    /// With 100 as the start, a first spread below 99.9 is accepted as a drop.
    /// </summary>
    private float _currentDistance = 100;
    private float _currentValue = 1;

    public Node rootTran = rootTran;

    public float CurrentValue => _currentValue;

    public void Init()
    {
        if (GetCenterPos(out float distance))
            _maxDistance = distance;
    }

    /// <summary>The spread only ever shrinks, so the share only ever grows.</summary>
    public bool IsScaleChange(out float value)
    {
        if (GetCenterPos(out float distance) && distance < _currentDistance && _currentDistance - distance > LeastChange)
        {
            _currentDistance = distance;
            UpdateCurrentValue();
            value = _currentValue;
            Log.Info($"当前值 {value} 距离{_currentDistance} 最大距离{_maxDistance}  最小 {_minDistance}");
            return true;
        }

        value = _currentValue;
        return false;
    }

    public bool GetCenterPos(out float distance)
    {
        _localPoints.Clear();
        var meshes = rootTran.GetAllInChildren<MeshRenderer>();
        if (meshes.Count < 2)
        {
            distance = _minDistance;
            return false;
        }

        var sum = Vector3.Zero;
        foreach (var mesh in meshes)
        {
            if (!mesh.Node.ActiveInHierarchy || mesh.Node.Get<T>() == null || mesh.Mesh == null)
                continue;

            // Root space leaves out the zoom and turn applied to the nodes above, so that neither
            // passes for a change of spread.
            var point = rootTran.InverseTransformPoint(mesh.Node.TransformPoint(mesh.Mesh.Bounds.Center));
            _localPoints.Add(point);
            sum += point;
        }

        // With no counted piece the division by zero is avoided and the distance falls to the
        // floor of 2.02.
        var center = _localPoints.Count == 0 ? Vector3.Zero : sum / _localPoints.Count;
        distance = GetMaxDistance(center);
        return true;
    }

    public float GetMaxDistance(Vector3 center)
    {
        float farthest = _minDistance + Margin;
        foreach (var point in _localPoints)
            farthest = MathF.Max(farthest, Vector3.Distance(center, point));
        return farthest;
    }

    public void UpdateCurrentValue()
    {
        float span = _maxDistance - _minDistance;
        // With a start of 5, a floor of 2 and a current spread of 3.5, nearness is 0.5 and the
        // share 1.1. A span of 0 would divide by zero.
        float nearness = span == 0 ? 0 : Maths.Clamp01(1 - (_currentDistance - _minDistance) / span);
        _currentValue = 1 + Growth * nearness;
    }
}
