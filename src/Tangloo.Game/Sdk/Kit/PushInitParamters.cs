namespace Tangloo.Game.Sdk;

/// <summary>What one module is started with.</summary>
public readonly record struct PushInitParamters(bool IsDebug, bool IsActive, DateTime InstallTime, OnPushClick OnPushClick);
