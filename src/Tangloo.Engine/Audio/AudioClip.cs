namespace Tangloo.Engine.Audio;

/// <summary>A mono sound, synthesised in the background the first time it is heard. The recipe must touch no game state.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Func<float[]> _synthesise;
    private Task<float[]>? _synthesis;

    public AudioClip(string name, Func<float[]> synthesise)
    {
        Name = name;
        _synthesise = synthesise;
    }

    /// <summary>The samples, waiting for them if need be.</summary>
    public float[] Samples => Synthesis.GetAwaiter().GetResult();

    internal Task<float[]> Synthesis => _synthesis ??= Task.Run(_synthesise);
}
