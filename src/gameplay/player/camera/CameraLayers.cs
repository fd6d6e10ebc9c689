namespace Vorn.Gameplay;

/// <summary>Shortens the view of the camera on its object, and further still on a device with little memory.</summary>
public sealed class CameraLayers : Component
{
    /// <summary>How far every layer but <see cref="GameLayers.Distant"/> is drawn.</summary>
    public float cameraFarPlane { get; init; } = 70;

    protected override void Start()
    {
        var cam = Object.Require<Camera>();
        cam.FarPlane *= Device.SystemMemoryMegabytes switch
        {
            <= 512 => 0.7f,
            <= 1024 => 0.85f,
            _ => 1,
        };
        Array.Fill(cam.LayerCullDistances, cameraFarPlane);
        cam.LayerCullDistances[GameLayers.Distant] = 0;
    }
}
