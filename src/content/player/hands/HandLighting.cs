namespace Vorn.Content;

/// <summary>Shows the hands in the light of the room that they are in, and not at all to a cut scene's camera.</summary>
public sealed class HandLighting : Component
{
    /// <summary>A little more than the room's light, which lifts the hands off the floor behind them.</summary>
    const float Brightness = 1.2f;

    FacilityView? facility;

    public required Camera Eyes { get; init; }

    public required DrawGroup Group { get; init; }

    protected override void Start() => facility = Scenes.Find<FacilityView>();

    protected override void LateUpdate()
    {
        Group.Hidden = !Eyes.Enabled;
        Group.BakedTint = (facility?.LightTint ?? Vector3.One) * Brightness;
    }
}
