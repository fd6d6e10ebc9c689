/*
 * Converts between two and three dimensions by building new vectors from chosen components, and
 * rotates a vector by a quaternion.
 */
namespace MyTools.Extensions.Vectors;

/// <summary>Component shuffles. The suffix spells the result: <c>x0z</c> is (x, 0, z).</summary>
public static class VectorEx
{
    extension(Vector3 v)
    {
        public Vector2 ToV2_xz() => new(v.X, v.Z);
        public Vector2 ToV2_xy() => new(v.X, v.Y);
        public Vector2 ToV2_zy() => new(v.Z, v.Y);
        public Vector2 ToV2_yx() => new(v.Y, v.X);
        public Vector3 ToV3_0yz() => new(0, v.Y, v.Z);
        public Vector3 ToV3_x0z() => new(v.X, 0, v.Z);
        public Vector3 ToV3_xy0() => new(v.X, v.Y, 0);
        // Z moves into the Y place: (1, 2, 3) becomes (1, 3, 0).
        public Vector3 ToV3_xz0() => new(v.X, v.Z, 0);
        public Vector3 Rotate(Quaternion rot) => Vector3.Transform(v, rot);
    }

    extension(Vector2 v)
    {
        public Vector3 ToV3_xy0() => new(v.X, v.Y, 0);
        // Undoes ToV2_xz except for the lost Y: (1, 2) becomes (1, 0, 2).
        public Vector3 ToV3_x0y() => new(v.X, 0, v.Y);
        // Undoes ToV2_zy in the same way, with X going back to Z.
        public Vector3 ToV3_0yx() => new(0, v.Y, v.X);
        public Vector3 ToV3_yx0() => new(v.Y, v.X, 0);
    }
}
