namespace Tangloo.Game.Online.Feedback;

/// <summary>The game and the player that a feedback form speaks for.</summary>
public readonly record struct GameInfo(string gameName, string openId);
