namespace Tangloo.Game.Sdk;

/// <summary>What one module is started with.</summary>
public readonly record struct GrtInitParamters(bool IsDebug, string ProductionId, DateTime InstallTime);
