namespace Vorn.Engine;

/// <summary>
/// Steam, snow, dust and sparks. Nothing is stored or stepped: each particle's place follows from its number and the
/// time, so an emitter that nobody sees costs nothing, and is in full flow when it comes into view. Particles move
/// with the object.
/// </summary>
public sealed class ParticleEmitter : Effect
{
    const float FadeInShare = 0.15f;
    const float FadeOutShare = 0.5f;

    uint seed;
    double startedAt, stoppedAt;
    bool hasPlayed;

    public ParticleEmitter() => Additive = false;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; } = 10;

    /// <summary>Particles thrown out at once on <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Seconds that a particle lives.</summary>
    public float Lifetime { get; init; } = 2;

    /// <summary>The size of the box round the object in which particles are born, along the object's axes.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Metres a second at birth, along the object's axes.</summary>
    public Vector3 Velocity { get; init; } = Vector3.UnitY;

    /// <summary>The greatest random speed that is added along each axis.</summary>
    public float Scatter { get; init; } = 0.2f;

    /// <summary>Gravity, lift or wind, along the world's axes.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>How far, in metres, particles wander from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>A particle's width in metres at birth; some are up to a third smaller.</summary>
    public float Size { get; init; } = 0.1f;

    /// <summary>How many times wider it is at its end.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The colour that it turns to over its life, if any.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Draws each particle as a streak, as long as the way that it covers in this many seconds.</summary>
    public float Streak { get; init; }

    public bool IsPlaying => hasPlayed && double.IsPositiveInfinity(stoppedAt);

    public override Bounds Bounds
    {
        get
        {
            var travel = Velocity * (Lifetime / 2);
            var flight = Bounds.Around(travel, Vector3.Abs(travel) + Area / 2).Grown(Scatter * Lifetime)
                .Transformed(Transform.Matrix);
            var fall = Acceleration * (Lifetime * Lifetime / 2);
            return flight.Including(new Bounds(flight.Min + fall, flight.Max + fall)).Grown(Sway + Size * Math.Max(Growth, 1));
        }
    }

    /// <summary>Throws out the burst and starts the flow. An emitter that is already flowing goes on undisturbed.</summary>
    public void Play()
    {
        if (IsPlaying && Rate > 0)
            return;
        (hasPlayed, startedAt, stoppedAt) = (true, Time.Now, double.PositiveInfinity);
        seed = (uint)Rng.Cosmetic.NextBits();
    }

    /// <summary>Ends the flow; the particles in the air live out their time.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Time.Now);

    protected override void OnEnable()
    {
        base.OnEnable();
        hasPlayed = false;
        if (!PlayOnEnable)
            return;

        Play();

        // Snow has been falling since before the scene began.
        if (Burst == 0)
            startedAt -= Lifetime;
    }

    public override void Sketch(QuadList quads, in Viewpoint view)
    {
        if (!hasPlayed)
            return;

        var elapsed = Time.Now - startedAt;
        for (var number = 0; number < Burst && elapsed < Lifetime; number++)
            SketchParticle(quads, view, ~number, (float)elapsed);

        var born = Math.Min(elapsed, stoppedAt - startedAt) * Rate;
        for (var number = (int)Math.Ceiling(Math.Max(0, elapsed - Lifetime) * Rate); number < born; number++)
            SketchParticle(quads, view, number, (float)(elapsed - number / (double)Rate));
    }

    void SketchParticle(QuadList quads, in Viewpoint view, int number, float age)
    {
        var dice = new Dice(seed + (uint)number * 0x9E3779B9);
        var velocity = Transform.Rotation * ((Velocity + dice.InCube() * Scatter) * Transform.Scale);
        var (sin, cos) = MathF.SinCos(dice.Next() * MathF.PI + age * (1.5f + dice.Next()));
        var position = Transform.ToWorld(dice.InCube() * Area / 2)
            + (velocity + Acceleration * (age / 2)) * age
            + new Vector3(sin, 0, cos) * Sway;

        var life = Math.Clamp(age / Lifetime, 0, 1);
        var radius = Size / 2 * float.Lerp(1, Growth, life) * (1 - Math.Abs(dice.Next()) / 3);
        var fadeIn = Streak > 0 ? 1 : life / FadeInShare;
        var fade = Math.Min(1, Math.Min(fadeIn, (1 - life) / FadeOutShare)) * NearFade(view, position, radius * 4);
        if (fade <= 0)
            return;

        Vector3 across = view.Right, along = view.Up * radius;
        if (Streak > 0)
        {
            var motion = velocity + Acceleration * age;
            across = Vector3.Cross(motion, position - view.Eye).Normalized;
            along = motion * (Streak / 2) + motion.Normalized * radius;
        }
        quads.Spot(position, across * radius, along, Ink(Color.Lerp(Color, EndColor ?? Color, life)) * fade);
    }

    /// <summary>A particle's own random numbers from -1 to 1, the same in every frame.</summary>
    struct Dice(uint state)
    {
        public float Next()
        {
            var bits = state += 0x632BE5AB;
            bits = (bits ^ bits >> 16) * 0x7FEB352D;
            bits = (bits ^ bits >> 15) * 0x846CA68B;
            return (int)(bits ^ bits >> 16) / (float)int.MaxValue;
        }

        public Vector3 InCube() => new(Next(), Next(), Next());
    }
}
