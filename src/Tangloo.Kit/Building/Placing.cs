namespace Tangloo.Kit;

/// <summary>
/// Places a part of a panel, which may be a node or any component on it. Distances are pixels with y up, and always lead to
/// the part's middle.
/// </summary>
public static class Placing
{
    /// <summary>The rectangle of a node, or of the node that a component is on.</summary>
    public static RectNode Area(this SceneObject part) => part as RectNode ?? ((Component)part).RectNode;

    extension<T>(T part) where T : SceneObject
    {
        /// <summary>From the parent's middle.</summary>
        public T At(float x, float y) => part.Anchored(0.5f, 0.5f, x, y);

        public T AtTop(float x, float down) => part.Anchored(0.5f, 1, x, -down);

        public T AtBottom(float x, float up) => part.Anchored(0.5f, 0, x, up);

        public T AtLeft(float inwards, float y = 0) => part.Anchored(0, 0.5f, inwards, y);

        public T AtRight(float inwards, float y = 0) => part.Anchored(1, 0.5f, -inwards, y);

        public T AtTopLeft(float inwards, float down) => part.Anchored(0, 1, inwards, -down);

        public T AtTopRight(float inwards, float down) => part.Anchored(1, 1, -inwards, -down);

        public T AtBottomLeft(float inwards, float up) => part.Anchored(0, 0, inwards, up);

        public T AtBottomRight(float inwards, float up) => part.Anchored(1, 0, -inwards, up);

        public T Anchored(float anchorX, float anchorY, float x, float y) => part.Arranged(area =>
        {
            var size = area.Size;
            area.AnchorMin = area.AnchorMax = new Vector2(anchorX, anchorY);
            area.Size = size;
            area.AnchoredPosition = new Vector2(x, y);
        });

        /// <summary>Fills the parent, less a margin on each side.</summary>
        public T Filling(float left, float bottom, float right, float top) =>
            part.Arranged(area => area.Stretch(left, bottom, right, top));

        public T Filling(float margin = 0) => part.Filling(margin, margin, margin, margin);

        public T Sized(float width, float height) => part.Arranged(area => area.Size = new Vector2(width, height));

        public T Pivoted(float x, float y) => part.Arranged(area => area.Pivot = new Vector2(x, y));

        public T Turned(float degrees) => part.Arranged(area => area.LocalRotation = Quaternion.Euler(0, 0, degrees));

        public T Scaled(float scale) => part.Arranged(area => area.LocalScale = new Vector3(scale));

        public T Named(string name) => part.Arranged(area => area.Name = name);

        public T Hidden() => part.Arranged(area => area.SetActive(false));

        /// <summary>Seats the part across its card's edge, where it is meant to stand.</summary>
        public T OnEdge() => part.With(new EdgeSeat());

        public T With(Component component) => part.Arranged(area => area.Add(component));

        private T Arranged(Action<RectNode> change)
        {
            change(part.Area());
            return part;
        }
    }
}
