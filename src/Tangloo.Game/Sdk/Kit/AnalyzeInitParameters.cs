namespace Tangloo.Game.Sdk;

/// <summary>What one module is started with.</summary>
public readonly record struct AnalyzeInitParameters(bool IsDebug, bool EnableExceptionWhenError);
