using System.Collections;
using System.Text.Json;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Online.Rank;

/// <summary>The three calls of the rank server and how their replies are judged.</summary>
public static class RankProtocol
{
    public const string NotFound = "404 page not found";
    public const string DownloadFailed = "下载失败";
    public const string ParseFailed = "解析数据失败";

    private const float Timeout = 8;

    /// <summary>The rank server: the setting "rankUrl", else the built-in stand-in.</summary>
    public static string ROOT_URL => OnlineAddress.Of("rankUrl", 8890, "weekly leaderboard") + "/api/server/rank/";

    /// <summary>Posts one call; <paramref name="fail"/> is only for a request that got no reply.</summary>
    public static IEnumerator Post<T>(string call, T request, Action<string> reply, Action<string>? fail = null) =>
        HttpUtils.IE_PostRequest_RAW(ROOT_URL + call, JsonUtils.ConvertToJson(request), reply, fail, null, Timeout);

    /// <summary>
    /// A reply as a record, or null when the text is none or not one; its time counts as long ago when the calendar
    /// cannot hold it, so that what came with it is stale.
    /// </summary>
    public static ResponseData? ReadResponse(string text)
    {
        if (TryRead<ResponseData>(text) is not { } response)
            return null;
        if (!ServerDateTime.IsInCalendar(response.utime))
            response.utime = 0;
        return response;
    }

    /// <summary>The reply's data as a <typeparamref name="T"/>, or null when it is absent or not one.</summary>
    public static T? ReadData<T>(ResponseData response) where T : class =>
        response.data is { } data ? TryRead<T>(data.ToJsonString()) : null;

    /// <summary>What a "register" reply gives: no outcome for an empty text, else the record or null on failure.</summary>
    public static (bool HasOutcome, ReigsterResponseData? Record) JudgeRegister(string text)
    {
        if (string.IsNullOrEmpty(text))
            return (false, null);
        return ReadResponse(text) is { code: 0 } response ? (true, ReadData<ReigsterResponseData>(response)) : (true, null);
    }

    private static T? TryRead<T>(string text) where T : class
    {
        try
        {
            return JsonUtils.ConvertToObject<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
