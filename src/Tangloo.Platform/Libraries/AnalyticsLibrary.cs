/*
 * Collects analytics events in memory and writes them out when they are sent. beginTransaction
 * hands out an id, the addEventPair calls add typed pairs under it, and send takes the event out,
 * stamps it and appends it to the log as one line. An event that is not sent stays in memory and
 * does not reach the file. The two generated ids live in the phone's store instead.
 */
using System.Text.Json.Nodes;

namespace Tangloo.Platform;

/// <summary>
/// The analytics library. A sent event becomes one line of "analytics.jsonl" in the data folder:
/// {"name", "flags", "pairs": [{"key", "type", "value"}]}, with the pairs in the order they were added.
/// </summary>
public sealed class AnalyticsLibrary(Phone phone) : NativeLibrary(phone)
{
    public const string ClassName = "com.brisora.velt.analytics.GameAnalytics";
    public const string FileName = "analytics.jsonl";

    /// <summary>
    /// Events begun but not yet sent, by the id that Begin returned.
    /// </summary>
    private readonly Dictionary<long, JsonObject> _open = [];
    private LogFile? _file;
    /// <summary>
    /// Starts at the clock's ticks and goes up by one per event, so ids do not repeat within a run.
    /// </summary>
    private long _lastId = Device.UtcNow.Ticks;

    public override IReadOnlyList<string> ClassNames { get; } = [ClassName];

    /// <summary>The user id the game handed over, and whether the player agreed to data collection.</summary>
    public string Zorid { get; private set; } = "";
    public bool HasConsent { get; private set; }

    public override object? Call(string className, string method, object?[] args)
    {
        switch (method)
        {
            case "getAfConversionData":
                return "";
            case "getUUID":
                return Phone.Store.GetOrMake("analytics_uuid", () => Guid.NewGuid().ToString());
            case "getBrisoraId":
                return Phone.Store.GetOrMake("brisora_id", () => Guid.NewGuid().ToString("N"));
            case "beginTransaction":
                return Begin(Text(args, 0));
            case "addEventPairString":
                return Add(args, "string", JsonValue.Create(Text(args, 2)));
            case "addEventPairInt":
                // Unboxes, so the argument must be exactly an int: a boxed long or a null throws
                // here. The float, double and bool cases are equally strict about their own types.
                return Add(args, "int", JsonValue.Create((int)args[2]!));
            case "addEventPairFloat":
                return Add(args, "float", JsonValue.Create((float)args[2]!));
            case "addEventPairDouble":
                return Add(args, "double", JsonValue.Create((double)args[2]!));
            case "addEventPairBool":
                return Add(args, "bool", JsonValue.Create((bool)args[2]!));
            case "send":
                Send(Long(args, 0), Int(args, 1));
                return null;
            case "setZorid":
                Zorid = Text(args, 0);
                return null;
            case "agreeUserConsent":
                HasConsent = true;
                return null;
            default:
                throw Unknown(className, method);
        }
    }

    private long Begin(string name)
    {
        long id = ++_lastId;
        // Flags is a placeholder until Send fills in the real value; the pairs array has to exist
        // from the start because Add appends to it.
        _open[id] = new JsonObject { ["name"] = name, ["flags"] = 0, ["pairs"] = new JsonArray() };
        return id;
    }

    private object? Add(object?[] args, string type, JsonValue value)
    {
        // An id that is unknown or already sent drops the pair without an error. Appending to the
        // array keeps the pairs in call order.
        if (_open.TryGetValue(Long(args, 0), out var transaction))
            transaction["pairs"]!.AsArray().Add(new JsonObject { ["key"] = Text(args, 1), ["type"] = type, ["value"] = value });
        return null;
    }

    private void Send(long id, int flags)
    {
        // Finds and takes out the event in one step, so a second send of the same id writes
        // nothing.
        if (!_open.Remove(id, out var transaction))
            return;

        transaction["flags"] = flags;
        // The time is that of sending, not of beginTransaction, in the round-trip format.
        transaction["time"] = Device.UtcNow.ToString("O");
        // The log is created at the first send, so a run that sends nothing does not set it up; 4
        // << 20 is 4,194,304 bytes.
        _file ??= new LogFile(DataFiles.PathOf(FileName), maxBytes: 4 << 20);
        _file.Append(transaction.ToJsonString());
    }
}
