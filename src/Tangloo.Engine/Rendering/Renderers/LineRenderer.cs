/*
 * Keeps a list of points and turns it into a strip two vertices wide whenever a camera asks
 * through MeshFor. Face recomputes the whole strip for that camera's position, so moved points,
 * width and colour need no notice of their own. One ribbon mesh is reused for all cameras, so its
 * contents hold only until the next MeshFor call.
 */
namespace Tangloo.Engine.Rendering;

/// <summary>Draws a ribbon through points, turned towards the camera.</summary>
public sealed class LineRenderer : Renderer
{
    private static readonly Material Plain = new("Line", ShaderKind.Line);

    [Copied]
    private Vector3[] _points = [];

    private Mesh? _ribbon;

    public float Width { get; set; } = 0.1f;
    public bool WorldSpace { get; set; } = true;
    public Color Color { get; set; } = Color.White;

    public int PointCount
    {
        get => _points.Length;
        // Growing keeps the points there are and adds new ones at the origin.
        set => Array.Resize(ref _points, value);
    }

    public override Bounds LocalBounds => Bounds.Around(_points);

    /// <summary>
    /// World-space points are drawn as they stand, whatever the node's position.
    /// </summary>
    internal override Matrix4x4 Matrix => WorldSpace ? Matrix4x4.Identity : Node.WorldMatrix;

    internal override Material DefaultMaterial => Plain;

    public Vector3 GetPoint(int index) => _points[index];

    public void SetPoint(int index, Vector3 point) => _points[index] = point;

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        PointCount = points.Length;
        points.CopyTo(_points);
    }

    internal override Mesh? MeshFor(in Matrix4x4 cameraPose)
    {
        if (_points.Length < 2 || !Matrix4x4.Invert(Matrix, out var toLocal))
        {
            return null;
        }

        var count = _points.Length * 2;
        // Two vertices a point: the mesh is replaced only when the number of points changes.
        if (_ribbon?.Vertices.Length != count)
        {
            _ribbon = new Mesh("Line", new Vector3[count], MeshBuilder.GridIndices(2, _points.Length), colors: new Color[count]);
        }

        // The eye has to be in the same space as the points before the two are subtracted.
        Face(_ribbon, Vector3.Transform(cameraPose.Translation, toLocal));
        return _ribbon;
    }

    // The line shader reads u as the share of the line, v as the side and the normal's x as the length in widths.
    private void Face(Mesh ribbon, Vector3 eye)
    {
        var side = Vector3.UnitX;
        var length = 0f;
        for (var i = 0; i < _points.Length; i++)
        {
            // At right angles to both the view and the line, so the ribbon shows its full width;
            // the previous side is handed on for points where the cross product vanishes.
            side = Directions.Unit(Vector3.Cross(eye - _points[i], Directions.Along(_points, i, default)), side);
            length += Vector3.Distance(_points[i], _points[Math.Max(i - 1, 0)]);
            for (var edge = 0; edge < 2; edge++)
            {
                ribbon.Vertices[i * 2 + edge] = _points[i] + side * (edge - 0.5f) * Width;
                // MeshFor turns away fewer than two points, so the divisor is at least 1; three
                // points get 0, 0.5 and 1.
                ribbon.Uvs[i * 2 + edge] = new Vector2((float)i / (_points.Length - 1), edge);
                ribbon.Normals[i * 2 + edge] = new Vector3(length / MathF.Max(Width, 1e-4f), 0, 0);
            }
        }

        Array.Fill(ribbon.Colors!, Color);
        ribbon.MarkChanged();
    }
}
