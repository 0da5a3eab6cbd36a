namespace Tangloo.Game.Sdk;

/// <summary>What one module is started with.</summary>
public readonly record struct UserTagInitParameters(bool IsDebug, string ProductionId, string BrisoraId, DateTime InstallTime);
