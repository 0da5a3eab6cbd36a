using System.Text.Json.Nodes;

namespace Tangloo.Drive.Fuzzing;

/// <summary>
/// Sits between the game and its network: keeps the last reply to every request path, and puts an odd value into one
/// field of the replies to one path.
/// </summary>
public sealed class ReplyTap(HttpMessageHandler inner, FieldCase? change) : DelegatingHandler(inner)
{
    private readonly Dictionary<string, string> _seen = [];

    public IReadOnlyDictionary<string, string> Seen
    {
        get
        {
            lock (_seen)
                return new Dictionary<string, string>(_seen);
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var response = await base.SendAsync(request, cancellation).ConfigureAwait(false);
        string path = request.RequestUri?.AbsolutePath ?? "";
        string body = await response.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
        lock (_seen)
            _seen[path] = body;
        if (change is { ReplyPath: { } changed } && changed == path)
            response.Content = new StringContent(Changed(body, change), System.Text.Encoding.UTF8, "application/json");
        return response;
    }

    public static string Changed(string body, FieldCase change)
    {
        var reply = JsonFields.Parse(body);
        var was = change.Field.Length == 0 ? reply : JsonFields.At(reply, change.Field);
        return JsonFields.With(reply, change.Field, FieldValues.Make(change.Value, was))?.ToJsonString() ?? "null";
    }
}
