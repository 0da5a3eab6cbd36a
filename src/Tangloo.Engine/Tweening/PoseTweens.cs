/*
 * Builds scale and rotation tweens on Tweens.To and Tweens.Progress, which read the starting value
 * when the tween begins, not when it is made, so a delayed tween starts from the pose of that
 * moment. Euler turns the shortest way go through Turn, quaternion ones through Slerp, and the
 * punch adds a fading Wobble to the scale found at the start.
 */
namespace Tangloo.Engine.Tweening;

/// <summary>Tweens of a node's scale and rotation.</summary>
public static class PoseTweens
{
    extension(Node node)
    {
        public Tween TweenScale(Vector3 to, float seconds) =>
            Tweens.To(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds, Vector3.Lerp);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        /// <summary>Jumps to <paramref name="from"/> at once and grows back to the present scale.</summary>
        public Tween TweenScaleFrom(float from, float seconds)
        {
            // Read at the call, since the next line overwrites it; a tween that is then delayed
            // waits at the from scale.
            var to = node.LocalScale;
            node.LocalScale = new Vector3(from);
            return node.TweenScale(to, seconds);
        }

        /// <summary>Swells by <paramref name="punch"/> and wobbles back to rest.</summary>
        public Tween TweenPunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Tweens.Progress(node, seconds, () =>
            {
                var rest = node.LocalScale;
                // Vibrato counts swings per second, less one: 10 over 0.5 seconds gives 5 - 1 = 4,
                // and very short punches still get 1.
                return t => node.LocalScale = rest + punch * Wobble(t, Math.Max(1, (int)(vibrato * seconds) - 1), elasticity);
            }).Eased(Ease.Linear);

        /// <summary>To world Euler angles, each the shortest way round.</summary>
        public Tween TweenRotate(Vector3 to, float seconds) =>
            Turn(node, () => node.EulerAngles, angles => node.EulerAngles = angles, to, seconds);

        public Tween TweenLocalRotate(Vector3 to, float seconds) =>
            Turn(node, () => node.LocalEulerAngles, angles => node.LocalEulerAngles = angles, to, seconds);

        /// <summary>To local Euler angles as they stand, so that 720 is two full turns.</summary>
        public Tween TweenSpin(Vector3 to, float seconds) =>
            Tweens.To(node, () => node.LocalEulerAngles, angles => node.LocalEulerAngles = angles, to, seconds, Vector3.Lerp);

        public Tween TweenRotation(Quaternion to, float seconds) =>
            Tweens.To(node, () => node.Rotation, value => node.Rotation = value, to, seconds, Quaternion.Slerp);

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Tweens.To(node, () => node.LocalRotation, value => node.LocalRotation = value, to, seconds, Quaternion.Slerp);
    }

    private static Tween Turn(Node node, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Tweens.Progress(node, seconds, () =>
        {
            var from = get();
            // From 350 to 10 the difference is 20, so the angle runs on to 370 instead of back
            // through 180.
            var turn = new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
            return t => set(from + turn * t);
        });

    private static float Wobble(float t, int swings, float elasticity)
    {
        // Each swing is half a sine wave, outward and inward by turns; the fade is 0 at t = 1,
        // which ends exactly at rest.
        float swing = MathF.Sin(t * swings * MathF.PI) * (1 - t);
        // Scales the inward swings alone.
        return swing < 0 ? swing * elasticity : swing;
    }
}
