/*
 * Holds the latest attribution result in static fields and passes it to a pair of handlers,
 * whether the data or the handlers come first. Init creates the receiver node before it handles
 * the data given at start; later results come in through the two Setup methods. Parsing and
 * handlers go through Run, so an exception there is logged and doesn't reach the caller.
 */
using System.Text.Json;

namespace Tangloo.Game.Sdk;

/// <summary>The install-attribution data, kept until the game's handlers are installed, and handed to them then.</summary>
public static class AFConversionDataListener
{
    private static Dictionary<string, object?>? _savedData;
    private static string? _failData;
    private static Action<Dictionary<string, object?>> _action = _ => { };
    private static Action<string> _failAction = _ => { };

    public static IReadOnlyDictionary<string, object?>? SavedData => _savedData;

    public static void Init(string? data)
    {
        AnalyticsVeltHelper.Create();
        SetupAfSuccessData(data);
    }

    public static void SetListener(Action<Dictionary<string, object?>> action, Action<string> failAction)
    {
        (_action, _failAction) = (action, failAction);
        if (_savedData is { Count: > 0 })
            Run(() => action(_savedData));
        if (!string.IsNullOrEmpty(_failData))
            Run(() => failAction(_failData));
    }

    public static void SetupAfSuccessData(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;

        Run(() =>
        {
            // The values stay boxed JsonElement, so a handler must unwrap them. Text that fails to
            // parse throws before the assignment, which keeps the earlier data.
            _savedData = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text)!
                .ToDictionary(pair => pair.Key, pair => (object?)pair.Value);
            _action(_savedData);
        });
    }

    public static void SetupAfFailData(string text)
    {
        _failData = text;
        Run(() => _failAction(text));
    }

    private static void Run(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            AnalyticsLog.LogError(error.ToString());
        }
    }
}
