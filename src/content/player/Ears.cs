namespace Vorn.Content;

/// <summary>Hears the game from wherever it is being seen, in play and in cut scenes alike.</summary>
public sealed class Ears : Component
{
    protected override void OnCreate() => Object.Add(new AudioListener());

    protected override void LateUpdate()
    {
        if (Camera.Main is { Transform: var eyes })
            (Transform.Position, Transform.Rotation) = (eyes.Position, eyes.Rotation);
    }
}
