namespace Tangloo.Game.ClawMachine;

/// <summary>The machine's sound effects by name.</summary>
public static class ClawSounds
{
    public const string ButtonClick = "ButtonClick";
    public const string Click = "Click";
    public const string GetReward = "GetReward";
    public const string InsertCoins = "InsertCoins";
    public const string Carriage = "Audio/ClawCarriage";
    public const string Winch = "Audio/ClawWinch";

    /// <summary>The sound switch of the settings, 1 when on.</summary>
    public static bool IsOn => Prefs.GetInt("GlobalSoundKey", 1) == 1;

    public static void Play(string effect)
    {
        if (IsOn && Assets.Load<AudioClip>("Audio/" + effect) is { } clip)
            Mixer.Play(clip);
    }
}
