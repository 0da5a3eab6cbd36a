/*
 * Paints one canvas layer per PaintLayer call, which sets the batch and starts Paint at the root.
 * Paint walks down the tree, handing tint and squash on by value so that siblings don't affect
 * each other, and narrows the batch's clip at masks. Before each graphic draws, its matrix and
 * tint are put in fields, which Quad and Triangle apply to every vertex through Place.
 */
namespace Tangloo.Engine.UI;

/// <summary>Walks a canvas and turns what its graphics draw in their own space into triangles on the screen.</summary>
public sealed class Painter
{
    private const float Invisible = 1f / 512;

    private QuadBatch _batch = null!;
    /// <summary>
    /// This and the tint hold for the graphic now drawing and are replaced before the next.
    /// </summary>
    private Matrix3x2 _toScreen;
    private Color _tint;

    /// <summary>From the space of the graphic being drawn to the screen.</summary>
    public Matrix3x2 ToScreen => _toScreen;

    /// <summary>Draws an upright rectangle; <paramref name="uv"/> counts from the texture's top left.</summary>
    public void Quad(Texture? texture, Rect area, Rect uv, Color color)
    {
        if (area.IsEmpty)
            return;

        // Y points up on the screen but v counts down, so the bottom left corner takes uv.YMax:
        // with a uv from (0, 0) to (1, 1) it gets (0, 1).
        Quad(
            texture,
            new QuadVertex(area.Min, new Vector2(uv.X, uv.YMax), color),
            new QuadVertex(new Vector2(area.X, area.YMax), uv.Min, color),
            new QuadVertex(area.Max, new Vector2(uv.XMax, uv.Y), color),
            new QuadVertex(new Vector2(area.XMax, area.Y), uv.Max, color));
    }

    public void Quad(Texture? texture, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d)
    {
        (a, b, c, d) = (Place(a), Place(b), Place(c), Place(d));
        // The box round the placed corners decides, so a turned quad may be added though only its
        // box meets the clip.
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        if (new Rect(min, max - min).Overlaps(_batch.Clip ?? Screen.Area))
            _batch.AddQuad(texture, a, b, c, d);
    }

    /// <summary>
    /// Goes to the batch without the overlap test that quads get.
    /// </summary>
    public void Triangle(Texture? texture, in QuadVertex a, in QuadVertex b, in QuadVertex c) =>
        _batch.AddTriangle(texture, Place(a), Place(b), Place(c));

    internal void PaintLayer(Node root, QuadBatch batch)
    {
        _batch = batch;
        batch.Clip = null;
        // Starts from the parent's alpha because Paint applies the root's own group; counting a
        // group of 0.5 twice would give 0.25.
        Paint(root, Color.White.WithAlpha(CanvasGroup.AlphaAt(root.Parent)), Matrix3x2.Identity);
    }

    /// <summary>
    /// Drops depth: only x, y and their translation are kept.
    /// </summary>
    private static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    private QuadVertex Place(in QuadVertex vertex) =>
        new(Vector2.Transform(vertex.Position, _toScreen), vertex.Uv, vertex.Color * _tint);

    private void Paint(Node node, Color tint, Matrix3x2 squash)
    {
        var mask = ReadEffects(node, ref tint, ref squash);
        // Groups and controls further down can only lower the alpha, so the whole branch is
        // skipped.
        if (tint.A < Invisible)
            return;

        if (mask is not { ShowsGraphic: false })
            PaintGraphics(node, tint, squash);

        var outerClip = _batch.Clip;
        // Nested masks intersect, so an inner one cannot show what an outer one hides.
        if (mask != null)
            _batch.Clip = mask.RectNode.WorldRect.Intersect(outerClip ?? Screen.Area);
        for (int i = 0; i < node.ChildCount; i++)
        {
            var child = node.Children[i];
            // A canvas that overrides the order is left to its own Fill; a disabled one hides its
            // branch.
            if (child.ActiveSelf && child.Get<Canvas>() is null or { Enabled: true, OverridesOrder: false })
                Paint(child, tint, squash);
        }

        // Restored so that the node's later siblings are not clipped by its mask.
        _batch.Clip = outerClip;
    }

    /// <summary>Gathers what a node imposes on all below it, and gives its mask if it has one.</summary>
    private static Mask? ReadEffects(Node node, ref Color tint, ref Matrix3x2 squash)
    {
        Mask? mask = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case CanvasGroup { Enabled: true } group:
                    tint = tint.WithAlpha(tint.A * group.Alpha);
                    break;
                case Control { Enabled: true } control:
                    tint *= control.Tint;
                    // The node's own squash applies before those from above. Pressed home, a
                    // control 100 high is drawn 92 high while its rectangle keeps its size.
                    squash = control.Squash * squash;
                    break;
                case Mask { Enabled: true } found:
                    mask = found;
                    break;
            }
        }

        return mask;
    }

    private void PaintGraphics(Node node, Color tint, in Matrix3x2 squash)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Alpha: >= Invisible } graphic)
            {
                (_toScreen, _tint) = (Flatten(node.WorldMatrix) * squash, tint);
                graphic.Draw(this);
            }
            else if (node.Components[i] is ParticleEmitter { Enabled: true, InCanvas: true } emitter)
            {
                // An emitter writes to the batch itself and takes only the alpha, neither the
                // tint's colour nor the squash.
                emitter.Fill(_batch, tint.A);
            }
        }
    }
}
