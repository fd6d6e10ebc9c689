namespace Vorn.Engine;

/// <summary>The listener's place in one frame.</summary>
readonly record struct Ear(Vector3 Position, Vector3 Right, Vector3 Forward)
{
    /// <summary>Short of 1, since a sound in one ear alone is unpleasant on headphones.</summary>
    const float WidestPan = 0.85f;

    /// <summary>Closer than this a sound spreads to both ears, so that it cannot flip sides as it passes.</summary>
    const float SpreadDistance = 0.75f;

    /// <summary>How much quieter a sound is straight behind: the one cue that tells it from straight ahead.</summary>
    const float RearShadow = 0.25f;

    /// <summary>The gain of the left and the right ear.</summary>
    public Vector2 Hear(SoundPlacement sound)
    {
        if (sound.Blend <= 0)
            return Vector2.One;

        var offset = sound.Position - Position;
        var distance = offset.Length();
        var closeness =
            distance <= sound.Near ? 1 : distance >= sound.Far ? 0 : (sound.Far - distance) / (sound.Far - sound.Near);

        var direction = offset / MathF.Max(distance, SpreadDistance);
        var pan = Vector3.Dot(direction, Right) * WidestPan;
        var shadow = 1 + RearShadow * MathF.Min(Vector3.Dot(direction, Forward), 0);
        var equalPower = Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
        return Vector2.Lerp(Vector2.One, equalPower * (closeness * closeness * shadow), sound.Blend);
    }
}
