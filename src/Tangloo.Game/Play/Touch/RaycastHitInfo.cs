namespace Tangloo.Game.Play;

/// <summary>One ray of a disc and what it met.</summary>
public readonly record struct RaycastHitInfo(RayHit raycastHit, Ray ray, int index, bool isHit);
