using static Vorn.Content.ReactorModels;

namespace Vorn.Content;

/// <summary>The reactor: a dark core in three rings, which wake with the first battery and flare with every fifth.</summary>
public sealed class ReactorProp
{
    /// <summary>How far its side stands from its middle.</summary>
    public const float Rim = Radius;

    const float StartSeconds = 2.6f, FlareSeconds = 3, FlarePeak = 0.7f, WaveSeconds = 1.1f;
    const float LightIntensity = 0.9f, HaloRadius = 2.2f;

    /// <summary>The axes about which each ring tumbles, and its degrees a second while the reactor runs.</summary>
    static readonly (Vector3 Axes, float Speed)[] Tumbles = [(new(1, 1, 0), 75), (new(0, -1, 1), 55), (new(-1, 0, -1), 35)];

    readonly SceneObject heart;
    readonly Transform core, wave;
    readonly Transform[] rings;
    readonly AnimatedFloat power, waveStrength;

    ReactorProp(SceneObject root)
    {
        var body = root.Piece("Body", Body);
        heart = root.Child("Heart", Vector3.Up * CoreHeight);
        MeshRenderer[] moving = [heart.Piece("Core", Crystal), .. Rings.Select(ring => heart.Piece("Ring", ring))];
        core = moving[0].Transform;
        rings = [.. moving.Skip(1).Select(ring => ring.Transform)];
        var band = heart.Piece("Shock wave", Wave);
        (wave, waveStrength) = (band.Transform, new(1, strength => band.Tint = Color.White.WithAlpha(strength)));
        wave.Object.SetActive(false);

        var halo = heart.Add(new Halo { Color = Accents.Reactor.WithAlpha(0.4f) });
        var light = heart.Add(new Light { Color = Accents.Reactor, Range = 11 });
        power = new(0, SetPower);
        SetPower(0);

        var animator = root.Add<Animator>();
        // It is broad, so its reach is measured from its side, where a player who walks up to it stops.
        View = root.Add(new ReactorView
        {
            itemInfo = Items.Reactor,
            marker = root.MakeTappable(
                body, new(0, 1.5f, 0), new(2.6f, 3, 2.6f), reach: Rim + Tappable.Reach),
            keys = [new(Items.Battery)],
            slots = [.. Sockets.Select(socket => Slot(socket.Child(root, "Slot")))],
            workingSource = Plasma(heart.Child("Plasma")),
        });

        // The plinth is round. The capsule's lower end is sunk, so that its side comes straight down to the floor.
        root.Add(new CapsuleCollider { Center = Vector3.Up * 1.5f, Radius = Radius - 0.2f, Height = 3 + 2 * Radius });
        animator.Graph = new AnimationGraph("reactor")
            .State("dead")
            .State("starting", Starting(), on: WorldAnimations.TurnOn, then: "running")
            .State("running", Running(), fade: 0.5f)
            .State("flaring", Flaring(), on: WorldAnimations.Apply, then: "running", fade: 0.4f);

        void SetPower(float level)
        {
            body.GlowStrength = Math.Min(level, 1.5f);
            foreach (var part in moving)
                part.GlowStrength = level;
            (light.Enabled, light.Intensity) = (level > 0, level * LightIntensity);
            (halo.Enabled, halo.Radius) = (level > 0, HaloRadius * MathF.Sqrt(level));
        }
    }

    ReactorView View { get; }

    public static ReactorView Build(SceneObject root) => new ReactorProp(root).View;

    /// <summary>It catches twice and fails before it holds.</summary>
    AnimationClip Starting() => WithTurns(AnimationClip.Once(StartSeconds), turns: 1)
        .Drive(power, (0.15f, 0.5f), (0.4f, 0.05f), (0.6f, 0.7f), (0.9f, 0.15f), (2.2f, 1.7f, Ease.In), (StartSeconds, 1))
        .Scale(core, (1.8f, 0.8f), (2.2f, 1.2f), (StartSeconds, 1f))
        .AtStart(View.PlaySound)
        .At(2.2f, () => Burst.Discharge.Play(heart.Transform.Position))
        .AtEnd(View.StopSound);

    AnimationClip Running()
    {
        var clip = AnimationClip.Loop(seconds: 2.4f)
            .Drive(power, (0, 1), (1.2f, 1.2f))
            .Scale(core, (1.2f, 1.06f))
            .Turn(core, time => new(0, -40 * time, 0));
        foreach (var (ring, (axes, speed)) in rings.Zip(Tumbles))
            clip.Turn(ring, time => axes * speed * time);
        return clip;
    }

    AnimationClip Flaring() => WithTurns(AnimationClip.Once(FlareSeconds), turns: 3)
        .Drive(power, (0, 1), (FlarePeak - 0.15f, 0.4f), (FlarePeak, 3.5f), (FlareSeconds, 1, Ease.Out))
        .Scale(core, (FlarePeak - 0.15f, 0.55f), (FlarePeak, 1.45f), (FlareSeconds, 1f, Ease.Out))
        .Show(wave.Object, from: FlarePeak, until: FlarePeak + WaveSeconds)
        .Scale(wave, (FlarePeak, (1, 1, 1)), (FlarePeak + WaveSeconds, (10, 1, 10), Ease.Out))
        .Drive(waveStrength, (FlarePeak, 1), (FlarePeak + WaveSeconds, 0, Ease.In))
        .At(FlarePeak, () => Burst.Flare.Play(heart.Transform.Position));

    /// <summary>Whole turns, so that the rings end where the running loop takes them up.</summary>
    AnimationClip WithTurns(AnimationClip clip, int turns)
    {
        foreach (var (ring, (axes, _)) in rings.Zip(Tumbles))
            clip.Turn(ring, (clip.Length, axes * 360 * turns));
        return clip;
    }

    static ToolPartSlot Slot(SceneObject slot)
    {
        ItemModels.Battery.AddTo(slot);
        slot.Transform.LocalScale = new(1.15f);
        slot.Glow(Vector3.Up * 0.22f, Accents.Battery, radius: 0.55f, strength: 0.25f);
        slot.Add(new ParticleEmitter
        {
            Additive = true,
            Color = Accents.Battery,
            Rate = 0,
            Burst = 24,
            Lifetime = 0.6f,
            Velocity = Vector3.Up * 1.6f,
            Scatter = 1.3f,
            Size = 0.03f,
            Streak = 0.05f,
        });
        slot.SetActive(false);
        return new() { slotPart = slot };
    }

    /// <summary>Lightning from both poles to the core, in a rising stream of motes.</summary>
    static SceneObject Plasma(SceneObject plasma)
    {
        plasma.SetActive(false);
        plasma.Add(new Hum { Sound = Sounds.ReactorHum });
        foreach (var side in ModelBuilder.Sides)
            ElectricArc.Add(plasma, Vector3.Up * side * PoleGap, Vector3.Up * side * 0.3f, Accents.Reactor, width: 0.8f);
        plasma.Child("Motes", Vector3.Down * PoleGap).Add(new ParticleEmitter
        {
            Additive = true,
            Color = Accents.Reactor,
            Rate = 16,
            Lifetime = 3,
            Area = new(2, 0.2f, 2),
            Sway = 0.15f,
            Size = 0.08f,
        });
        return plasma;
    }
}
