using System.Net;
using System.Text;

namespace Tangloo.Platform;

/// <summary>
/// The network as the game sees it: requests to the offline host are answered here at once by the built-in cloud
/// save, or by the other services given, by path; the rest go out through the real client, which only happens when the
/// player set an address.
/// </summary>
public sealed class CloudStandIn(CloudStore store, HttpMessageHandler outside, params IStandInService[] others) : DelegatingHandler(outside)
{
    private readonly IStandInService[] _services = [new CloudSaveService(store), .. others];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        if (request.RequestUri?.Host != Native.OfflineHost)
            return await base.SendAsync(request, cancellation).ConfigureAwait(false);

        var body = request.Content == null ? "" : await request.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
        var path = request.RequestUri.AbsolutePath;
        var service = _services.FirstOrDefault(candidate => candidate.Serves(path)) ?? _services[0];
        var reply = service.Answer(path, body) ?? throw new HttpRequestException("The stand-in dropped the connection");
        return new HttpResponseMessage(HttpStatusCode.OK)
        {
            Content = new StringContent(reply, new UTF8Encoding(false), "application/json"),
            RequestMessage = request,
        };
    }
}
