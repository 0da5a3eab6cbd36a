namespace Tangloo.Platform;

/// <summary>How a house ad ends. A player decides by tapping; scripted runs can fix the ending in advance.</summary>
public enum AdOutcome
{
    PlayerChooses,
    Watch,
    CloseEarly,
    NotReady,
    Error,
}
