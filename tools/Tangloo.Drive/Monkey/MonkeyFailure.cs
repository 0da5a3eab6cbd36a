namespace Tangloo.Drive.Monkey;

/// <summary>Something the monkey found that a player must never meet.</summary>
public sealed class MonkeyFailure(string message) : Exception(message);
