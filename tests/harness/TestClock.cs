namespace Vorn.Harness;

/// <summary>A calendar clock that moves only when told to.</summary>
public sealed class TestClock : TimeProvider
{
    DateTimeOffset now = new(2030, 3, 14, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
