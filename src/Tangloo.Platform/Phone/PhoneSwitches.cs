namespace Tangloo.Platform;

/// <summary>What the stand-in phone does where a real one would depend on the world: ads, permissions, the system.</summary>
public sealed class PhoneSwitches
{
    public AdOutcome AdOutcome { get; set; } = AdOutcome.PlayerChooses;

    /// <summary>The ad networks report a failed start; no ad will ever show.</summary>
    public bool AdInitFails { get; set; }

    /// <summary>How long a rewarded video runs before it pays.</summary>
    public float AdSeconds { get; set; } = 3;

    /// <summary>The answer that a permission request gets.</summary>
    public bool GrantsPermission { get; set; } = true;

    /// <summary>Whether notifications are allowed before anyone asks.</summary>
    public bool HasPermission { get; set; } = true;

    /// <summary>The system version; 32 and below need no notification permission.</summary>
    public int SdkInt { get; set; } = 33;

    /// <summary>Libraries whose start-up message is held back, by class name: "usertag" or "abtest".</summary>
    public HashSet<string> WithheldGates { get; } = [];

    /// <summary>Keeps every bridge call in <see cref="PhoneBridge.Calls"/>.</summary>
    public bool RecordsCalls { get; set; }
}
