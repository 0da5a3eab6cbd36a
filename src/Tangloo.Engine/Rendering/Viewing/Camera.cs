namespace Tangloo.Engine.Rendering;

/// <summary>Looks along its node's +z and draws the layers it sees, to the screen or into a texture.</summary>
public sealed class Camera : Component, IDrawPass
{
    /// <summary>The first active camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => DrawList.MainCamera();

    public bool IsMain { get; set; }
    public int Order { get; set; }
    public int LayerMask { get; set; } = ~0;

    /// <summary>What the picture is filled with first; none keeps whatever a lower order has drawn.</summary>
    public Color? ClearColor { get; set; }

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;
    public RenderTexture? Target { get; set; }

    /// <summary>Whether <see cref="GradeVolume"/>s colour this camera's picture.</summary>
    public bool Graded { get; set; } = true;

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the camera's space to the world, without any scale.</summary>
    public Matrix4x4 Pose => Matrix4x4.CreateFromQuaternion(Node.Rotation) * Matrix4x4.CreateTranslation(Node.Position);

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>Half the width and height of what is in view at a distance.</summary>
    public Vector2 HalfViewAt(float depth) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>x and y run from 0 to 1 across the picture, from the bottom left; z is the distance in front.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Vector3.Transform(world, View);
        var half = HalfViewAt(local.Z == 0 ? Near : local.Z);
        return new Vector3(local.X / half.X / 2 + 0.5f, local.Y / half.Y / 2 + 0.5f, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var offset = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfViewAt(point.Z);
        return Vector3.Transform(new Vector3(offset, point.Z), Pose);
    }

    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(new Vector3(pixel, Near));
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(new Vector3(pixel, Far)) - origin));
    }

    protected internal override void OnEnable() => DrawList.Add(this);

    protected internal override void OnDisable() => DrawList.Remove(this);
}
