namespace MyTools.Extensions.Quaternions;

/// <summary>Rotations combined in reading order.</summary>
public static class QuaternionEx
{
    public static Quaternion InverseQt(this Quaternion q) => Quaternion.Inverse(q);

    /// <summary>The rotation <paramref name="q"/> followed by <paramref name="toAdd"/>.</summary>
    public static Quaternion AddQt(this Quaternion q, Quaternion toAdd) => toAdd * q;

    /// <summary>The rotation that takes <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static Quaternion DifferenceQt(this Quaternion a, Quaternion b) => b * a.InverseQt();

    public static Quaternion GetTowardsQt(this Quaternion q, Quaternion towards) => q.DifferenceQt(towards);
}
