namespace Tangloo.Drive.Screens;

/// <summary>A graphic as it reaches the screen: where, how strongly, and in which place of the drawing order.</summary>
internal sealed record Painted(Graphic Graphic, Rect Area, float Alpha, int Order)
{
    public Node Node => Graphic.Node;

    /// <summary>The card's own plate, or the first plate of a card made of parts.</summary>
    public bool IsCard => Graphic is Image
        && (Node.Name == ScreenCheck.CardName || Node.Parent is { Name: ScreenCheck.CardName } card && card.Children[0] == Node);

    /// <summary>Whether nothing drawn beneath shows through it.</summary>
    public bool IsOpaque => Graphic is Image && Alpha * Graphic.Color.A >= 0.95f;
}
