namespace Tangloo.Engine.Rendering;

/// <summary>One speck of a <see cref="ParticleEmitter"/>, in the emitter's space.</summary>
internal record struct Particle(Vector3 Position, Vector3 Velocity, float Angle, float Spin, float Size, float Life, Color Color)
{
    public float Age { get; set; }
}
