/*
 * Assembles an egg from models, a particle spray and an Animator with two states, a looping beat
 * and a husk. AddTo sets all this up on the given object; Burst then fires the trigger between the
 * states, cuts the object loose from its parent and times its removal. Glow, size and petals take
 * their rhythm from Heartbeat.
 */
namespace Vorn.Content;

/// <summary>The vorn's egg. It swells out of the floor, beats ever faster, bursts, and leaves a husk that withers away.</summary>
public sealed class Egg : Component
{
    const string BurstTrigger = "burst";
    const float SwellSeconds = 1.5f, RipeSeconds = 15, WitherSeconds = 9;

    public bool HasBurst { get; private set; }

    /// <summary>From 0 to 1 and back with each beat, by the seconds since it was laid.</summary>
    public static float Heartbeat(float age)
    {
        // The pace factor climbs from 0.5 to 1.25 at 15 seconds, then holds. Each whole step of
        // age times factor is one beat: at 5 seconds, 5 * 0.75 = 3.75 beats have passed.
        var ripening = Math.Min(age, RipeSeconds);
        return MathF.Pow(MathF.Sin(MathF.PI * age * (0.5f + 0.05f * ripening)), 4);
    }

    public static Egg AddTo(SceneObject obj)
    {
        var bud = obj.Child("Bud");
        var yolk = bud.Child("Yolk");
        // Hinge point and petal take the same turn, so one local rotation serves for every petal
        // below.
        var petals = Enumerable.Range(0, EggModels.Petals)
            .Select(petal => Quaternion.Euler(0, 360f * petal / EggModels.Petals, 0))
            .Select(turn => EggModels.Petal.AddTo(new Pose(turn * EggModels.Hinge, turn).Child(bud, "Petal")))
            .ToArray();
        MeshRenderer[] all = [EggModels.Roots.AddTo(bud), EggModels.Yolk.AddTo(yolk), .. petals];
        // One number drives the glow of all the parts, so either clip can animate them together.
        var shine = new AnimatedFloat(1, strength =>
        {
            foreach (var renderer in all)
                (renderer.GlowTint, renderer.GlowStrength) = (Stance.Violet, strength);
        });
        var spray = obj.Child("Spray", Vector3.Up * 0.8f).Add(new ParticleEmitter
        {
            PlayOnEnable = false,
            Additive = true,
            Color = Color.White,
            EndColor = Stance.Violet,
            Rate = 0,
            Burst = 140,
            Lifetime = 1.3f,
            Area = new(0.6f),
            Velocity = Vector3.Up * 3,
            Scatter = 3.2f,
            Acceleration = Physics.Gravity * 0.7f,
            Size = 0.07f,
            Streak = 0.05f,
        });

        var beat = AnimationClip.Loop(RipeSeconds)
            .Scale(bud.Transform, age => new Vector3(Ease.Overshoot.Apply(Math.Min(age / SwellSeconds, 1))))
            .Scale(bud.Transform, age => new Vector3(1 + 0.05f * Heartbeat(age)))
            .Drive(shine, age => 0.5f + 1.1f * Heartbeat(age));
        // Full size holds until second 6, then shrinks to 0.01 at second 9, just when Burst has
        // the object destroyed.
        var burst = AnimationClip.Once(WitherSeconds)
            .Hide(yolk)
            .Scale(bud.Transform, (WitherSeconds - 3, 1f), (WitherSeconds, 0.01f))
            .Drive(shine, (0, 3), (2, 0.4f), (WitherSeconds, 0))
            .AtStart(spray.Play);
        foreach (var petal in petals)
        {
            // The nod grows with age: at 7.5 seconds a full beat turns a petal 2.5 degrees.
            beat.Turn(petal.Transform, age => Vector3.Right * (5 * Heartbeat(age) * Math.Min(age / RipeSeconds, 1)));
            burst.Turn(petal.Transform, (0.35f, (68, 0, 0), Ease.Overshoot));
        }

        obj.Add<Animator>().Graph = new AnimationGraph("egg")
            .State("beat", beat)
            .State("husk", burst, on: BurstTrigger, fade: 0.05f);
        return obj.Add(new Egg());
    }

    /// <summary>Lets go of the creature that carried it. Once is enough.</summary>
    public void Burst()
    {
        if (HasBurst)
            return;

        HasBurst = true;
        // Without a parent, the husk no longer moves or goes with its carrier.
        Transform.SetParent(null);
        Object.Require<Animator>().SetTrigger(BurstTrigger);
        Object.Destroy(afterSeconds: WitherSeconds);
    }
}
