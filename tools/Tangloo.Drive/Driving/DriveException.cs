namespace Tangloo.Drive.Driving;

/// <summary>Something that a player could not have done: no such node, covered, or it never came.</summary>
public sealed class DriveException(string message) : Exception(message);
