namespace Vorn.Engine;

/// <summary>A camera at one instant: where it stands, how it projects and what lies in its view.</summary>
public readonly struct Viewpoint
{
    readonly Camera camera;
    readonly Vector3 leftPlane, rightPlane, bottomPlane, topPlane;

    internal Viewpoint(Camera camera, Vector2 pictureSize)
    {
        this.camera = camera;
        Eye = camera.Transform.Position;
        (Right, Up, Forward) = (camera.Transform.Right, camera.Transform.Up, camera.Transform.Forward);
        Spread = pictureSize / pictureSize.Y * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);

        // The inward normals of the four sides, which all pass through the eye.
        (leftPlane, rightPlane) = (Forward * Spread.X + Right, Forward * Spread.X - Right);
        (bottomPlane, topPlane) = (Forward * Spread.Y + Up, Forward * Spread.Y - Up);
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Half the width and height of the view, one metre ahead.</summary>
    public Vector2 Spread { get; }

    /// <summary>X and Y from 0 to 1 across the picture, from its bottom left; Z is the distance ahead, negative behind.</summary>
    public Vector3 Project(Vector3 point)
    {
        const float LeastDepth = 1e-6f;
        var offset = point - Eye;
        var depth = Vector3.Dot(offset, Forward);
        var across = new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up));
        return new Vector3(across / (2 * Spread * (depth == 0 ? LeastDepth : depth)) + new Vector2(0.5f), depth);
    }

    /// <summary>Whether the camera draws a layer and a box on it reaches into the view, within that layer's distance.</summary>
    public bool Sees(in Bounds bounds, int layer) => camera.Draws(layer) && Sees(bounds, camera.CullDistance(layer));

    public bool Sees(in Bounds bounds, float distance)
    {
        Vector3 center = bounds.Center - Eye, extents = bounds.Extents;
        return Reach(Forward) >= 0 && Reach(leftPlane) >= 0 && Reach(rightPlane) >= 0
            && Reach(-Forward) >= -distance && Reach(bottomPlane) >= 0 && Reach(topPlane) >= 0;

        // How far the box's foremost corner lies along a direction.
        float Reach(Vector3 direction) => Vector3.Dot(center, direction) + Vector3.Dot(extents, Vector3.Abs(direction));
    }
}
