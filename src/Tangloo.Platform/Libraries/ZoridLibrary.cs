/*
 * Answers "generate" by posting the stored id to the receiver that the game names in the first
 * argument, and makes the id on first use.
 */
namespace Tangloo.Platform;

/// <summary>The user-id library: one stable id per installation, handed over once for each request.</summary>
public sealed class ZoridLibrary(Phone phone) : NativeLibrary(phone)
{
    public const string ClassName = "com.brisora.velt.zorid.ZoridHelper";

    public override IReadOnlyList<string> ClassNames { get; } = [ClassName];

    public override object? Call(string className, string method, object?[] args)
    {
        switch (method)
        {
            // Arguments of another number or type miss this case and throw as an unknown method.
            case "init" when args is [NativeHandle, bool, string]:
                return null;
            case "generate":
                Phone.Messages.Post(Text(args, 0), "OnGenerate", Phone.Store.GetOrMake("zorid", NewZorid));
                return null;
            default:
                throw Unknown(className, method);
        }
    }

    /// <summary>
    /// Ten bytes give 20 hex digits, so an id has 21 characters with its prefix.
    /// </summary>
    private static string NewZorid() => "z" + Convert.ToHexStringLower(Guid.NewGuid().ToByteArray()[..10]);
}
