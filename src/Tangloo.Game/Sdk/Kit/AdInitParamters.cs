namespace Tangloo.Game.Sdk;

/// <summary>What one module is started with.</summary>
public readonly record struct AdInitParamters(bool IsDebug, string ProductionId, string AppStoreUrl, string AppId);
