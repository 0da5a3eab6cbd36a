namespace Tangloo.Content.Sounds;

/// <summary>An instrument: how long it takes to speak and to die away, and its overtones as ratios with their levels.</summary>
public sealed record Voice(float Attack, float Ring, params (float Ratio, float Level)[] Partials)
{
    public static readonly Voice MusicBox = new(0.003f, 1.5f, (1, 1), (2, 0.22f), (4, 0.09f), (6.3f, 0.02f));
    public static readonly Voice Marimba = new(0.003f, 0.6f, (1, 1), (4, 0.22f), (9.2f, 0.03f));
    public static readonly Voice Harp = new(0.006f, 1.2f, (1, 1), (2, 0.4f), (3, 0.16f), (4, 0.05f));
    public static readonly Voice Bass = new(0.015f, 1.6f, (1, 1), (2, 0.35f), (3, 0.08f));
    public static readonly Voice Pad = new(0.7f, 4, (1, 1), (1.004f, 0.7f), (2, 0.15f));
    public static readonly Voice Block = new(0.001f, 0.09f, (1, 1), (2.4f, 0.35f));
    public static readonly Voice Metal = new(0.001f, 0.35f, (1, 1), (2.76f, 0.35f));
}
