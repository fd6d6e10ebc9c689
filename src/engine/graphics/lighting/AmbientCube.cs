namespace Vorn.Engine;

/// <summary>The linear light on a surface that faces along each of the six axes: +X, -X, +Y, -Y, +Z and -Z.</summary>
public readonly record struct AmbientCube(Vector3 Right, Vector3 Left, Vector3 Up, Vector3 Down, Vector3 Forward, Vector3 Back)
{
    /// <summary>Light that falls mostly from above, uneven enough to show an object's shape.</summary>
    public static AmbientCube FromAbove(Vector3 light) =>
        new(light * 0.8f, light * 0.6f, light * 1.3f, light * 0.35f, light * 0.7f, light);

    public static AmbientCube operator +(in AmbientCube a, in AmbientCube b) =>
        new(a.Right + b.Right, a.Left + b.Left, a.Up + b.Up, a.Down + b.Down, a.Forward + b.Forward, a.Back + b.Back);

    public static AmbientCube operator *(in AmbientCube a, float scale) => a * new Vector3(scale);

    public static AmbientCube operator *(in AmbientCube a, Vector3 scale) =>
        new(a.Right * scale, a.Left * scale, a.Up * scale, a.Down * scale, a.Forward * scale, a.Back * scale);
}
