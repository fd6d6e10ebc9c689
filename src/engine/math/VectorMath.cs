namespace Vorn.Engine;

/// <summary>Directions and operations on vectors in our space: left-handed, +Y up, +Z forward.</summary>
public static class VectorMath
{
    const float TinyLength = 1e-6f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero where there is no direction.</summary>
        public Vector3 Normalized => vector.Length() is > TinyLength and var length ? vector / length : default;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The heading in degrees, clockwise from +Z seen from above.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.RadToDeg;

        public Vector3 ClampedTo(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>The level direction of a heading in degrees: the inverse of <c>Yaw</c>.</summary>
        public static Vector3 FromYaw(float yaw) => Quaternion.Euler(0, yaw, 0) * Vector3.Forward;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>The angle between two directions in degrees; 0 when either is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero where there is no direction.</summary>
        public Vector2 Normalized => vector.Length() is > TinyLength and var length ? vector / length : default;

        public Vector2 ClampedTo(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;
    }
}
