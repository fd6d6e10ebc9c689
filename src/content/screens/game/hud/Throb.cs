namespace Vorn.Content;

/// <summary>Makes a group swell and fade like a heartbeat, for as long as it is shown.</summary>
sealed class Throb : Component
{
    const float Faintest = 0.45f;

    public required UiGroup Group { get; init; }
    public float BeatsPerSecond { get; init; } = 1;

    protected override void Update() =>
        Group.Alpha = float.Lerp(Faintest, 1, (1 + (float)Math.Sin(Time.Real * BeatsPerSecond * Math.Tau)) / 2);
}
