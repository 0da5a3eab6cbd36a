using System.Collections;
using System.Text;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Online.Feedback;

/// <summary>Opens the feedback form and sends its reports to the studio's feedback service, which only answers for the log.</summary>
public sealed class FeedbackUploadManager : Component
{
    public const string PanelPath = "Prefab/UI/UI_FeedbackPanel";
    public const string ReportPath = "/dovran_rank/feedback/reportDate";

    private static FeedbackUploadManager? _instance;

    /// <summary>The service: the setting "feedbackUrl", else the built-in stand-in.</summary>
    public string url = OnlineAddress.Of("feedbackUrl", 8443, "feedback") + ReportPath;

    public static FeedbackUploadManager Instance => Persistent.Instance(ref _instance, "FeedbackUploadManager");

    public void ShowFeedBackPanel(GameInfo gameInfo, Node canvas, Action? onShow, Action? onHide)
    {
        if (Assets.Load<Node>(PanelPath) is not { } template)
        {
            Log.Error("没有找到界面");
            return;
        }

        var panel = template.Clone(canvas);
        (panel.LocalPosition, panel.LocalRotation, panel.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        panel.Require<UI_FeedbackPanel>().Init(gameInfo.gameName, gameInfo.openId, onShow, onHide);
        panel.SetActive(true);
    }

    /// <summary>Sends one report; the callback hears the reply's text, or null when no reply came.</summary>
    public void UploadFeedBack(string json, Action<string?> callback)
    {
        Log.Info("上传反馈内容 => " + json);
        StartRoutine(IE_PostRequest_RAW(url, json, callback));
    }

    public static IEnumerator IE_PostRequest_RAW(string url, string json, Action<string?> complete)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json)) };
        request.Content.Headers.TryAddWithoutValidation("Content-Type", "application/json;charset=utf-8");
        var reply = HttpUtils.Send(request, 0);
        yield return HttpUtils.AwaitReply(reply);
        var outcome = reply.Result;
        if (outcome.IsTransportFailure)
            Log.Error(outcome.Text);
        else
            Log.Info(outcome.Text);
        complete(outcome.IsTransportFailure ? null : outcome.Text);
    }
}
