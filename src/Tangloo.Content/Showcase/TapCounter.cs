namespace Tangloo.Content.Showcase;

/// <summary>Logs each tap of its button and shows how many there have been.</summary>
public sealed class TapCounter : Component
{
    private int _taps;

    protected override void OnCreate() => Node.Require<Button>().Clicked.Add(() =>
    {
        Log.Info("Showcase tapped");
        this.TextLabel().Text = $"Taps: {++_taps}";
    });
}
