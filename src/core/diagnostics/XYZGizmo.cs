namespace MyTools;

/// <summary>Three arrows along the axes, for seeing which way something is turned.</summary>
public static class XYZGizmo
{
    public const string ResourcePath = "XYZGizmo/3DarrowsGizmo";

    const float HeadWidth = 0.06f;
    const float HeadStart = 0.8f;

    static readonly PerRun<SceneObject?> m_GizmoRef = new();

    public static void Init() => m_GizmoRef.Value = NamedResources.Load<SceneObject>(ResourcePath);

    /// <summary>A new copy of the model, if the game has that resource.</summary>
    public static Transform? GetGizmoInst() => m_GizmoRef.Value?.Copy().Transform;

    /// <summary>Shows nothing to players, so a forgotten call does no harm. See <see cref="GetGizmoInst"/>.</summary>
    public static Transform? DrawXYZGizmo(Transform? parent, float scale, float lifetime) => null;

    /// <inheritdoc cref="DrawXYZGizmo(Transform?, float, float)"/>
    public static Transform? DrawXYZGizmo(Vector3 position, Quaternion rotation, float scale, float lifetime) => null;

    /// <summary>The template behind <see cref="ResourcePath"/>: X red, Y green, Z blue, each a metre long.</summary>
    public static SceneObject CreateModel() => Template.Asset(() =>
    {
        MeshPart[] arrows =
        [
            Arrow(Vector3.UnitX, Vector3.UnitY, Color.Red),
            Arrow(Vector3.UnitY, Vector3.UnitZ, Color.Green),
            Arrow(Vector3.UnitZ, Vector3.UnitX, Color.Blue),
        ];
        return new SceneObject(nameof(XYZGizmo)).Add(new MeshRenderer { Parts = arrows }).Object;
    });

    // Two pyramids base to base: a long one from the origin, and a short one to the tip.
    static MeshPart Arrow(Vector3 axis, Vector3 across, Color color)
    {
        var (neck, u, v) = (axis * HeadStart, across * HeadWidth, Vector3.Cross(axis, across) * HeadWidth);
        Vector3[] corners = [Vector3.Zero, axis, neck + u, neck + v, neck - u, neck - v];
        int[] faces = [0, 3, 2, 0, 4, 3, 0, 5, 4, 0, 2, 5, 1, 2, 3, 1, 3, 4, 1, 4, 5, 1, 5, 2];
        return new(new(corners, faces), new() { Color = color, Unlit = true, TwoSided = true });
    }
}
