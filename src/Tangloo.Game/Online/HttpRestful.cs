using System.Collections;
using System.Text;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Online;

/// <summary>
/// A small HTTP helper whose requests answer one callback with a success flag and a text. A POST reply that carries a
/// "code" counts as a success only when the code is 0. Nothing in the game uses it yet.
/// </summary>
public sealed class HttpRestful : Component
{
    private static HttpRestful? _instance;

    public static HttpRestful Instance => Persistent.Instance(ref _instance, "HttpRestful");

    public void Get(string url, Action<bool, string>? actionResult) => StartRoutine(_Get(url, actionResult));

    public void Post(string url, string data, Action<bool, string>? actionResult) => StartRoutine(_Post(url, data, actionResult));

    private static IEnumerator _Get(string url, Action<bool, string>? actionResult)
    {
        var reply = HttpUtils.Send(new HttpRequestMessage(HttpMethod.Get, url), 0);
        yield return HttpUtils.AwaitReply(reply);
        if (actionResult == null)
            yield break;
        var outcome = reply.Result;
        Log.Info("-------GET------>" + outcome.Text);
        if (IsFailure(outcome))
            actionResult(false, ErrorText(outcome));
        else
            actionResult(true, outcome.Text);
    }

    private static IEnumerator _Post(string url, string data, Action<bool, string>? actionResult)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(data)) };
        request.Content.Headers.TryAddWithoutValidation("content-type", "application/json;charset=utf-8");
        var reply = HttpUtils.Send(request, 0);
        yield return HttpUtils.AwaitReply(reply);
        if (actionResult == null)
            yield break;
        var outcome = reply.Result;
        if (IsFailure(outcome))
            actionResult(false, ErrorText(outcome));
        else
            actionResult(JudgeBody(outcome.Text), outcome.Text);
    }

    /// <summary>A body with a "code" up front passes only with code 0 followed by more fields.</summary>
    public static bool JudgeBody(string body) =>
        !body.StartsWith("{\"code\":", StringComparison.Ordinal) || body.StartsWith("{\"code\":0,", StringComparison.Ordinal);

    private static bool IsFailure(HttpOutcome outcome) => outcome.IsTransportFailure || outcome.Status >= 400;

    private static string ErrorText(HttpOutcome outcome) => outcome.IsTransportFailure ? outcome.Text : "HTTP/1.1 " + outcome.Status;
}
