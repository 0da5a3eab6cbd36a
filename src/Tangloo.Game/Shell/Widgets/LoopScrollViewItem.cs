namespace Tangloo.Game.Shell;

/// <summary>An item of a recycling list.</summary>
public sealed class LoopScrollViewItem : Component
{
    public void OnClick<T>(T data) => Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Item clicked with data: {0}", data));
}
