using System.Text.Json.Nodes;
using Tangloo.Game.Online.Rank;
using Tangloo.Game.Shell;
using Tangloo.Platform;

namespace Tangloo.Tests.Game.Online.Rank;

/// <summary>The weekly client on the real network and settings store, without the rest of the game.</summary>
internal static class WeeklyBoard
{
    /// <summary>Installs the phone and settings store; points the client at <paramref name="rankUrl"/> when given.</summary>
    public static void Start(string? rankUrl)
    {
        if (rankUrl != null)
            File.WriteAllText(DataFiles.PathOf("settings.json"), new JsonObject { ["rankUrl"] = rankUrl }.ToJsonString());
        Phone.Install();
        RadaVozoZidavuvu.Instance.Init(null);
    }

    public static LoopbackServer Server() => new(Path.Combine(Device.DataFolder, "server", "saves.json"));

    public static bool StepUntil(Func<bool> condition, float seconds = 20)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition() && DateTime.UtcNow < deadline)
            Loop.Step();
        return condition();
    }

    /// <summary>Starts the manager and waits until both lists of the start-up have been delivered.</summary>
    public static GlobalRankManager Started(LogRecorder log, SelfUserInfo? identity = null)
    {
        var manager = GlobalRankManager.Instance;
        manager.InitRank(identity);
        Assert.True(StepUntil(() => manager.areaPlayerRankData != null || log.Messages.Contains("拉取数据失败")), "the start-up's pulls");
        return manager;
    }

    public static JsonObject Body(LoopbackServer server, string call) =>
        JsonNode.Parse(server.Requests.Last(request => request.Path == "/api/server/rank/" + call).Body)!.AsObject();
}
