using static VornGame.Bots.BehaviourType;

namespace Vorn.Content;

/// <summary>
/// Lets the vorn be found by ear: it hums awake, breathes asleep, is dulled by walls, and cries at each change of mood.
/// </summary>
public sealed class VornVoice(BotsController bots) : Component
{
    const float ChasePitch = 1.35f, PitchPerSecond = 0.7f;
    const float ShortestSilence = 6, LongestSilence = 14;

    /// <summary>The share of a cry or a breath that gets through a wall.</summary>
    const float ThroughWall = 0.45f;

    readonly FadingLoop hum = new(Sounds.VornHum, riseSeconds: 0.4f, fallSeconds: 0.7f);
    readonly FadingLoop muffledHum = new(Sounds.VornMuffledHum, riseSeconds: 0.7f, fallSeconds: 0.4f);
    readonly FadingLoop breathing = new(Sounds.VornBreathing, riseSeconds: 1.5f, fallSeconds: 0.7f);
    BehaviourType mood = HATCHING;
    float silence = LongestSilence;

    protected override void Update()
    {
        if (bots.GetBotTransform() is not { } vorn || Camera.Main is not { } ears)
        {
            Sound(humming: 0, breath: 0, isWalledOff: false);
            return;
        }

        var isWalledOff = IsWallBetween(ears.Transform.Position, vorn.Position);
        if (NextCry() is { } cry)
        {
            var sound = SoundEvents.Create(cry).Follow(vorn);
            sound.Volume = isWalledOff ? ThroughWall : 1;
            sound.Start();
        }

        hum.Sound.Position = muffledHum.Sound.Position = breathing.Sound.Position = vorn.Position;
        hum.Sound.Pitch = muffledHum.Sound.Pitch =
            Maths.MoveTowards(hum.Sound.Pitch, mood is CHASE or NOTICE ? ChasePitch : 1, PitchPerSecond * Time.Delta);

        var isDown = mood is HATCHING or SLEEP or IDLE or STUNNED;
        Sound(humming: isDown ? 0 : 1, breath: isDown ? 1 : 0, isWalledOff);
    }

    /// <summary>Asks the floor plan rather than the colliders: a crate hides the vorn but does not muffle it.</summary>
    internal static bool IsWallBetween(Vector3 from, Vector3 to)
    {
        var steps = Vector3.Distance(from, to) / (Tile.Metres / 2);
        for (var step = 1; step < steps; step++)
        {
            if (FloorPlan.SpaceAt(Vector3.Lerp(from, to, step / steps)) is null)
                return true;
        }

        return false;
    }

    static string? CryOnEntering(BehaviourType state, BehaviourType from) => state switch
    {
        AWAKE => Sounds.VornWakes,
        NOTICE => Sounds.VornShrieks,

        // It has shrieked already as it noticed her.
        CHASE when from != NOTICE => Sounds.VornShrieks,
        ATTACK => Sounds.VornSeizes,
        ATTACK_SHELTER => Sounds.VornBatters,
        LOSE_TARGET => Sounds.VornPuzzled,
        STUNNED => Sounds.VornStunned,
        SLEEP => Sounds.VornYawns,
        _ => null,
    };

    string? NextCry()
    {
        // A pause is no change of mood, or the vorn would shriek anew whenever the game went on.
        if (BotsController.CurrState is not PAUSE and var state && state != mood)
        {
            var from = mood;
            return CryOnEntering(mood = state, from);
        }

        if (mood is not (PATROL or WALK_TO_POINT) || (silence -= Time.Delta) > 0)
            return null;
        silence = Rng.Cosmetic.Range(ShortestSilence, LongestSilence);
        return Sounds.VornCalls;
    }

    void Sound(float humming, float breath, bool isWalledOff)
    {
        hum.Approach(isWalledOff ? 0 : humming);
        muffledHum.Approach(isWalledOff ? humming : 0);
        breathing.Approach(isWalledOff ? breath * ThroughWall : breath);
    }
}
