namespace Vorn.Engine;

/// <summary>Rotations in degrees. Positive yaw turns right, positive pitch looks down; angles apply Z, X, Y.</summary>
public static class RotationMath
{
    // Past this sine of the pitch, yaw and roll are one and the same turn.
    const float GimbalLock = 0.999999f;

    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>The upright rotation that faces <paramref name="forward"/>; the identity for a zero vector.</summary>
        public static Quaternion Facing(Vector3 forward) =>
            Quaternion.Euler(-MathF.Atan2(forward.Y, forward.XZ.Length()) * Maths.RadToDeg, forward.Yaw, 0);

        /// <summary>The angle between two rotations in degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle > maxDegrees ? Quaternion.Slerp(from, to, maxDegrees / angle) : to;

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
                var (yaw, roll) = MathF.Abs(m.M32) < GimbalLock
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    static float Wrapped(float radians) => Maths.Repeat(radians * Maths.RadToDeg, 360);
}
