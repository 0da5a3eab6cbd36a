/*
 * Renders a camera's view in two passes: solid items with depth testing and no blending, then
 * see-through ones blended over them. Look fills the camera-wide part of the shared _values once
 * per view. Each item then overwrites the rest through BindTextures and Describe before the whole
 * struct goes to its shader. Shader variants are built on first use and kept in _programs.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Tangloo.Desktop.Graphics;

/// <summary>Draws what a camera sees.</summary>
internal sealed class MeshPainter(Gpu gpu)
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly Dictionary<(ShaderKind Kind, bool Textured, bool Cutting), ShaderProgram> _programs = [];
    private SurfaceValues _values;
    /// <summary>
    /// The relief bound last in this view. Look resets it to null, so the first wool item of each
    /// view binds its relief again.
    /// </summary>
    private Texture? _relief;

    public void Draw(CameraView view)
    {
        Clear(view.Camera.ClearColor);
        Look(view);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        foreach (ref readonly var item in view.Solid)
        {
            Draw(item, view);
        }

        // The depth test stays on, so solid items still hide what lies behind them. With depth
        // writes off, see-through items cannot hide one another and simply blend in list order.
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        foreach (ref readonly var item in view.SeeThrough)
        {
            Draw(item, view);
        }

        // Clearing obeys the depth mask too, so leaving it off would keep old depths in the next
        // view's Clear.
        Rlgl.EnableDepthMask();
    }

    private static void Clear(Color? color)
    {
        static byte Channel(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * byte.MaxValue);
        var (fills, fill) = (color.HasValue, color.GetValueOrDefault());
        // The colour is multiplied by its alpha: a red of 1 at alpha 0.5 clears to 128, not 255.
        Rlgl.ClearColor(Channel(fill.R * fill.A), Channel(fill.G * fill.A), Channel(fill.B * fill.A), Channel(fill.A));
        // Without a clear colour the mask shields the picture already there, and only the depths
        // are cleared.
        Rlgl.ColorMask(fills, fills, fills, fills);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>From the left-handed space of the camera to OpenGL's clip space.</summary>
    private static Matrix4x4 Projection(Camera camera)
    {
        // Vectors multiply from the left, so M34 = 1 copies the view depth into w. With near 1 and
        // far 3 the perspective M33 is 2 and M43 is -3: depth 1 gives -1 / 1 = -1, and depth 3
        // gives 3 / 3 = 1.
        var (half, near, far) = (camera.HalfViewAt(1), camera.Near, camera.Far);
        var (sum, depth) = (far + near, far - near);
        var matrix = new Matrix4x4 { M11 = 1 / half.X, M22 = 1 / half.Y };
        return camera.Orthographic
            ? matrix with { M33 = 2 / depth, M43 = -sum / depth, M44 = 1 }
            : matrix with { M33 = sum / depth, M43 = -2 * far * near / depth, M34 = 1 };
    }

    private static void Cull(bool bothSides, bool mirrored)
    {
        if (bothSides)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        Rlgl.EnableBackfaceCulling();
        // Mirroring reverses the winding of the triangles, so the faces to drop are then the front
        // ones.
        Rlgl.SetCullFace(mirrored ? CullFront : CullBack);
    }

    private void Look(CameraView view)
    {
        var (camera, pose) = (view.Camera, view.Camera.Pose);
        _values.ViewProjection = camera.View * Projection(camera);
        _values.Eye = camera.Orthographic ? -new Vector4(pose.M31, pose.M32, pose.M33, 0) : new Vector4(pose.Translation, 1);
        _values.Ambient = Light.Ambient.ToVector();
        _values.Grade = view.Grade;
        _relief = null;
    }

    private void Draw(in DrawItem item, CameraView view)
    {
        var (kind, cut, mirrored) = (item.Material.Shader, item.Cut, item.Matrix.GetDeterminant() < 0);
        var program = Program(kind, item.Texture is not null, cut.HasValue);
        // Uniforms go to the program in use, so this comes before Set. BindTextures and Describe
        // also come before it, because they write into _values.
        gpu.Use(program);
        BindTextures(item.Texture, kind);
        Describe(item, view, mirrored);
        _values.Cut = cut.GetValueOrDefault();
        program.Set(_values);
        Cull(cut.HasValue || item.Material.DoubleSided || item.Renderer is LineRenderer, mirrored);

        var (start, count) = item.Mesh.Slot(item.Slot);
        gpu.Meshes[item.Mesh].Draw(item.Mesh, start, count);
        // The mesh's vertices are counted with slot 0 only, so a mesh drawn in several slots does
        // not count them repeatedly.
        gpu.CountDraw(count, item.Slot == 0 ? item.Mesh.Vertices.Length : 0);
    }

    private void Describe(in DrawItem item, CameraView view, bool mirrored)
    {
        var (source, color) = view.LightOn(item.Renderer.Node.Layer);
        var shown = item.Value(ShaderProperty.FadeFactor, Vector4.One).X;
        _values.Model = item.Matrix;
        _values.Color = item.Color;
        _values.Tiling = item.Value(ShaderProperty.TilingOffset);
        _values.LightSource = new Vector4(source, 0);
        _values.LightColor = new Vector4(color, 0);
        _values.Finish = new Vector4(item.Value(ShaderProperty.Gloss).X, item.Value(ShaderProperty.Glow).X, mirrored ? -1 : 1, 0);
        // With 0.25 shown, the range is 0 to 0.25, or 0.75 to 1 in reverse.
        _values.Fade = item.Value(ShaderProperty.IsReverse).X == 0 ? new(0, shown, 0, 0) : new(1 - shown, 1, 0, 0);
    }

    private void BindTextures(Texture? picture, ShaderKind kind)
    {
        // Kinds without a relief keep the current one, so a plain item between two knitted ones
        // causes no rebinding.
        var relief = kind switch { ShaderKind.Knit => WoolRelief.Knit, ShaderKind.Yarn => WoolRelief.Yarn, _ => _relief };
        if (relief is not null && relief != _relief)
        {
            gpu.Bind(_relief = relief, ShaderProgram.ReliefUnit);
            Rlgl.ActiveTextureSlot(ShaderProgram.PictureUnit);
        }

        // Without a picture, _values.Picture keeps the previous item's numbers, and Program
        // selects the PLAIN variant.
        if (picture is not null)
        {
            var rows = gpu.Bind(picture, ShaderProgram.PictureUnit).RowOrder;
            _values.Picture = new Vector4(rows, 1f / picture.Width, 1f / picture.Height);
        }
    }

    // Cutting is a variant of its own, because a shader that can discard loses the early depth test.
    private ShaderProgram Program(ShaderKind kind, bool textured, bool cutting)
    {
        // Yarn and knit share one WOOL program; they differ in the relief that BindTextures
        // chooses.
        kind = kind == ShaderKind.Yarn ? ShaderKind.Knit : kind;
        if (!_programs.TryGetValue((kind, textured, cutting), out var program))
        {
            var surface = kind == ShaderKind.Knit ? "WOOL" : kind.ToString().ToUpperInvariant();
            program = new ShaderProgram("surface.glsl", surface, textured ? "TEXTURED" : "PLAIN", cutting ? "CUTTING" : "WHOLE");
            _programs[(kind, textured, cutting)] = program;
        }

        return program;
    }
}
