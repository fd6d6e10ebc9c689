/*
 * Casts a ray from the camera along its view each frame and logs the object it hits within
 * maxDistance. Start switches it on; while switched off, the flag is tested first and no ray is
 * cast.
 */
namespace Vorn.Gameplay;

/// <summary>Logs, every frame, what a camera is looking at.</summary>
public sealed class Selector : Component
{
    public required Camera playerCam { get; init; }

    public float maxDistance { get; init; }

    public bool isActive { get; private set; }

    public void Activate() => isActive = true;

    public void Deactivate() => isActive = false;

    protected override void Start() => Activate();

    protected override void Update()
    {
        var camTransform = playerCam.Transform;
        if (isActive && Physics.Raycast(camTransform.Position, camTransform.Forward, out var hit, maxDistance))
            Log.Info($"detect {hit.Collider.Object}");
    }
}
