namespace Tangloo.Game.Sdk;

/// <summary>What one module is started with.</summary>
public readonly record struct AbTestInitParamters(bool IsDebug, string ProductionId, bool EnableStaining);
