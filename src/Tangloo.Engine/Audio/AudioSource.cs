namespace Tangloo.Engine.Audio;

/// <summary>Plays a clip for as long as its node is active.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public float Volume = 1;
    public bool Loop;

    private Voice? _voice;

    public bool IsPlaying => _voice is { IsPlaying: true, IsPaused: false };

    /// <summary>Plays the clip from its beginning, or goes on from where it was paused.</summary>
    public void Play(float delay = 0)
    {
        if (_voice is { IsPlaying: true, IsPaused: true } && _voice.Clip == Clip)
        {
            _voice.IsPaused = false;
            return;
        }

        Stop();
        _voice = Clip is null ? null : new Voice(Clip) { Volume = Volume, Loop = Loop };
        _voice?.Play(delay);
    }

    public void Pause() => _voice?.IsPaused = true;

    public void Stop() => _voice?.Stop();

    protected internal override void OnDisable() => Stop();
}
