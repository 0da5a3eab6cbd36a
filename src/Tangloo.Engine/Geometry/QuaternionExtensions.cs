/*
 * Builds rotations from angles, axes and directions, and reads them back as angles. LookRotation
 * falls back on FromTo, which builds on AngleAxis. Directions too short to normalise end in the
 * identity there, not in NaN.
 */
namespace Tangloo.Engine.Geometry;

/// <summary>Rotations in degrees. <c>a * b</c> turns by b first; Euler angles turn about z, then x, then y.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Each angle lies in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                // The horizontal length of the turned +z axis, which is the cosine of the pitch.
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                // Pitch comes out within -90..90, so Euler(100, 0, 0) reads back as about (80,
                // 180, 180), the same rotation.
                float pitch = MathF.Atan2(-m.M32, level);
                // Looking straight up or down, yaw and roll turn about the same line, so yaw takes
                // the whole turn and roll is 0.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0f);
                return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            // The cross product is zero for equal and for opposite directions. Opposite ones need
            // some perpendicular axis for their half turn; for equal ones the angle is 0 and the
            // axis does not matter.
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis == Vector3.Zero ? from.Perpendicular : axis);
        }

        /// <summary>Turns +z to <paramref name="forward"/> and +y as near to <paramref name="up"/> as it can.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            // There is no sideways axis when forward is zero or parallel to up.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        // A quaternion and its negative are the same rotation, hence Abs; Min keeps rounding above
        // 1 from making Acos return NaN.
        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadToDeg;
    }

    // Rounding noise just below zero must not come out as 360.
    private static float ToDegrees(float radians) => MathF.Abs(radians) < 1e-5f ? 0 : Maths.Repeat(radians * Maths.RadToDeg, 360);
}
