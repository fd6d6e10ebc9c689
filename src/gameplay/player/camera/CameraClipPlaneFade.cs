namespace Vorn.Gameplay;

/// <summary>Draws the see-through surfaces alone, once, into the target of the camera on its object.</summary>
public sealed class CameraClipPlaneFade : Component
{
    protected override void Start() => Object.Require<Camera>().Render(only: Blend.Transparent);
}
