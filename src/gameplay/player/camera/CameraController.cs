namespace VornGame;

/// <summary>
/// Tilts the view; the body does the turning. Its object, which holds the camera on or below it, is put right on the pivot.
/// </summary>
public sealed class CameraController : Component
{
    // Any further and the view would tip over, turning the world upside down.
    const float SteepestPitch = 89;
    const float FacingDegrees = 0.05f;

    public required PlayerParameters playerParameters { get; init; }

    /// <summary>A child of the body, at eye height.</summary>
    public required Transform pivotTransform { get; init; }

    /// <summary>The last touch position or look drag.</summary>
    public Vector2 startPos { get; private set; }

    public Transform GetTransform() => Transform;

    /// <summary>Takes the look drag, whose Y is negative upwards.</summary>
    public void SetRotate(Vector3 vecMouse, bool isActive)
    {
        if (isActive && vecMouse.Y != 0)
        {
            var angles = pivotTransform.LocalEulerAngles;
            var pitch = Maths.TurnBetween(0, angles.X) + vecMouse.Y * playerParameters.parameters.rotationAxisX;
            pivotTransform.LocalEulerAngles = angles with { X = Math.Clamp(pitch, -SteepestPitch, SteepestPitch) };
        }
        SetStartPosition(vecMouse);
    }

    public void SetStartPosition(Vector3 vec) => startPos = vec.XY;

    /// <summary>Levels the view.</summary>
    public void ResetRotation() => pivotTransform.LocalRotation = Quaternion.Identity;

    /// <summary>Eases the view into a world rotation.</summary>
    public IEnumerator RotateTo(Quaternion targetRot)
    {
        var share = new FixedStride(perSecond: 1);
        while (Quaternion.Angle(pivotTransform.Rotation, targetRot) > FacingDegrees)
        {
            pivotTransform.Rotation = Quaternion.Slerp(pivotTransform.Rotation, targetRot, share.Next());
            yield return null;
        }
    }

    protected override void OnCreate()
    {
        Transform.MoveUnderParent(pivotTransform);
        Object.GetInChildren<CameraShake>()?.SetOriginPosition(Vector3.Zero);
    }
}
