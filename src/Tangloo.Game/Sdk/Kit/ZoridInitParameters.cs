namespace Tangloo.Game.Sdk;

/// <summary>What one module is started with.</summary>
public readonly record struct ZoridInitParameters(bool IsDebug, string Uuid);
