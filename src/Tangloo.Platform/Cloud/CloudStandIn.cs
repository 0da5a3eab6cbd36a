using System.Net;
using System.Text;

namespace Tangloo.Platform;

/// <summary>
/// The network as the game sees it: requests to the offline host are answered here at once by the built-in cloud
/// save; the rest go out through the real client, which only happens when the player set an address.
/// </summary>
public sealed class CloudStandIn(CloudStore store, HttpMessageHandler outside) : DelegatingHandler(outside)
{
    private readonly CloudSaveService _service = new(store);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        if (request.RequestUri?.Host != Native.OfflineHost)
            return await base.SendAsync(request, cancellation).ConfigureAwait(false);

        var body = request.Content == null ? "" : await request.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
        var reply = _service.Answer(request.RequestUri.AbsolutePath, body)
            ?? throw new HttpRequestException("The cloud stand-in dropped the connection");
        return new HttpResponseMessage(HttpStatusCode.OK)
        {
            Content = new StringContent(reply, new UTF8Encoding(false), "application/json"),
            RequestMessage = request,
        };
    }
}
