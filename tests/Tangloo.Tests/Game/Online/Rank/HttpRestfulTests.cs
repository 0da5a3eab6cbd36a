/*
 * Checks how HttpRestful turns a reply into the success flag and text it hands to its callback.
 * The server gives one fixed answer, and the callback is awaited by stepping the loop. Calls take
 * a full URL, so WeeklyBoard.Start gets no address.
 */
using Tangloo.Game.Online;

namespace Tangloo.Tests.Game.Online.Rank;

public class HttpRestfulTests
{
    /// <summary>
    /// A JSON object must hold both a msg and code 0 to succeed; a 200 body that is not an object,
    /// such as "ok", passes as it is. An error status fails whatever the body says.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":0}""", false)]
    [InlineData(200, """{"code":0,"msg":""}""", true)]
    [InlineData(200, """{"code":2,"msg":""}""", false)]
    [InlineData(200, "ok", true)]
    [InlineData(500, "ok", false)]
    public void APostIsJudgedByItsStatusAndItsCode(int status, string body, bool ok) => Isolated.Run(() =>
    {
        using var server = WeeklyBoard.Server();
        WeeklyBoard.Start(null);
        (server.Answers, server.FixedStatus, server.FixedBody) = (LoopbackServer.Mode.Fixed, status, body);
        (bool, string)? heard = null;

        HttpRestful.Instance.Post(server.Address + "/any", "{}", (success, text) => heard = (success, text));
        Assert.True(WeeklyBoard.StepUntil(() => heard != null));

        Assert.Equal(ok, heard!.Value.Item1);
        // For an error status the text handed over is left open.
        if (ok || status == 200)
            Assert.Equal(body, heard.Value.Item2);
        Assert.Equal("application/json;charset=utf-8", Assert.Single(server.Requests).ContentType);
    });

    [Fact]
    public void AGetFailsOnAnErrorStatusAndPassesAnyOtherBody() => Isolated.Run(() =>
    {
        using var server = WeeklyBoard.Server();
        WeeklyBoard.Start(null);
        (server.Answers, server.FixedStatus, server.FixedBody) = (LoopbackServer.Mode.Fixed, 500, "oops");
        var heard = new List<bool>();

        HttpRestful.Instance.Get(server.Address + "/a", (success, _) => heard.Add(success));
        Assert.True(WeeklyBoard.StepUntil(() => heard.Count == 1));
        server.FixedStatus = 200;
        HttpRestful.Instance.Get(server.Address + "/b", (success, _) => heard.Add(success));
        Assert.True(WeeklyBoard.StepUntil(() => heard.Count == 2));

        Assert.Equal([false, true], heard);
    });
}
