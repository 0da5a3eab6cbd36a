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
    private readonly Lock _gate = new();
    private Task _lastAnswered = Task.CompletedTask;

    /// <summary>
    /// Answers one request at a time, in the order they were sent: pushes that overlap then end with the last one
    /// sent, as they would on a server that took them in turn.
    /// </summary>
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        if (request.RequestUri?.Host != Native.OfflineHost)
            return base.SendAsync(request, cancellation);

        var body = request.Content == null ? Task.FromResult("") : request.Content.ReadAsStringAsync(cancellation);
        lock (_gate)
        {
            var answer = AnswerAfter(_lastAnswered, request, body);
            _lastAnswered = answer;
            return answer;
        }
    }

    private async Task<HttpResponseMessage> AnswerAfter(Task previous, HttpRequestMessage request, Task<string> body)
    {
        await previous.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        var text = await body.ConfigureAwait(false);
        return await Task.Run(() => Answer(request, text)).ConfigureAwait(false);
    }

    private HttpResponseMessage Answer(HttpRequestMessage request, string body)
    {
        var path = request.RequestUri!.AbsolutePath;
        var service = _services.FirstOrDefault(candidate => candidate.Serves(path)) ?? _services[0];
        var reply = service.Answer(path, body) ?? throw new HttpRequestException("The stand-in dropped the connection");
        return new HttpResponseMessage(HttpStatusCode.OK)
        {
            Content = new StringContent(reply, new UTF8Encoding(false), "application/json"),
            RequestMessage = request,
        };
    }
}
