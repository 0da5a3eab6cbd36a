using Tangloo.Game.Play;
using Tangloo.Kit;

namespace Tangloo.Drive.Screens;

/// <summary>
/// What a player frowns at on any screen, read from the UI tree as it is drawn: words over words, a button half off
/// its card, and a hint of the screen beneath left showing through a panel.
/// </summary>
public static class ScreenCheck
{
    public const string CardName = "Card";

    /// <summary>Pixels of overlap that the eye forgives: outlines and anti-aliasing.</summary>
    private const float Slack = 3;

    /// <summary>Pixels of a card's edge taken by its stitching.</summary>
    private const float CardBorder = 16;

    public static List<string> Faults()
    {
        var painted = PaintWalk.Graphics();
        return [.. Overlaps(painted), .. OffCard(painted), .. HintsUnderCards(painted)];
    }

    private static IEnumerable<string> Overlaps(List<Painted> painted)
    {
        var texts = painted.Where(part => part.Graphic is Label).ToList();
        for (int i = 0; i < texts.Count; i++)
        {
            for (int j = i + 1; j < texts.Count; j++)
            {
                var (below, above) = (texts[i], texts[j]);
                var both = below.Area.Intersect(above.Area);
                if (both.Width > Slack && both.Height > Slack && !IsHidden(below, above, both, painted))
                    yield return $"the text {Describe(below)} and the text {Describe(above)} overlap";
            }
        }
    }

    /// <summary>A text beneath an opaque graphic drawn between the two is not seen.</summary>
    private static bool IsHidden(Painted below, Painted above, Rect where, List<Painted> painted) =>
        painted.Skip(below.Order + 1).Take(above.Order - below.Order - 1)
            .Any(cover => cover.IsOpaque && Contains(cover.Area, where));

    private static IEnumerable<string> OffCard(List<Painted> painted)
    {
        foreach (var button in painted.Where(part => part.Graphic is Image && part.Node.Get<Button>() != null))
        {
            if (CardOf(button.Node) is not { } card || SitsOnEdge(button.Node, card))
                continue;
            var cardArea = card.WorldRect;
            // A tap-catcher round the whole card is the panel's backdrop, not one of its buttons.
            if (!Contains(Inside(cardArea), button.Area) && !Contains(button.Area, cardArea))
                yield return $"the button {Describe(button)} lies outside its card {card.Path} {Box(cardArea)}";
        }
    }

    private static IEnumerable<string> HintsUnderCards(List<Painted> painted)
    {
        var cards = painted.Where(part => part.IsCard).ToList();
        var shown = new HashSet<Node>();
        foreach (var part in painted)
        {
            if (HintOf(part.Node) is { } hint && cards.FirstOrDefault(card => card.Order > part.Order) is { } card && shown.Add(hint))
                yield return $"the hint {hint.Path} shows beneath the open card {card.Node.Path}";
        }
    }

    /// <summary>The card of the nearest holder that has one: the panel's body, or a part of it with a card of its own.</summary>
    private static RectNode? CardOf(Node node)
    {
        for (var holder = node.Parent; holder != null; holder = holder.Parent)
        {
            if (holder.Children.FirstOrDefault(child => child.Name == CardName && child.ActiveSelf) is RectNode card)
                return card;
        }

        return null;
    }

    private static bool SitsOnEdge(Node button, Node card)
    {
        for (var node = button; node != null && node != card.Parent; node = node.Parent)
        {
            if (node.Get<EdgeSeat>() != null)
                return true;
        }

        return false;
    }

    /// <summary>The hand, or the tutorial's overlay, that a graphic is part of.</summary>
    private static Node? HintOf(Node node)
    {
        for (var part = node; part != null; part = part.Parent)
        {
            if (part.Get<TapGuide>() != null || part.Get<SwipeHand>() != null || part.Get<LongTapGuide>() != null || part.Get<GuideUI3D>() != null)
                return part;
        }

        return null;
    }

    /// <summary>A card less its stitched border, which a button should not sit on.</summary>
    private static Rect Inside(Rect card) => new(card.X + CardBorder, card.Y + CardBorder, card.Width - 2 * CardBorder, card.Height - 2 * CardBorder);

    private static bool Contains(Rect outer, Rect inner) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack && inner.XMax <= outer.XMax + Slack && inner.YMax <= outer.YMax + Slack;

    private static string Describe(Painted part) =>
        part.Graphic is Label label ? $"{part.Node.Path} \"{label.Text.ReplaceLineEndings(" ")}\" {Box(part.Area)}" : $"{part.Node.Path} {Box(part.Area)}";

    private static string Box(Rect area) => FormattableString.Invariant($"at {area.X:0},{area.Y:0} {area.Width:0}x{area.Height:0}");
}
