using Tangloo.Kit;

namespace Tangloo.Platform;

/// <summary>A notification as the phone shows it: a card sliding down from the top. A tap opens the game's handler.</summary>
public sealed class NotificationCard : Component
{
    private const float ShowSeconds = 6;

    private float _left = ShowSeconds;

    public static NotificationCard Open(string title, string content, Action onTap)
    {
        var plate = TopLayer.Root.Plate("Notification", Palette.Cream, 960, 230, 48).AtTop(0, 150).Catching();
        plate.Icon("Icon", Icons.YarnBall, 130).AtLeft(100);
        plate.Heading("Title", title, 46, 720).AtLeft(190 + 360, 45);
        plate.Text("Content", content, 38, 720, 110).AtLeft(190 + 360, -40);
        var card = plate.Node.Add<NotificationCard>();
        plate.Tappable().Clicked.Add(() =>
        {
            onTap();
            card.Node.Destroy();
        });
        return card;
    }

    protected override void OnFrame()
    {
        _left -= Time.UnscaledDelta;
        if (_left <= 0)
            Node.Destroy();
    }
}
