namespace Tangloo.Engine.Audio;

/// <summary>Sums every playing voice into the one stream that the host pulls from the main thread.</summary>
public static class Mixer
{
    private static readonly List<Voice> Voices = [];

    /// <summary>Raised for every sound that starts, heard or not.</summary>
    public static event Action<Voice>? Started;

    /// <summary>Set by a host that has an audio device. Without one nothing is synthesised.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>Starts a voice of its own for the clip, so that sounds overlap.</summary>
    public static Voice Play(AudioClip clip, float volume = 1, bool loop = false)
    {
        var voice = new Voice(clip) { Volume = volume, Loop = loop };
        voice.Play();
        return voice;
    }

    /// <summary>Fills the buffer with the next mono samples at <see cref="AudioClip.SampleRate"/>.</summary>
    public static void Read(Span<float> output)
    {
        output.Clear();
        foreach (var voice in Voices)
            voice.MixInto(output);
        Voices.RemoveAll(static voice => !voice.IsPlaying);

        // A soft limit keeps a pile of effects from crackling.
        foreach (ref var sample in output)
            sample = MathF.Tanh(sample);
    }

    internal static void Start(Voice voice)
    {
        if (HasOutput && !Voices.Contains(voice))
            Voices.Add(voice);
        Started?.Invoke(voice);
    }
}
