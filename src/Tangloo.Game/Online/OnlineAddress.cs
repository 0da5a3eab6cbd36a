namespace Tangloo.Game.Online;

/// <summary>Where a service of the game lives: the address in its setting, else the offline host that the built-in stand-ins answer.</summary>
public static class OnlineAddress
{
    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public static string Of(string setting, int offlinePort, string service)
    {
        var offline = $"https://{Native.OfflineHost}:{offlinePort}";
        if (UserSettings.Get(setting) is not { } value)
            return offline;
        if (Uri.TryCreate(value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address.GetLeftPart(UriPartial.Authority);

        Log.Warning($"The setting {setting} \"{value}\" is not an http or https address; the {service} stays on this machine.");
        return offline;
    }
}
