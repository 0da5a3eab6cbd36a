namespace Tangloo.Game.Sdk;

/// <summary>The analytics library was used before it was started.</summary>
public sealed class AnalyticsNotInitialized() : InvalidOperationException("Need call GameAnalytics.init first!");
