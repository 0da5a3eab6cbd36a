using Tangloo.Drive.Driving;

namespace Tangloo.Drive.Screens;

/// <summary>
/// One game of the tour: a player made ready in a first game (none: a new player), then brought back at a time of the week
/// to walk through some screens.
/// </summary>
public sealed record ScreenChapter(string Name, DateTime Now, Action<Driver>? Prepare, Action<ScreenTour> Walk)
{
    /// <summary>A Wednesday noon: the first game of every player in the tour.</summary>
    public static readonly DateTime FirstDay = new(2026, 6, 10, 12, 0, 0);
}
