namespace Tangloo.Engine.Rendering;

/// <summary>Sunlight along its node's +z. A layer is lit by the strongest light that reaches it.</summary>
public sealed class Light : Component
{
    /// <summary>Where the light comes from, as the camera sees it, on layers that no light reaches.</summary>
    public static Vector3 DefaultSource { get; } = Vector3.Normalize(new Vector3(-0.42f, 0.62f, -0.66f));

    /// <summary>The colour of the shaded side of things.</summary>
    public static Color Ambient { get; set; } = new(0.6f, 0.54f, 0.6f, 1);

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public int LayerMask { get; set; } = ~0;

    internal static List<Light> Active { get; } = [];

    protected internal override void OnEnable() => Active.Add(this);

    protected internal override void OnDisable() => Active.Remove(this);
}
