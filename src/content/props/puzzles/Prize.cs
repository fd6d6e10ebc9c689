namespace Vorn.Content;

/// <summary>A battery that stays hidden until it is earned, and then flashes into being on its stand.</summary>
/// <param name="room">Has the battery's spot.</param>
/// <param name="lead">The switch with which the way to it begins.</param>
public sealed class Prize(Level level, Room room, PlayableObject lead)
{
    const float GrowSeconds = 0.6f;

    static readonly Vector3 Middle = new(0, 0.25f, 0);

    readonly ToolPart battery = level.BatteryAt(Level.Spot(SpotKind.EarnedBattery, room));
    bool isEarned;

    /// <summary>What to use next, if the battery is in this zone and has yet to be earned.</summary>
    public PlayableObject? LeadIn(int zone) => !isEarned && battery.ZoneIndex == zone ? lead : null;

    /// <summary>Only the first call counts, or every pull of a switch would make another battery.</summary>
    public void Award()
    {
        if (isEarned)
            return;

        isEarned = true;
        battery.Activate();
        if (battery.objectMesh?.Transform is { } model)
        {
            model.LocalScale = Vector3.Zero;
            model.TweenScale(Vector3.One, GrowSeconds);
        }

        Burst.Discharge.Play(battery.Transform.ToWorld(Middle));
        SoundEvents.Play(Sounds.BatteryEarned);
    }
}
