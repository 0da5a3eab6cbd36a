namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>How far a hinged block may swing either way, in degrees, and how near a limit counts as touching it.</summary>
public readonly record struct JointLimits(float min, float max, float contactDistance);
