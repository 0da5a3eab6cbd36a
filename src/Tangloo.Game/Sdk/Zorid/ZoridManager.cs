namespace Tangloo.Game.Sdk;

/// <summary>The user-id library's door: it asks for the player's user id and keeps the last one received.</summary>
public static class ZoridManager
{
    private static ZoridSettings? _settings;
    private static IZorid? _zorid;
    private static string? _currentZorid;

    public static void Init(ZoridSettings settings)
    {
        _zorid = new AndroidZorid();
        _settings = settings;
        _zorid.Init(settings.IsDebug(), settings.GetUuid());
    }

    public static void Generate(Action<string>? onGenerate)
    {
        if (_zorid == null || _settings == null)
        {
            Log.Error("ZoridManager need init first.");
            return;
        }

        _zorid.Generate(zorid =>
        {
            _currentZorid = zorid;
            onGenerate?.Invoke(zorid);
        });
    }

    public static string? GetZorid() => _currentZorid;
}
