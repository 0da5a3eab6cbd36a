/*
 * Fills in the feedback form by taps and follows the report to a loopback server, a refused
 * connection or the built-in service's file. The feedbackUrl setting picks the destination, so it
 * is written before OpenForm starts the game. The tests then judge by the requests, the log and
 * whether the panel is still shown.
 */
using System.Text.Json.Nodes;
using Tangloo.Game.Online.Feedback;

namespace Tangloo.Tests.Game.Online.Rank;

public class FeedbackTests
{
    /// <summary>
    /// An empty field is sent as a fixed text saying that no feedback was entered. Typed quotes,
    /// Chinese characters and a plus must arrive unchanged, with only the quotes escaped.
    /// </summary>
    [Theory]
    [InlineData("", """{"gameName":"xxx","openId":"123","type":"2","value":"当前未传入反馈"}""")]
    [InlineData("毛线 \"打结\" 了+1", """{"gameName":"xxx","openId":"123","type":"2","value":"毛线 \"打结\" 了+1"}""")]
    public void AReportArrivesAtARealServerWithItsExactBody(string typed, string body) => Isolated.Run(() =>
    {
        using var server = WeeklyBoard.Server();
        File.WriteAllText(DataFiles.PathOf("settings.json"), new JsonObject { ["feedbackUrl"] = server.Address }.ToJsonString());
        using var game = OpenForm();

        game.Tap("发现问题/Check");
        if (typed.Length > 0)
        {
            game.Tap("InputField");
            game.Type(typed);
        }

        game.Tap("SubmitBtn");
        game.Until(() => server.Requests.Count == 1, "the report");
        // The server records a request before it answers, so its arrival does not mean that the
        // game has the reply yet.
        game.Until(() => game.Log.Messages.Contains(UI_FeedbackPanel.Thanks), "the reply");

        var request = Assert.Single(server.Requests);
        Assert.Equal((FeedbackUploadManager.ReportPath, body, "application/json;charset=utf-8"), (request.Path, request.Body, request.ContentType));
        Assert.False(TestGame.IsShown("UI_FeedbackPanel(Clone)"));
    });

    [Fact]
    public void AnEmptyFormIsNotSentAndStaysOpen() => Isolated.Run(() =>
    {
        using var server = WeeklyBoard.Server();
        File.WriteAllText(DataFiles.PathOf("settings.json"), new JsonObject { ["feedbackUrl"] = server.Address }.ToJsonString());
        using var game = OpenForm();

        game.Tap("SubmitBtn");
        // Gives a report sent by mistake a second to arrive; without the wait the empty list would
        // prove little.
        game.Wait(1);

        Assert.Empty(server.Requests);
        Assert.True(TestGame.IsShown("UI_FeedbackPanel(Clone)"));
        Assert.DoesNotContain(game.Log.Messages, message => message.StartsWith("上传反馈内容", StringComparison.Ordinal));
    });

    [Fact]
    public void WithTheServiceDownThePlayerIsThankedButNoSuccessIsLogged() => Isolated.Run(() =>
    {
        File.WriteAllText(DataFiles.PathOf("settings.json"),
            new JsonObject { ["feedbackUrl"] = $"http://127.0.0.1:{LoopbackServer.FreePort()}" }.ToJsonString());
        using var game = OpenForm();

        game.Tap("关卡太难/Check");
        game.Tap("SubmitBtn");
        game.Until(() => game.Log.Errors.Contains("反馈未送达"), "the failure");

        // The form closes just as after a success. Only the log tells them apart: the thanks line
        // is missing and the error says the feedback was not delivered.
        Assert.DoesNotContain(UI_FeedbackPanel.Thanks, game.Log.Messages);
        Assert.False(TestGame.IsShown("UI_FeedbackPanel(Clone)"));
    });

    [Fact]
    public void WithoutAnAddressTheBuiltInServiceKeepsTheReport() => Isolated.Run(() =>
    {
        using var game = OpenForm();

        game.Tap("画面与声音/Check");
        game.Tap("SubmitBtn");
        game.Until(() => game.Log.Messages.Contains(UI_FeedbackPanel.Thanks), "the reply");

        var kept = File.ReadAllText(DataFiles.PathOf("feedback.jsonl"));
        // The whole file is compared, so there is one report, on a line of its own. The ticked box
        // decides the type, here 4.
        Assert.Equal("""{"gameName":"xxx","openId":"123","type":"4","value":"当前未传入反馈"}""" + "\n", kept);
    });

    /// <summary>
    /// Returns with the panel open and nothing ticked or typed. The caller owns the game and has to
    /// dispose of it.
    /// </summary>
    private static TestGame OpenForm()
    {
        var game = new TestGame("Feedback");
        game.Wait(0.5f);
        game.Tap("FeedbackBtn");
        game.Until("UI_FeedbackPanel(Clone)");
        game.Wait(0.5f);
        return game;
    }
}
