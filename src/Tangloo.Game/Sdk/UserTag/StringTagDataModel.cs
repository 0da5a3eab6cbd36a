/*
 * A named text within a delivery, used for the device category.
 */
namespace Tangloo.Game.Sdk;

public sealed class StringTagDataModel
{
    public string? name;
    public string? value;
}
