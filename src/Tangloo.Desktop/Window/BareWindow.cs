/*
 * Opens a window and draws a single shaded sphere in it frame by frame. Open sets the flags,
 * creates the window and only then constructs the object, because the field initialisers and the
 * constructor load GPU resources and need a live OpenGL context. Draw can then be called once per
 * frame, and Dispose ends the window's life.
 */
using Tangloo.Desktop.Graphics;
using ConfigFlags = Raylib_cs.ConfigFlags;
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Tangloo.Desktop;

/// <summary>
/// The least that a window like the game's costs: the same size and smoothing, drawing one lit ball and nothing of the
/// game, so that the game's start and memory can be measured against it.
/// </summary>
public sealed class BareWindow : IDisposable
{
    /// <summary>
    /// Raylib finds the attributes and the matrices mvp and matModel by these names, so renaming
    /// one leaves it unbound.
    /// </summary>
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        out vec3 normal;
        void main() {
            normal = mat3(matModel) * vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Brightness runs from 0.35 on the side turned away to 1 facing the light, so red goes from
    /// about 0.33 to 0.95.
    /// </summary>
    private const string FragmentShader = """
        #version 330
        in vec3 normal;
        out vec4 finalColor;
        void main() {
            float light = max(dot(normalize(normal), normalize(vec3(0.4, 0.7, 0.6))), 0.0);
            finalColor = vec4(vec3(0.95, 0.62, 0.55) * (0.35 + 0.65 * light), 1.0);
        }
        """;

    private readonly SmoothingBuffer? _smoothing = SmoothingBuffer.IsSupported ? new() : null;
    private readonly Raylib_cs.Mesh _ball = Raylib.GenMeshSphere(1, 32, 32);
    private readonly Raylib_cs.Material _material = Raylib.LoadMaterialDefault();
    private readonly Raylib_cs.Camera3D _camera = new(new Vector3(0, 0, 4), Vector3.Zero, Vector3.UnitY, 45, Raylib_cs.CameraProjection.Perspective);

    private BareWindow() => _material.Shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);

    public static BareWindow Open()
    {
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        // Raylib reads these flags while creating the window, so they must come first;
        // multisampling is requested only where no SmoothingBuffer will be made.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (SmoothingBuffer.IsSupported ? 0 : ConfigFlags.Msaa4xHint));
        Raylib.InitWindow(GameWindow.ScriptedWidth, GameWindow.ScriptedHeight, "Tangloo");
        if (!Raylib.IsWindowReady())
            throw new LaunchException("Tangloo could not open its window; it needs OpenGL 3.3.");
        return new BareWindow();
    }

    public void Draw()
    {
        var viewport = Viewport.Within(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        _smoothing?.Fit(viewport);
        Raylib.BeginDrawing();
        if (_smoothing is not null)
            Rlgl.EnableFramebuffer(_smoothing.Id);
        Raylib.ClearBackground(new Raylib_cs.Color(58, 46, 82, 255));
        Raylib.BeginMode3D(_camera);
        Raylib.DrawMesh(_ball, _material, Matrix4x4.Identity);
        Raylib.EndMode3D();
        // Must precede EndDrawing, which swaps the buffers and would otherwise show a window
        // without the ball.
        _smoothing?.CopyToWindow();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Raylib.UnloadMaterial(_material);
        Raylib.UnloadMesh(_ball);
        // Comes last because the unloading above needs the context that this destroys.
        Raylib.CloseWindow();
    }
}
