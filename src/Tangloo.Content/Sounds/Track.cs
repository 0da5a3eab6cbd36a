namespace Tangloo.Content.Sounds;

/// <summary>A strip of tape to mix notes and noises on. On a loop, what rings past the end comes round again.</summary>
public sealed class Track(float seconds, bool loops = false)
{
    private const int Rate = AudioClip.SampleRate;
    private const float DecayOverRing = 6;
    private const int FadeSamples = Rate / 50;

    private readonly float[] _samples = new float[(int)MathF.Round(seconds * Rate)];

    /// <summary>Plays a pitch, counted in semitones with middle C at 60.</summary>
    public Track Note(Voice voice, float at, float pitch, float level = 1)
    {
        foreach (var (ratio, strength) in voice.Partials)
        {
            // Overtones die sooner than the note under them, as they do on anything struck.
            float ring = voice.Ring / MathF.Sqrt(ratio);
            double decay = Math.Exp(-DecayOverRing / (ring * Rate));
            var turn = Complex.FromPolarCoordinates(decay, Math.Tau * Hertz(pitch) * ratio / Rate);
            Complex wave = level * strength;
            Mix(at, ring, t => (float)(wave *= turn).Imaginary * MathF.Min(1, t * ring / voice.Attack) * (1 - t * t));
        }

        return this;
    }

    /// <summary>Plays pitches one after another, a step apart; 0 is a rest.</summary>
    public Track Run(Voice voice, float at, float step, int[] pitches, float level = 1)
    {
        for (int i = 0; i < pitches.Length; i++)
        {
            if (pitches[i] != 0)
                Note(voice, at + i * step, pitches[i], level);
        }

        return this;
    }

    /// <summary>A pure tone sliding between pitches: pops when short, whistles when long.</summary>
    public Track Slide(float at, float length, float from, float to, float level = 1)
    {
        double phase = 0;
        return Mix(at, length, t =>
            (float)Math.Sin(phase += Math.Tau * Hertz(float.Lerp(from, to, t)) / Rate)
            * level * MathF.Min(1, t * 20) * (1 - t) * (1 - t));
    }

    /// <summary>A swell of soft noise, like cloth. Brightness runs from 0 to 1.</summary>
    public Track Rustle(float at, float length, float brightness, float level = 1)
    {
        var random = new Random((int)(at * Rate));
        float once = 0;
        float twice = 0;
        return Mix(at, length, t =>
        {
            once += (random.NextSingle() * 2 - 1 - once) * brightness;
            twice += (once - twice) * brightness;
            return twice * level * MathF.Sin(t * MathF.PI);
        });
    }

    /// <summary>A steady purr over the whole track. Whole numbers of cycles keep it seamless.</summary>
    public Track Motor(int cycles, int throbs) => Mix(0, seconds, t =>
    {
        double phase = Math.Tau * cycles * t;
        double tone = Math.Sin(phase) + 0.5 * Math.Sin(2 * phase) + 0.25 * Math.Sin(3 * phase) + 0.1 * Math.Sin(5 * phase);
        return (float)(tone * (0.8 + 0.2 * Math.Sin(Math.Tau * throbs * t)));
    });

    /// <summary>Adds a few quiet reflections, which puts the sound in a small room.</summary>
    public Track Echo()
    {
        float[] dry = [.. _samples];
        foreach (var (delay, level) in new[] { (0.083f, 0.16f), (0.191f, 0.12f), (0.337f, 0.08f) })
        {
            for (int i = 0; i < dry.Length; i++)
                Add(i + (int)(delay * Rate), dry[i] * level);
        }

        return this;
    }

    /// <summary>The finished samples, scaled to a peak level.</summary>
    public float[] Master(float peak)
    {
        float gain = peak / _samples.Max(MathF.Abs);
        float Fade(int i) => loops ? 1 : MathF.Min(1, (_samples.Length - 1f - i) / FadeSamples);
        return [.. _samples.Select((sample, i) => sample * gain * Fade(i))];
    }

    private static double Hertz(float pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    private Track Mix(float at, float length, Func<float, float> sampleAtProgress)
    {
        int start = (int)(at * Rate);
        int count = (int)MathF.Round(length * Rate);
        for (int i = 0; i < count; i++)
            Add(start + i, sampleAtProgress(i / (float)count));
        return this;
    }

    private void Add(int index, float sample)
    {
        if (loops || index < _samples.Length)
            _samples[index % _samples.Length] += sample;
    }
}
