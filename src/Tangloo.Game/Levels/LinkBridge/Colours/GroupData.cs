namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>Three strands of one colour: one box.</summary>
public record struct GroupData(int Id, int color);
