namespace Tangloo.Engine.Physics;

/// <summary>Masks that choose which node layers a query sees.</summary>
public static class Layers
{
    /// <summary>The layer that ordinary rays pass through.</summary>
    public const int IgnoreRays = 2;

    public const int All = ~0;
    public const int Default = ~(1 << IgnoreRays);

    public static int Mask(int layer) => 1 << layer;
}
