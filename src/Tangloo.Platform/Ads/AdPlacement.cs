namespace Tangloo.Platform;

/// <summary>What the ad library knows of one placement: who hears its events.</summary>
public sealed class AdPlacement(string id)
{
    public string Id => id;
    public string Receiver { get; set; } = "";
    public bool IsLoaded { get; set; }
    public int Shows { get; set; }

    public override string ToString() => $"{id}: {(IsLoaded ? "loaded" : "loading")}, shown {Shows} times, heard by {Receiver}";
}
