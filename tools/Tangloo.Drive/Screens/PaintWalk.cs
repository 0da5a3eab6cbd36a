namespace Tangloo.Drive.Screens;

/// <summary>Walks the canvases as they are drawn, and lists each graphic that leaves a mark on the screen.</summary>
internal static class PaintWalk
{
    /// <summary>Fainter than this, a graphic is only on its way in or out.</summary>
    private const float Faint = 0.2f;

    public static List<Painted> Graphics()
    {
        var painted = new List<Painted>();
        var canvases = Stage.Roots.Where(root => root.ActiveSelf && root.Get<Canvas>() is { Enabled: true })
            .OrderBy(root => root.Get<Canvas>()!.Order);
        foreach (var canvas in canvases)
            Walk(canvas, 1, Screen.Area, painted);
        return painted;
    }

    /// <summary>The upright box round a rectangle of a node's own space, in screen pixels.</summary>
    public static Rect OnScreen(Node node, Rect local)
    {
        var box = new Bounds(local.Center.WithZ(0), local.Size.WithZ(0)).Transformed(node.WorldMatrix);
        return new Rect(box.Min.XY, box.Size.XY);
    }

    private static void Walk(Node node, float alpha, Rect clip, List<Painted> painted)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha < Faint)
            return;

        var mask = node.Get<Mask>() is { Enabled: true } found ? found : null;
        if (mask is not { ShowsGraphic: false })
            Mark(node, alpha, clip, painted);
        if (mask != null)
            clip = clip.Intersect(mask.RectNode.WorldRect);
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf && child.Get<Canvas>() is null or { Enabled: true })
                Walk(child, alpha, clip, painted);
        }
    }

    private static void Mark(Node node, float alpha, Rect clip, List<Painted> painted)
    {
        foreach (var graphic in node.Components.OfType<Graphic>())
        {
            if (!graphic.Enabled || graphic.Alpha * alpha < Faint || node is not RectNode rect)
                continue;
            var area = graphic is Label label ? OnScreen(node, label.LetterArea) : rect.WorldRect;
            area = area.Intersect(clip);
            if (!area.IsEmpty)
                painted.Add(new Painted(graphic, area, alpha * graphic.Alpha, painted.Count));
        }
    }
}
