namespace VornGame;

/// <summary>
/// The player's lantern on its arm. Hand it its parts with <see cref="SetLighter"/> and <see cref="SetArmContainer"/>;
/// any that are missing are done without.
/// </summary>
public sealed class Lighter : Component
{
    public const string RaiseTrigger = "up";
    public const string LowerTrigger = "down";

    SceneObject? lighter;
    Light? lantern;
    LightBeam? lightBeam;
    Transform? armContainer;
    Animator? armAnimator;
    Vector3 armLocalPosition;

    /// <summary>The lantern has been switched on or off.</summary>
    public event Action<bool>? GetLighterStatusEvent;

    public bool IsOn => lantern is { Enabled: true };

    public SceneObject? GetLighter() => lighter;

    public LightBeam? GetLightBeam() => lightBeam;

    /// <summary>Takes the object that holds the light and its beam, and puts them out.</summary>
    public void SetLighter(SceneObject? playerLighter)
    {
        if (!playerLighter.IsLive)
            return;

        lighter = playerLighter;
        lantern = lighter.GetInChildren<Light>();
        lightBeam = lighter.GetInChildren<LightBeam>();
        lantern?.Enabled = false;
        ShowBeam(false);
    }

    /// <summary>Takes the arm, whose animator is to have the two triggers above.</summary>
    public void SetArmContainer(Transform? arm)
    {
        if (arm.IsLive)
            (armContainer, armLocalPosition, armAnimator) = (arm, arm.LocalPosition, arm.Object.GetInChildren<Animator>());
    }

    public void SwitchLighter()
    {
        lantern?.Enabled = !lantern.Enabled;
        var lit = lightBeam is null ? IsOn : !lightBeam.Enabled;
        ShowBeam(lit);
        GetLighterStatusEvent?.Invoke(lit);
        armAnimator?.SetTrigger(lit ? RaiseTrigger : LowerTrigger);
        if (lit)
            armContainer?.LocalPosition = armLocalPosition;
    }

    public void SwitchOff()
    {
        if (IsOn)
            SwitchLighter();
    }

    /// <summary>The lantern takes nothing from the player's tuning, so there is nothing to bring up to date.</summary>
    public void CheckParameters() { }

    // Without a beam, the whole lantern comes and goes in its place.
    void ShowBeam(bool lit)
    {
        if (lightBeam is null)
            lighter?.SetActive(lit);
        else
            lightBeam.Enabled = lit;
    }
}
