namespace Tangloo.Game.Online.Feedback;

/// <summary>Opens the feedback form from a button of its own.</summary>
public sealed class FeedBackDemo : Component
{
    public Button? button;
    public Node? canvas;

    protected override void OnCreate() => button?.Clicked.Add(() => FeedbackUploadManager.Instance.ShowFeedBackPanel(new GameInfo("xxx", "123"),
        canvas ?? Node, () => Log.Info("展示界面"), () => Log.Info("隐藏界面")));
}
