using System.Collections;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Online;

/// <summary>
/// The game's HTTP requests, each a routine on the persistent object "HttpUtils". A reply of any status goes to
/// <c>success</c> with its body; only a request that got no reply, or ran out of time, goes to <c>fail</c>.
/// </summary>
public sealed class HttpUtils : Component
{
    private const string JsonType = "application/json;charset=utf-8";
    private const string FormType = "application/x-www-form-urlencoded;charset=utf-8";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private static HttpUtils? _instance;
    private static HttpClient? _client;

    public static HttpUtils Instance => Persistent.Instance(ref _instance, "HttpUtils");

    /// <summary>The most of a reply that is read: a packed record is a few kilobytes, so more is not a reply of ours.</summary>
    public const int MostReplyBytes = 4 * 1024 * 1024;

    private static HttpClient Client => _client ??= new HttpClient(Native.Network, disposeHandler: false)
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MostReplyBytes,
    };

    public static void Get(string url, Action<string>? success, Action<string>? fail, Action? complete, float timeout) =>
        Instance.StartRoutine(IE_GetRequest(url, success, fail, complete, timeout));

    public static void PostRaw(string url, string json, Action<string>? success, Action<string>? fail, Action? complete, float timeout) =>
        Instance.StartRoutine(IE_PostRequest_RAW(url, json, success, fail, complete, timeout));

    public static void PostFrom(string url, IDictionary<string, object?> param, Action<string>? success, Action<string>? fail,
        Action? complete, float timeout) =>
        Instance.StartRoutine(IE_PostRequest_Form(url, param, success, fail, complete, timeout));

    public static IEnumerator IE_GetRequest(string url, Action<string>? success, Action<string>? fail, Action? complete, float timeout)
    {
        // The server expects the JSON type on every call, so even the GET carries it, on an empty body.
        var request = new HttpRequestMessage(HttpMethod.Get, url) { Content = new ByteArrayContent([]) };
        request.Content.Headers.TryAddWithoutValidation("Content-Type", JsonType);
        var reply = Send(request, timeout);
        yield return AwaitReply(reply);
        if (!reply.Result.IsTransportFailure)
            Log.Info(reply.Result.Text);
        Report(reply.Result, success, fail, complete, logsFailure: false);
    }

    public static IEnumerator IE_PostRequest_RAW(string url, string json, Action<string>? success, Action<string>? fail, Action? complete,
        float timeout)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(Utf8.GetBytes(json)) };
        request.Content.Headers.TryAddWithoutValidation("Content-Type", JsonType);
        Log.Info("HttpUtils-->PostRaw 11111 url: " + url + " json: " + Log.Clip(json));
        var reply = Send(request, timeout);
        yield return AwaitReply(reply);
        var outcome = reply.Result;
        Log.Info("HttpUtils-->PostRaw 33333 url: " + url + " json: " + Log.Clip(json) + " " + outcome + " "
            + (outcome.IsTransportFailure ? "" : Log.Clip(outcome.Text)));
        Report(outcome, success, fail, complete, logsFailure: true);
    }

    public static IEnumerator IE_PostRequest_Form(string url, IDictionary<string, object?> param, Action<string>? success,
        Action<string>? fail, Action? complete, float timeout)
    {
        var fields = param.Select(pair => KeyValuePair.Create(pair.Key, Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""));
        var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(fields) };
        request.Content.Headers.Remove("Content-Type");
        request.Content.Headers.TryAddWithoutValidation("Content-Type", FormType);
        var reply = Send(request, timeout);
        yield return AwaitReply(reply);
        Report(reply.Result, success, fail, complete, logsFailure: true);
    }

    /// <summary>
    /// Hands the request to the client at once, so that requests reach the network in the order they were made; the
    /// reply is awaited on a worker. No time-out when <paramref name="timeout"/> is 0.
    /// </summary>
    internal static async Task<HttpOutcome> Send(HttpRequestMessage request, float timeout)
    {
        using var _ = request;
        using var deadline = timeout > 0 ? new CancellationTokenSource(TimeSpan.FromSeconds(timeout)) : new CancellationTokenSource();
        try
        {
            using var response = await Client.SendAsync(request, deadline.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false);
            return new HttpOutcome(false, Utf8.GetString(body), (int)response.StatusCode);
        }
        catch (OperationCanceledException)
        {
            return new HttpOutcome(true, $"Request timeout after {timeout.ToString(CultureInfo.InvariantCulture)} s");
        }
        catch (Exception error) when (error is HttpRequestException or IOException)
        {
            return new HttpOutcome(true, error.Message);
        }
    }

    /// <summary>
    /// Waits frame by frame. A headless game steps faster than the wall clock; while a reply is due, its frames keep
    /// pace with real time, so that waits counted in frames do not run out before a real server could answer.
    /// </summary>
    internal static IEnumerator AwaitReply(Task<HttpOutcome> reply)
    {
        var wall = Stopwatch.StartNew();
        double frameStart = Time.UnscaledNow;
        while (!reply.IsCompleted)
        {
            double ahead = Time.UnscaledNow - frameStart - wall.Elapsed.TotalSeconds;
            if (Device.IsHeadless && ahead > 0)
                Task.WaitAny([reply], TimeSpan.FromSeconds(ahead));
            if (!reply.IsCompleted)
                yield return null;
        }
    }

    private static void Report(HttpOutcome outcome, Action<string>? success, Action<string>? fail, Action? complete, bool logsFailure)
    {
        if (outcome.IsTransportFailure)
        {
            if (logsFailure)
                Log.Error(outcome.Text);
            fail?.Invoke(outcome.Text);
        }
        else
        {
            success?.Invoke(outcome.Text);
        }

        complete?.Invoke();
    }
}
