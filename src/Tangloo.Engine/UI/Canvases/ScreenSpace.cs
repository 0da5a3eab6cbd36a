namespace Tangloo.Engine.UI;

/// <summary>Conversions between the screen, which is the UI's world space, and a rectangle's own space.</summary>
public static class ScreenSpace
{
    extension(RectNode node)
    {
        public Vector2 ScreenToLocal(Vector2 point) => node.InverseTransformPoint(point.WithZ(node.Position.Z)).XY;

        public Vector2 LocalToScreen(Vector2 point) => node.TransformPoint(point.WithZ(0)).XY;

        /// <summary>Fails for a rectangle that is scaled to nothing.</summary>
        public bool TryScreenToLocal(Vector2 point, out Vector2 local)
        {
            local = node.ScreenToLocal(point);
            var scale = node.WorldScale;
            return MathF.Abs(scale.X * scale.Y) > Maths.Epsilon;
        }

        public bool ContainsScreenPoint(Vector2 point) =>
            node.TryScreenToLocal(point, out var local) && node.Rect.Contains(local);
    }
}
