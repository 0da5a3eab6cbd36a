/*
 * Adds one clip's samples to the mixer's buffer, keeping its own position, delay and fade. Play
 * resets that state and registers the voice through Mixer.Start; Mixer.Read then calls MixInto for
 * each buffer and drops voices whose IsPlaying has turned false. Stop therefore only clears the
 * flag.
 */
namespace Tangloo.Engine.Audio;

/// <summary>One playing of a clip. It can be stopped and started again.</summary>
public sealed class Voice(AudioClip clip)
{
    private int _position;
    private int _samplesToWait;
    private float _fade;
    private float _fadePerSample;

    public AudioClip Clip { get; } = clip;

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the beginning.</summary>
    public void Play(float delay = 0, float fadeIn = 0)
    {
        _position = 0;
        // Half a second becomes 22050 samples.
        _samplesToWait = (int)(delay * AudioClip.SampleRate);
        _fade = fadeIn > 0 ? 0 : 1;
        _fadePerSample = fadeIn > 0 ? 1 / (fadeIn * AudioClip.SampleRate) : 0;
        IsPaused = false;

        // With nothing to play it on, a sound that would end by itself is over at once.
        IsPlaying = Loop || Mixer.HasOutput;
        Mixer.Start(this);
    }

    public void Stop() => IsPlaying = false;

    internal void MixInto(Span<float> output)
    {
        // While paused or still being synthesised the voice returns here, so neither its delay nor
        // its position advances.
        if (IsPaused || !IsPlaying || ReadySamples() is not { } samples)
            return;

        // A delay may span buffers: 3000 samples against 2048 leaves 952 for the next call.
        var silent = Math.Min(_samplesToWait, output.Length);
        _samplesToWait -= silent;
        for (var i = silent; i < output.Length && IsPlaying; i++)
        {
            _fade = MathF.Min(1, _fade + _fadePerSample);
            output[i] += samples[_position] * Volume * _fade;
            // Wrapping to 0 marks the clip's end, which the next line reads as finished unless
            // looping.
            _position = (_position + 1) % samples.Length;
            IsPlaying = Loop || _position > 0;
        }
    }

    private float[]? ReadySamples()
    {
        var synthesis = Clip.Synthesis;
        if (synthesis is { IsCompletedSuccessfully: true, Result.Length: > 0 })
            return synthesis.Result;

        // Reached by a failed synthesis and also by an empty result, which would make the modulo
        // in MixInto divide by zero.
        if (synthesis.IsCompleted)
        {
            Log.Error($"The sound {Clip.Name} could not be made. {synthesis.Exception?.InnerException}");
            Stop();
        }

        return null;
    }
}
