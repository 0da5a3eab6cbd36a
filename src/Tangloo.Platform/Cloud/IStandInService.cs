namespace Tangloo.Platform;

/// <summary>One of the services that the offline host answers on this machine, chosen by the request's path.</summary>
public interface IStandInService
{
    bool Serves(string path);

    /// <summary>The reply text to a request, or null when the connection is to be dropped.</summary>
    string? Answer(string path, string body);
}
