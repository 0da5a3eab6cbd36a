namespace Tangloo.Game.DevTools;

/// <summary>Marks the root of a scene made for trying one feature.</summary>
public sealed class TestCtrl : Component;
