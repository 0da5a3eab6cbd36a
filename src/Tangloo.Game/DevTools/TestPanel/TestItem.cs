namespace Tangloo.Game.DevTools;

/// <summary>One button of a test panel.</summary>
public readonly record struct TestItem(int id, string name, Action onClick);
