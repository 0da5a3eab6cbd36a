namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>One colour a level may deal, switched on or off by the level's author.</summary>
public record struct ColorNum(RandomColorPool.ColorType colorType, bool isEnable);
