namespace Vorn.Gameplay;

/// <summary>Saves what a camera sees as a picture in the data folder.</summary>
public sealed class CamScript : Component
{
    public const string FileName = "camera_image.png";

    /// <summary>A camera with a <see cref="Camera.Target"/>. Without one, nothing is saved.</summary>
    public Camera? survillanceCamera { get; init; }

    public IEnumerator SaveCameraView()
    {
        yield return Wait.EndOfFrame;
        if (survillanceCamera is not { IsDestroyed: false, Target: { } picture })
            yield break;

        survillanceCamera.Render();
        DataFolder.TryWrite(DataFolder.PathOf(FileName), picture.EncodePng());
    }
}
