/*
 * Answers the A/B bridge's calls by method name, with the group id, country and merged data kept
 * in the phone's store. Init replies through a posted message, while the getters return their
 * value directly. A method it does not know throws.
 */
namespace Tangloo.Platform;

/// <summary>The A/B library: one group id per installation, no experiments running, and a start message per start.</summary>
public sealed class AbTestLibrary(Phone phone) : NativeLibrary(phone)
{
    public const string ClassName = "com.brisora.velt.abtest.AbTestBridge";
    public const string Gate = "abtest";

    public override IReadOnlyList<string> ClassNames { get; } = [ClassName];

    public override object? Call(string className, string method, object?[] args)
    {
        switch (method)
        {
            case "init":
                // When the switches withhold this gate, no message is posted at all, which lets a
                // tester see how the game copes with a library that stays silent.
                if (!Phone.Switches.WithheldGates.Contains(Gate))
                    Phone.Messages.Post("ABTestManager", "OnInit", "{}");
                return null;
            case "mergeData":
                Phone.Store.Set("abtest_merged", Text(args, 0));
                return null;
            case "getAllExperiments":
                return "{}";
            case "getGroupId":
                // Shares its key with setGroupIdAndCountry, so an id set by the game is the one
                // returned afterwards.
                return Phone.Store.GetOrMake("abtest_group", () => Rng.Range(0, 1_000_000_000).ToString("D", System.Globalization.CultureInfo.InvariantCulture));
            case "setGroupIdAndCountry":
                Phone.Store.Set("abtest_group", Text(args, 0));
                Phone.Store.Set("abtest_country", Text(args, 1));
                return null;
            case "getCountry":
                // A stored country comes first, then the device's region, then "US".
                return Phone.Store.Get("abtest_country") ?? Device.Region?.TwoLetterISORegionName ?? "US";
            default:
                throw Unknown(className, method);
        }
    }
}
