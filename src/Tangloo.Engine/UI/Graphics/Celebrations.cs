namespace Tangloo.Engine.UI;

/// <summary>Particle emitters set up for a canvas, in pixels. Without a sprite the particles are squares.</summary>
public static class Celebrations
{
    /// <summary>Flutters down over the whole screen from a node at its top edge.</summary>
    public static ParticleEmitter Confetti(Color[] colors, Sprite? sprite = null) => new()
    {
        InCanvas = true,
        Sprite = sprite,
        Colors = colors,
        Area = new Vector3(Screen.Width, 60, 0),
        Burst = 50,
        PerSecond = 40,
        Duration = 2.5f,
        Capacity = 200,
        Lifetime = 3.5f,
        Size = 26,
        Speed = 450,
        Spin = 360,
        Gravity = new Vector3(0, -700, 0),
        Drag = 1.4f,
    };

    /// <summary>Bursts from its node again and again.</summary>
    public static ParticleEmitter Fireworks(Color[] colors, Sprite? sprite = null, float interval = 1.3f) => new()
    {
        InCanvas = true,
        Sprite = sprite,
        Colors = colors,
        Loops = true,
        Burst = 44,
        Duration = interval,
        Lifetime = 1,
        Size = 30,
        EndScale = 0.3f,
        Speed = 850,
        Spin = 180,
        Gravity = new Vector3(0, -350, 0),
        Drag = 3.2f,
    };

    /// <summary>Twinkles without end in an area round its node.</summary>
    public static ParticleEmitter Sparkles(Vector2 area, Color color, Sprite? sprite = null) => new()
    {
        InCanvas = true,
        Sprite = sprite,
        Colors = [color, Color.White],
        Area = area.WithZ(0),
        Loops = true,
        PerSecond = 9,
        Lifetime = 0.9f,
        Size = 40,
        EndScale = 0.1f,
        Speed = 25,
        Spin = 90,
    };
}
