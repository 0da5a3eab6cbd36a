using Rlgl = Raylib_cs.Rlgl;

namespace Tangloo.Desktop.Graphics;

/// <summary>Draws the draw list: first the cameras that have textures of their own, then the screen.</summary>
internal sealed class FrameRenderer
{
    private static readonly (byte R, byte G, byte B) Surround = (58, 46, 82);

    /// <summary>Large enough to have mipmaps, as the pictures that the first frame draws have.</summary>
    private const int WarmUpSize = 8;

    private readonly Gpu _gpu = new();
    private readonly List<IDrawPass> _passes = [];
    private readonly CameraView _view = new();
    private readonly CameraView _stillView = new();
    private readonly QuadBatch _batch = new();
    private readonly MeshPainter _meshes;
    private readonly QuadPainter _quads;
    private readonly SmoothingBuffer? _smoothing = SmoothingBuffer.IsSupported ? new() : null;
    private Viewport _viewport;

    /// <summary>The pass after which the smoothing buffer is left, so that the canvases above it are drawn cheaply.</summary>
    private IDrawPass? _lastSmoothed;

    public FrameRenderer() => (_meshes, _quads) = (new MeshPainter(_gpu), new QuadPainter(_gpu));

    public bool DrawsCanvases { get; set; } = true;

    public (int Meshes, int Textures) GpuCopies => (_gpu.Meshes.Count, _gpu.Textures.Count);

    public GpuMemory GpuMemory => GpuMemory.Of(_gpu);

    /// <summary>
    /// Draws a small picture that the window never shows, so that the driver builds what a frame needs (the flat
    /// shader's program, the copy out of the smoothing buffer) while the game is still being set up rather than in its
    /// first frame. It touches no game state; the first frame clears what it leaves.
    /// </summary>
    public void WarmUp(Viewport viewport)
    {
        _viewport = viewport;
        var sample = new Texture(WarmUpSize, WarmUpSize, () => new byte[WarmUpSize * WarmUpSize * 4]);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        _smoothing?.Fit(viewport);
        Aim(_smoothing?.Id ?? 0);
        _batch.Clear();
        _batch.AddQuad(sample, new Rect(0, 0, WarmUpSize, WarmUpSize), new Rect(0, 0, 1, 1), Color.White);
        _quads.Draw(_batch, viewport);
        _smoothing?.CopyToWindow();
        _batch.Clear();
        _gpu.Textures.Forget(sample);
        Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
    }

    public void Draw(Viewport viewport)
    {
        _viewport = viewport;
        _gpu.BeginFrame();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        DrawList.CopyInOrder(_passes);
        TakeStillAhead();
        DrawPasses(toTextures: true);

        _lastSmoothed = _smoothing is null ? null : _passes.FindLast(static pass => pass is Camera { Target: null });
        _smoothing?.Fit(viewport);
        Rlgl.DisableFramebuffer();
        Rlgl.DisableScissorTest();
        Rlgl.ClearColor(Surround.R, Surround.G, Surround.B, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
        AimAtScreen();
        if (_lastSmoothed is not null)
            Rlgl.ClearScreenBuffers();
        DrawPasses(toTextures: false);

        Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
        RenderStats.Last = _gpu.Stats;
    }

    private void DrawPasses(bool toTextures)
    {
        foreach (var pass in _passes)
        {
            try
            {
                if (pass is Camera { Target: not null } == toTextures)
                {
                    Draw(pass);
                }
            }
            catch (Exception exception)
            {
                Log.Error($"Drawing {pass} failed: {exception}");
            }

            if (pass == _lastSmoothed)
            {
                _smoothing!.CopyToWindow();
                _lastSmoothed = null;
            }
        }
    }

    private void Draw(IDrawPass pass)
    {
        if (pass is Camera camera)
        {
            _view.Gather(camera);
            TakeStills(_view.Solid);
            TakeStills(_view.SeeThrough);
            Draw(_view);
        }
        else if (pass is IQuadSource source && DrawsCanvases)
        {
            _batch.Clear();
            source.Fill(_batch);
            foreach (var run in _batch.Runs)
            {
                TakeStill(run.Texture);
            }

            _quads.Draw(_batch, _viewport);
        }
    }

    private void Draw(CameraView view)
    {
        if (view.Camera.Target is not { } target)
        {
            _meshes.Draw(view);
            return;
        }

        Rlgl.DisableScissorTest();
        _gpu.Textures[target].BeginDrawing();
        try
        {
            _meshes.Draw(view);
        }
        finally
        {
            _gpu.Textures[target].EndDrawing(target);
            AimAtScreen();
        }
    }

    private void TakeStills(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            TakeStill(item.Texture);
        }
    }

    private void TakeStillAhead()
    {
        try
        {
            TakeStill(StillsAhead.Next());
        }
        catch (Exception exception)
        {
            Log.Error($"Drawing a picture ahead failed: {exception}");
        }
    }

    private void TakeStill(Texture? texture)
    {
        if (texture is RenderTexture { Subject: { } subject } still && !_gpu.Textures[still].IsDrawn)
        {
            _stillView.GatherStill(subject(), still);
            Draw(_stillView);
            LetGo(_stillView);
        }
    }

    /// <summary>A still is drawn once, so its subject leaves the card and the view at once rather than at its collection.</summary>
    private void LetGo(CameraView still)
    {
        foreach (ref readonly var item in still.Solid)
        {
            _gpu.Meshes.Forget(item.Mesh);
        }

        foreach (ref readonly var item in still.SeeThrough)
        {
            _gpu.Meshes.Forget(item.Mesh);
        }

        still.Clear();
    }

    private void AimAtScreen() => Aim(_lastSmoothed is null ? 0 : _smoothing!.Id);

    private void Aim(uint framebuffer)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(_viewport.X, _viewport.Y, _viewport.Width, _viewport.Height);
        Rlgl.EnableScissorTest();
        _viewport.Confine(null);
    }
}
