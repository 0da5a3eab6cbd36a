namespace Tangloo.Game.Sdk;

/// <summary>The build's constants that the SDK libraries are started with.</summary>
public static class PlatformDefine
{
    /// <summary>The product's id in the maker's SDK back end: 24 lowercase hexadecimal characters.</summary>
    public static readonly string ProductionId = "5f3c9a2e7b1d4c8a9e6f0b2d";

    public static readonly string AppId = "com.tangloo.game";

    /// <summary>No store address is configured for this build.</summary>
    public static readonly string AppStoreUrl = "填入实际AppStoreUrl";
}
