/*
 * Searches each canvas that is its own layer and keeps the hit with the highest order. Within goes
 * through a branch depth first, last child first, so what is drawn on top is tested before what it
 * covers.
 */
namespace Tangloo.Engine.UI;

/// <summary>Finds the graphic under a point: the reverse of the drawing order.</summary>
internal static class CanvasHits
{
    public static Node? Topmost(Vector2 point)
    {
        Node? topmost = null;
        int order = int.MinValue;
        foreach (var canvas in Canvas.All)
        {
            // An equal order passes, so of two such canvases the one later in the set wins.
            if (canvas.Order < order || !canvas.CatchesPointer || !canvas.IsOwnLayer)
                continue;
            if (Within(canvas.Node, point) is { } hit)
                (topmost, order) = (hit, canvas.Order);
        }

        return topmost;
    }

    private static Node? Within(Node node, Vector2 point)
    {
        if (node.Get<Mask>() is { Enabled: true } mask && !mask.RectNode.ContainsScreenPoint(point))
            return null;

        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            // A nested canvas that overrides the order gets its own turn in Topmost.
            if (child.ActiveSelf && IsOpenToParent(child.Get<Canvas>()) && Within(child, point) is { } hit)
                return hit;
        }

        // Tested after the children, because a node's own graphic is drawn beneath them.
        bool catches = node.Get<Graphic>() is { Enabled: true, CatchesPointer: true } graphic && graphic.Covers(point);
        return catches && CanvasGroup.BlocksPointerAt(node) ? node : null;
    }

    private static bool IsOpenToParent(Canvas? canvas) =>
        canvas is null or { Enabled: true, CatchesPointer: true, OverridesOrder: false };
}
