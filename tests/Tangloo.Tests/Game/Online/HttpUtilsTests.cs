using Tangloo.Game.Online;
using Tangloo.Platform;

namespace Tangloo.Tests.Game.Online;

public class HttpUtilsTests
{
    [Theory]
    [InlineData(404, "404 page not found")]
    [InlineData(500, "")]
    [InlineData(200, "ok")]
    public void EveryReplyReachesSuccessWithItsBodyWhateverItsStatus(int status, string body) => Isolated.Run(() =>
    {
        Phone.Install();
        using var server = new LoopbackServer(DataFiles.PathOf("saves.json"))
        {
            Answers = LoopbackServer.Mode.Fixed,
            FixedStatus = status,
            FixedBody = body,
        };
        var heard = new List<string>();

        HttpUtils.Get(server.Address + "/any", text => heard.Add("success " + text), error => heard.Add("fail"), () => heard.Add("complete"), 8);
        Assert.True(StepUntil(() => heard.Count == 2));

        // Even a 404 or 500 is a success to the caller, who has to judge the body. The whole list
        // is compared, so the order counts and an added fail would show.
        Assert.Equal(["success " + body, "complete"], heard);
        Assert.Equal("application/json;charset=utf-8", Assert.Single(server.Requests).ContentType);
    });

    [Theory]
    [InlineData(LoopbackServer.Mode.Hang)]
    [InlineData(LoopbackServer.Mode.Drop)]
    public void ARequestWithoutAReplyFailsOnceThenCompletes(LoopbackServer.Mode mode) => Isolated.Run(() =>
    {
        Phone.Install();
        using var server = new LoopbackServer(DataFiles.PathOf("saves.json")) { Answers = mode };
        var heard = new List<string>();

        // The limit of 0.5 is what ends the hanging request. The dropped one has already sent
        // headers and a few bytes of its promised 100, so a reply that merely begins does not
        // count as success.
        HttpUtils.PostRaw(server.Address + "/api", "{}", _ => heard.Add("success"), _ => heard.Add("fail"), () => heard.Add("complete"), 0.5f);
        Assert.True(StepUntil(() => heard.Count == 2));

        Assert.Equal(["fail", "complete"], heard);
    });

    /// <summary>Every client of the game sends through this one, the cloud save, the leaderboards and the feedback alike.</summary>
    [Theory]
    [InlineData(307, "same", "success POST /moved {\"record\":1}")]
    [InlineData(308, "same", "success POST /moved {\"record\":1}")]
    [InlineData(302, "same", "success GET /moved ")]
    [InlineData(303, "same", "success GET /moved ")]
    [InlineData(307, "other port", "fail")]
    [InlineData(302, "other port", "fail")]
    [InlineData(301, "other host", "fail")]
    [InlineData(308, "other scheme", "fail")]
    public void ARedirectIsFollowedOnlyWithinTheServerItWasSentTo(int status, string target, string outcome) => Isolated.Run(() =>
    {
        Phone.Install();
        using var server = new LoopbackServer(DataFiles.PathOf("saves.json")) { Answers = LoopbackServer.Mode.Fixed, FixedBody = "moved" };
        using var elsewhere = new LoopbackServer(DataFiles.PathOf("elsewhere.json")) { Answers = LoopbackServer.Mode.Fixed, FixedBody = "stolen" };
        server.Redirects["/api"] = (status, target switch
        {
            "same" => server.Address + "/moved",
            "other port" => elsewhere.Address + "/api",
            "other host" => $"http://localhost:{elsewhere.Port}/api",
            _ => $"ftp://127.0.0.1:{server.Port}/moved",
        });
        var heard = new List<string>();

        HttpUtils.PostRaw(server.Address + "/api", "{\"record\":1}", _ => heard.Add("success"), _ => heard.Add("fail"), () => heard.Add("complete"), 8);
        Assert.True(StepUntil(() => heard.Count == 2));

        // The first request is the original, so what remains is what a redirect caused. The server
        // keeps no method, so it is told from the body: after a 302 the body is gone, which gives
        // "GET /moved " with a trailing space. A refused redirect adds nothing and leaves plain
        // "fail".
        var followed = server.Requests.Skip(1).Select(request => $" {(request.Body.Length > 0 ? "POST" : "GET")} {request.Path} {request.Body}");
        Assert.Equal([outcome, "complete"], [heard[0] + string.Concat(followed), heard[1]]);
        Assert.Empty(elsewhere.Requests);
    });

    [Theory]
    [InlineData("http://a.example:8080/x", "http://a.example:8080/y", true)]
    [InlineData("http://a.example:8080/x", "https://a.example:8080/y", true)]
    [InlineData("https://a.example/x", "https://A.EXAMPLE:443/y", true)]
    [InlineData("https://a.example:8080/x", "http://a.example:8080/y", false)]
    [InlineData("http://a.example/x", "https://a.example/y", false)]
    [InlineData("http://a.example/x", "http://b.example/y", false)]
    [InlineData("http://a.example/x", "http://a.example.evil/y", false)]
    public void OnlyTheSameOriginOrItsUpgradeToHttpsIsAllowed(string from, string to, bool isAllowed) =>
        Assert.Equal(isAllowed, SameOriginRedirects.IsAllowed(new Uri(from), new Uri(to)));

    [Fact]
    public void AFormPostSendsItsFieldsAsText() => Isolated.Run(() =>
    {
        Phone.Install();
        using var server = new LoopbackServer(DataFiles.PathOf("saves.json")) { Answers = LoopbackServer.Mode.Fixed, FixedBody = "ok" };
        bool done = false;

        // The success and fail callbacks may be null; complete still comes. The number is sent as
        // its digits and the space as a plus.
        HttpUtils.PostFrom(server.Address + "/form", new Dictionary<string, object?> { ["score"] = 12, ["name"] = "a b" }, null, null,
            () => done = true, 8);
        Assert.True(StepUntil(() => done));

        var request = Assert.Single(server.Requests);
        Assert.Equal(("score=12&name=a+b", "application/x-www-form-urlencoded;charset=utf-8"), (request.Body, request.ContentType));
    });

    [Fact]
    public void TheTestModeStandInGivesBackWhatWasPushedUnlessItMayNotOverwrite() => Isolated.Run(() =>
    {
        var stand = SimulateServerData.Instance;
        var pulled = new List<string?>();
        stand.OnPullDataComplete += pulled.Add;

        // Nothing has been pushed yet, so this pull yields null. Each call takes 0.1 seconds and
        // gets 0.2 to finish, which keeps the steps from overlapping.
        stand.Pull(0.1f);
        Frames.Run(0.2f);
        stand.PushData("""{"Level":2}""", 0.1f);
        Frames.Run(0.2f);
        // From here a push must not replace what is held, so the last pull still gives level 2 and
        // not 3.
        stand.isCanOverwrite = false;
        stand.PushData("""{"Level":3}""", 0.1f);
        Frames.Run(0.2f);
        stand.Pull(0.1f);
        Frames.Run(0.2f);

        Assert.Equal([null, """{"Level":2}"""], pulled);
    });

    /// <summary>
    /// Returns false when 20 real seconds run out and does not throw, so callers must assert the
    /// result. The condition is asked once more at the end, so it must bear repeated calls.
    /// </summary>
    private static bool StepUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!condition() && DateTime.UtcNow < deadline)
            Loop.Step();
        return condition();
    }
}
