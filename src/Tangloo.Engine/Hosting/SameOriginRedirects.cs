using System.Net;

namespace Tangloo.Engine.Hosting;

/// <summary>
/// Follows a redirect only to the origin the request went to, or from http to https on the same host and port, so that
/// the game speaks only to the servers it was given. Any other redirect fails the request, as a broken connection would.
/// </summary>
public sealed class SameOriginRedirects(HttpMessageHandler network) : DelegatingHandler(network)
{
    private const int MostRedirects = 10;

    /// <summary>The network of the game, past the host's own stand-ins: the real client, which follows no redirect itself.</summary>
    public static HttpMessageHandler Outside() => new SameOriginRedirects(new SocketsHttpHandler { AllowAutoRedirect = false });

    public static bool IsAllowed(Uri from, Uri to) =>
        string.Equals(from.Host, to.Host, StringComparison.OrdinalIgnoreCase) && from.Port == to.Port
        && (from.Scheme == to.Scheme || (from.Scheme == Uri.UriSchemeHttp && to.Scheme == Uri.UriSchemeHttps));

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        for (int redirects = 0; IsRedirect(response) && response.Headers.Location is { } location; redirects++)
        {
            var from = request.RequestUri!;
            var to = new Uri(from, location);
            response.Dispose();
            if (!IsAllowed(from, to))
                throw new HttpRequestException($"The server at {Origin(from)} sent the request on to {Origin(to)}, which the game was not given");
            if (redirects == MostRedirects)
                throw new HttpRequestException($"The server at {Origin(from)} sent the request on more than {MostRedirects} times");

            request = Redirected(request, to, response.StatusCode);
            response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        }

        return response;
    }

    private static bool IsRedirect(HttpResponseMessage response) => response.StatusCode is HttpStatusCode.MovedPermanently
        or HttpStatusCode.Found or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    /// <summary>As browsers do: 307 and 308 repeat the request; the others ask again with a GET, without the body.</summary>
    private static HttpRequestMessage Redirected(HttpRequestMessage request, Uri to, HttpStatusCode status)
    {
        bool isRepeated = status is HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
            || request.Method == HttpMethod.Get || request.Method == HttpMethod.Head;
        var next = new HttpRequestMessage(isRepeated ? request.Method : HttpMethod.Get, to)
        {
            Content = isRepeated ? request.Content : null,
            Version = request.Version,
            VersionPolicy = request.VersionPolicy,
        };
        foreach (var (name, values) in request.Headers)
            next.Headers.TryAddWithoutValidation(name, values);
        foreach (var option in request.Options)
            ((IDictionary<string, object?>)next.Options)[option.Key] = option.Value;
        return next;
    }

    private static string Origin(Uri uri) => uri.GetLeftPart(UriPartial.Authority);
}
