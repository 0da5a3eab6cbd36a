namespace Tangloo.Game.ClawMachine;

/// <summary>The node layers of the machine's scene, by the names the scene gives them.</summary>
public static class ClawLayers
{
    /// <summary>The surfaces that the claw's aim marker lands on.</summary>
    public const int ReceiveRay = 8;

    /// <summary>What only the prize display's camera draws.</summary>
    public const int Display = 9;

    public static int ByName(string name) => name switch
    {
        nameof(ReceiveRay) => ReceiveRay,
        nameof(Display) => Display,
        _ => 0,
    };
}
