namespace VornGame;

/// <summary>Keeps its object's forward axis pointing at the main camera.</summary>
public sealed class ViewToCamera : Component
{
    protected override void Update()
    {
        if (Camera.Main is { } camera)
            Transform.LookAt(camera.Transform.Position);
    }
}
