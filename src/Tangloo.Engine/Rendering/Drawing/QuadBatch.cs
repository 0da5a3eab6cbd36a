using System.Runtime.InteropServices;

namespace Tangloo.Engine.Rendering;

/// <summary>Flat triangles in drawing order, grouped into runs that share a texture and a clip rectangle.</summary>
public sealed class QuadBatch
{
    private readonly List<QuadVertex> _vertices = [];
    private readonly List<QuadRun> _runs = [];

    /// <summary>The part of the screen to which triangles added from now on are confined.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(_runs);

    public void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
        Clip = null;
    }

    /// <summary>Adds an upright rectangle; <paramref name="uv"/> counts from the texture's top left.</summary>
    public void AddQuad(Texture? texture, Rect area, Rect uv, Color color)
    {
        QuadVertex Corner(int x, int y) => new(
            new Vector2(area.X + area.Width * x, area.Y + area.Height * y),
            new Vector2(uv.X + uv.Width * x, uv.Y + uv.Height * (1 - y)),
            color);
        AddQuad(texture, Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
    }

    /// <summary>Adds four corners, given in order round the edge, either way.</summary>
    public void AddQuad(Texture? texture, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        AddTriangle(texture, a, b, c);
        AddTriangle(texture, a, c, d);
    }

    public void AddTriangle(Texture? texture, in QuadVertex a, in QuadVertex b, in QuadVertex c)
    {
        texture ??= Texture.White;
        if (_runs.Count == 0 || _runs[^1].Texture != texture || !Nullable.Equals(_runs[^1].Clip, Clip))
        {
            _runs.Add(new QuadRun(texture, Clip, _vertices.Count, 0));
        }

        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
        _runs[^1] = _runs[^1] with { Count = _runs[^1].Count + 3 };
    }
}
