/*
 * Makes groups whose layout component arranges the items added to them later. Row, Column and Grid
 * put the layout on the group itself, so their items go straight under it. The scrolling kinds
 * hand their layout to Scroller, which nests a masked viewport and a content node in a frame and
 * puts the layout on the content.
 */
namespace Tangloo.Kit;

/// <summary>Adds rows, columns, grids and scrolling lists. A list's items go under "Viewport/Content".</summary>
public static class Lists
{
    private const float ListMargin = 12;

    extension(SceneObject parent)
    {
        public RectNode Row(string name, float width, float height, float spacing = 20) =>
            parent.Group(name, width, height).With(new HorizontalLayout { Spacing = spacing, Alignment = Alignment.Center });

        public RectNode Column(string name, float width, float height, float spacing = 20) =>
            parent.Group(name, width, height).With(new VerticalLayout { Spacing = spacing, Alignment = Alignment.Center });

        public RectNode Grid(string name, float width, float height, int columns, Vector2 cell, float spacing = 16) =>
            parent.Group(name, width, height).With(Cells(columns, cell, spacing));

        public ScrollView ScrollList(string name, float width, float height, float spacing = 12) =>
            parent.Scroller(name, width, height, new VerticalLayout { Spacing = spacing, Alignment = Alignment.Top });

        public ScrollView ScrollRow(string name, float width, float height, float spacing = 12) =>
            parent.Scroller(name, width, height, new HorizontalLayout { Spacing = spacing, Alignment = Alignment.Left });

        public ScrollView ScrollGrid(string name, float width, float height, int columns, Vector2 cell, float spacing = 16) =>
            parent.Scroller(name, width, height, Cells(columns, cell, spacing));

        /// <summary>Without a layout, the caller places the items and sizes the content.</summary>
        public ScrollView Scroller(string name, float width, float height, LayoutGroup? layout = null)
        {
            // Only a horizontal layout scrolls sideways; columns, grids and a missing layout
            // scroll up and down.
            bool isSideways = layout is HorizontalLayout;
            var frame = parent.Image(name, null, width, height).Catching();
            var viewport = frame.Group("Viewport").With(new Mask());
            var content = viewport.Group("Content", width, height);
            // The pivot sits on the starting edge, so when the fitter resizes the content it grows
            // away from that edge and the first item stays in place.
            _ = isSideways ? content.Pivoted(0, 0.5f).AtLeft(0) : content.Pivoted(0.5f, 1).AtTop(0, 0);
            if (layout != null)
            {
                layout.Padding = isSideways ? new(ListMargin, 0, ListMargin, 0) : new(0, ListMargin, 0, ListMargin);
                // The content is fitted along the scrolling direction only; across it, it keeps
                // the size given to the frame.
                content.With(layout).With(new SizeFitter { FitsWidth = isSideways, FitsHeight = !isSideways });
            }

            return frame.Node.Add(
                new ScrollView { Viewport = viewport, Content = content, Horizontal = isSideways, Vertical = !isSideways });
        }
    }

    /// <summary>
    /// Makes a new layout at each call, because it becomes a component of one node.
    /// </summary>
    private static GridLayout Cells(int columns, Vector2 cell, float spacing) =>
        new() { Columns = columns, CellSize = cell, Spacing = new Vector2(spacing), Alignment = Alignment.Top };
}
