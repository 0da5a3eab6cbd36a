namespace Tangloo.Engine.Hosting;

/// <summary>Where the game reaches the phone's native libraries and the network. Both belong to the host.</summary>
public static class Native
{
    public static INativeBridge Bridge { get; set; } = new AbsentNativeBridge();

    /// <summary>Sends every HTTP request of the game. The host may answer some of them itself.</summary>
    public static HttpMessageHandler Network { get; set; } = SameOriginRedirects.Outside();

    /// <summary>A host name that never resolves: requests to it are for the host's own stand-ins.</summary>
    public const string OfflineHost = "offline.invalid";
}
