namespace Vorn.Desktop;

/// <summary>What holds for every draw of one pass over the world.</summary>
/// <param name="Viewpoint">Where the camera stands.</param>
/// <param name="Projection">From offsets to the eye, which stay small and so precise, to clip space.</param>
/// <param name="Atmosphere">The scene's fog and light.</param>
/// <param name="Quality">The level to draw at.</param>
readonly record struct WorldView(Viewpoint Viewpoint, Matrix4x4 Projection, Atmosphere Atmosphere, Quality Quality)
{
    public static WorldView Of(Camera camera, float near, float far)
    {
        var view = camera.Viewpoint;
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, view.Forward, view.Up);

        // Our forward is +Z and clip space's depth grows the same way, so nothing is mirrored and fronts wind clockwise.
        var lens = new Matrix4x4
        {
            M11 = 1 / view.Spread.X,
            M22 = 1 / view.Spread.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        return new WorldView(view, turn * lens, Atmosphere.Current, Quality.Current);
    }
}
