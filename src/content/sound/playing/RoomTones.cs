namespace Vorn.Content;

/// <summary>The air of the place that the camera is in, fading into the next as it moves, and the odd noise nearby.</summary>
public sealed class RoomTones : Component
{
    const float CrossSeconds = 2.5f;
    const float ShortestLull = 7, LongestLull = 18;
    const float StirringDistance = 9;

    readonly FadingLoop[] tones =
        Array.ConvertAll(Enum.GetValues<Area>(), area => new FadingLoop(Sounds.RoomTone(area), CrossSeconds, CrossSeconds));

    readonly string[] stirrings = Array.ConvertAll(Enum.GetValues<Area>(), Sounds.Stirring);
    Area here;
    float lull = LongestLull;

    protected override void Update()
    {
        if (Camera.Main is not { Transform.Position: var ears })
            return;

        here = FloorPlan.RoomAt(ears)?.Area ?? here;
        for (var area = 0; area < tones.Length; area++)
            tones[area].Approach(area == (int)here ? 1 : 0);

        if ((lull -= Time.Delta) > 0)
            return;
        lull = Rng.Cosmetic.Range(ShortestLull, LongestLull);
        SoundEvents.Play(stirrings[(int)here], ears + Rng.Cosmetic.Direction() * StirringDistance);
    }
}
