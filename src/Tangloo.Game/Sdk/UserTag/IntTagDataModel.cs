/*
 * A named whole number within a delivery, used for the device resolution.
 */
namespace Tangloo.Game.Sdk;

public sealed class IntTagDataModel
{
    public string? name;
    public int value;
}
