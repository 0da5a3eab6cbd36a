namespace Tangloo.Engine.Rendering;

/// <summary>Tints the picture of every camera that sees its node's layer; a higher priority is laid over a lower.</summary>
public sealed class GradeVolume : Component
{
    private static readonly List<GradeVolume> Active = [];

    public Color Tint { get; set; } = Color.White;
    public float Saturation { get; set; } = 1;
    public float Weight { get; set; } = 1;
    public float Priority { get; set; }

    /// <summary>The tint (xyz) and saturation (w) of a camera's picture.</summary>
    internal static Vector4 For(Camera camera)
    {
        Active.Sort(static (a, b) => a.Priority.CompareTo(b.Priority));
        var grade = Vector4.One;
        foreach (var volume in Active)
        {
            if (camera.Graded && camera.Sees(volume.Node.Layer))
            {
                var own = new Vector4(volume.Tint.R, volume.Tint.G, volume.Tint.B, volume.Saturation);
                grade = Vector4.Lerp(grade, own, Math.Clamp(volume.Weight, 0, 1));
            }
        }

        return grade;
    }

    protected internal override void OnEnable() => Active.Add(this);

    protected internal override void OnDisable() => Active.Remove(this);
}
