namespace Tangloo.Game.Meta;

/// <summary>Marks the turntable's screen; it holds nothing of its own.</summary>
public sealed class TurntableGameUIPanel : Component;
