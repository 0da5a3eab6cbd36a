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

        HttpUtils.PostRaw(server.Address + "/api", "{}", _ => heard.Add("success"), _ => heard.Add("fail"), () => heard.Add("complete"), 0.5f);
        Assert.True(StepUntil(() => heard.Count == 2));

        Assert.Equal(["fail", "complete"], heard);
    });

    [Fact]
    public void AFormPostSendsItsFieldsAsText() => Isolated.Run(() =>
    {
        Phone.Install();
        using var server = new LoopbackServer(DataFiles.PathOf("saves.json")) { Answers = LoopbackServer.Mode.Fixed, FixedBody = "ok" };
        bool done = false;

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

        stand.Pull(0.1f);
        Frames.Run(0.2f);
        stand.PushData("""{"Level":2}""", 0.1f);
        Frames.Run(0.2f);
        stand.isCanOverwrite = false;
        stand.PushData("""{"Level":3}""", 0.1f);
        Frames.Run(0.2f);
        stand.Pull(0.1f);
        Frames.Run(0.2f);

        Assert.Equal([null, """{"Level":2}"""], pulled);
    });

    private static bool StepUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!condition() && DateTime.UtcNow < deadline)
            Loop.Step();
        return condition();
    }
}
