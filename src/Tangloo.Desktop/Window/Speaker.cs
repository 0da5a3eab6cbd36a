using Raylib = Raylib_cs.Raylib;

namespace Tangloo.Desktop;

/// <summary>Plays the engine's mix on the audio device.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>Two buffers of this size outlast a few slow frames and still answer a tap promptly.</summary>
    private const int BufferSamples = 2048;
    private const int BitsPerSample = 32;

    private readonly float[] _samples = new float[BufferSamples];
    private readonly Raylib_cs.AudioStream _stream;

    private Speaker()
    {
        Raylib.SetAudioStreamBufferSizeDefault(BufferSamples);
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, channels: 1);
        Raylib.PlayAudioStream(_stream);
        Mixer.HasOutput = true;
    }

    /// <summary>None on a machine without sound.</summary>
    public static Speaker? Open()
    {
        if (OperatingSystem.IsLinux() && !HasCardOrSoundServer())
            return null;

        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speaker() : null;
    }

    public void Feed()
    {
        for (var buffer = 0; buffer < 2 && Raylib.IsAudioStreamProcessed(_stream); buffer++)
        {
            Mixer.Read(_samples);
            fixed (float* data = _samples)
                Raylib.UpdateAudioStream(_stream, data, BufferSamples);
        }
    }

    public void Dispose()
    {
        Mixer.HasOutput = false;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    // With neither, the search for a device only fills the terminal with the system's complaints.
    private static bool HasCardOrSoundServer() =>
        Directory.Exists("/dev/snd")
        || Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
        || Directory.Exists($"{Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")}/pulse");
}
