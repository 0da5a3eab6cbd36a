using Tangloo.Game.Shell;

namespace Tangloo.Game.ClawMachine;

/// <summary>The machine's two motor loops, and whether sound is on.</summary>
public static class ClawSounds
{
    public const string Carriage = "Audio/ClawCarriage";
    public const string Winch = "Audio/ClawWinch";

    public static bool IsOn => GlobalSettings.SoundStatus == 1;

    public static void Play(Sfx effect) => GlobalAudio.Instance.PlaySfx(effect);
}
