/*
 * Builds tweens that move nodes, in world or local space, and rectangles by their anchored
 * position. Plain moves hand Tweens.To a getter, a setter and a target. Jumps, paths and shakes
 * hand Tweens.Progress a function that notes the starting position and returns another, which
 * places the node for a given progress. Place and Put choose the space, so a tween must pass both
 * the same flag.
 */
namespace Tangloo.Engine.Tweening;

/// <summary>Tweens of a node's position. Each starts from wherever the node is when it begins.</summary>
public static class MoveTweens
{
    extension(Node node)
    {
        public Tween TweenMove(Vector3 to, float seconds) => node.Move(local: false, to, seconds);

        public Tween TweenLocalMove(Vector3 to, float seconds) => node.Move(local: true, to, seconds);

        public Tween TweenMoveX(float to, float seconds) => node.MoveAxis(local: false, 0, to, seconds);

        public Tween TweenMoveY(float to, float seconds) => node.MoveAxis(local: false, 1, to, seconds);

        public Tween TweenMoveZ(float to, float seconds) => node.MoveAxis(local: false, 2, to, seconds);

        public Tween TweenLocalMoveX(float to, float seconds) => node.MoveAxis(local: true, 0, to, seconds);

        public Tween TweenLocalMoveY(float to, float seconds) => node.MoveAxis(local: true, 1, to, seconds);

        public Tween TweenLocalMoveZ(float to, float seconds) => node.MoveAxis(local: true, 2, to, seconds);

        /// <summary>Travels in a straight line, with arcs of the given height on top.</summary>
        public Tween TweenJump(Vector3 to, float height, int jumps, float seconds, bool local = false) =>
            Tweens.Progress(node, seconds, () =>
            {
                var from = node.Place(local);
                return t =>
                {
                    // The arc's share of one jump gives a parabola that is 0 at both ends and
                    // reaches the height halfway: with two jumps, t = 0.25 gives 0.5, and 4 * 0.5
                    // * 0.5 = 1 times the height.
                    float arc = Maths.Repeat(t * jumps, 1);
                    node.Put(local, Vector3.Lerp(from, to, t) + Vector3.Up * (4 * height * arc * (1 - arc)));
                };
            }).Eased(Ease.Linear);

        /// <summary>Through the points at constant speed: straight, or on a Catmull-Rom curve when smooth.</summary>
        public Tween TweenPath(IEnumerable<Vector3> points, float seconds, bool smooth = false, bool local = false)
        {
            // Copied at the call, so later changes to the caller's sequence do not alter the path.
            Vector3[] stops = [.. points];
            return Tweens.Progress(node, seconds, () =>
            {
                var from = node.Place(local);
                // The start becomes the first knot unless the first point is exactly there
                // already, which would double it. Without points the path is the start alone.
                Vector3[] knots = stops.Length > 0 && stops[0] == from ? stops : [from, .. stops];
                var path = smooth ? Polyline.Smooth(knots) : new Polyline(knots);
                return t => node.Put(local, path.PointAt(t));
            });
        }

        /// <summary>Rattles about the local position and comes back to it.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">How far, in degrees, a swing may stray from straight back.</param>
        public Tween TweenShake(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Tweens.Progress(node, seconds, () =>
            {
                var rest = node.LocalPosition;
                // The product is cut to a whole number: 10 a second for 0.35 seconds makes 3
                // swings. At least 2 are needed, as the first and last offsets are zero and only
                // those between move the node.
                var offsets = ShakeOffsets(Math.Max(2, (int)(vibrato * seconds)), strength, randomness, fadeOut);
                return t => node.LocalPosition = rest + Polyline.CatmullRom(offsets, t * (offsets.Length - 1));
            }).Eased(Ease.Linear);

        private Tween Move(bool local, Vector3 to, float seconds) =>
            Tweens.To(node, () => node.Place(local), value => node.Put(local, value), to, seconds, Vector3.Lerp);

        // The setter reads the position afresh and replaces one element, so tweens of different
        // axes can run together without undoing each other.
        private Tween MoveAxis(bool local, int axis, float to, float seconds) => Tweens.To(
            node, () => node.Place(local)[axis], value => node.Put(local, node.Place(local).WithElement(axis, value)), to, seconds);

        private Vector3 Place(bool local) => local ? node.LocalPosition : node.Position;

        private void Put(bool local, Vector3 place)
        {
            if (local)
                node.LocalPosition = place;
            else
                node.Position = place;
        }
    }

    extension(RectNode rect)
    {
        public Tween TweenAnchored(Vector2 to, float seconds) =>
            Tweens.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds, Vector2.Lerp);

        public Tween TweenAnchoredX(float to, float seconds) =>
            Tweens.To(rect, () => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition.WithX(x), to, seconds);

        public Tween TweenAnchoredY(float to, float seconds) =>
            Tweens.To(rect, () => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition.WithY(y), to, seconds);
    }

    private static Vector3[] ShakeOffsets(int swings, Vector3 strength, float randomness, bool fadeOut)
    {
        // One more entry than swings. The loop leaves the first and last at zero, so the shake
        // starts and ends at rest.
        var offsets = new Vector3[swings + 1];
        float angle = Rng.Range(0f, 360f);
        for (int i = 1; i < swings; i++)
        {
            // Half a turn sends each swing back across the centre; the random part bends it away,
            // and with a randomness of 0 all swings keep to one line.
            angle += 180 + Rng.Range(-randomness, randomness);
            var direction = Quaternion.Euler(0, Rng.Range(-randomness, randomness) / 2, angle) * Vector3.Right;
            // The first swing has full strength and later ones fade evenly: 4 swings give 1, 0.75
            // and 0.5 before the closing zero.
            offsets[i] = direction * strength * (fadeOut ? 1 - (i - 1f) / swings : 1);
        }

        return offsets;
    }
}
