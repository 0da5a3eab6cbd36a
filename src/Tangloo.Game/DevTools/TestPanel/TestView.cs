namespace Tangloo.Game.DevTools;

/// <summary>One live line of text on a test panel, refreshed every frame.</summary>
public readonly record struct TestView(int id, Func<string> getText);
