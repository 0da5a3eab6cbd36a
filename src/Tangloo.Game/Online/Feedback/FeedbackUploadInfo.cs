namespace Tangloo.Game.Online.Feedback;

/// <summary>One feedback report as sent: the ticked boxes as "1|3", and the typed text.</summary>
public sealed class FeedbackUploadInfo
{
    public string gameName = "";
    public string openId = "";
    public string type = "";
    public string value = "";
}
