/*
 * Carries a name and a double in public fields.
 */
namespace Tangloo.Game.Sdk;

public sealed class DoubleTagDataModel
{
    public string? name;
    public double value;
}
