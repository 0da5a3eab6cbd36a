/*
 * Gives each tag an unchanging name, which ToString returns too.
 */
namespace Tangloo.Game.Sdk;

/// <summary>A named tag value of a fixed set.</summary>
public abstract class BaseTag(string name)
{
    private static readonly System.Globalization.CultureInfo English = System.Globalization.CultureInfo.GetCultureInfo("en-US");

    private readonly string _name = name;

    public string GetName() => _name;

    /// <summary>
    /// The fixed culture keeps lookups stable: under Turkish rules "HIGH" would not become "high".
    /// </summary>
    public static string ToLower(string value) => value.ToLower(English);

    public override string ToString() => _name;
}
