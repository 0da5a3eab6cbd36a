namespace Tangloo.Desktop;

/// <summary>How to start the game; whatever is null takes its default.</summary>
public sealed record LaunchOptions
{
    public string? DataDir { get; init; }
    public int? Seed { get; init; }
    public DateTime? Now { get; init; }
    public string? Scene { get; init; }
}
