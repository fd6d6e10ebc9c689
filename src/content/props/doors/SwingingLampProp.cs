using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>A work lamp that swings on a long cord and sweeps its light over the floor.</summary>
public static class SwingingLampProp
{
    /// <summary>The rotator cannot swing through a pitch of 0, so it leans by this much and the lamp leans back.</summary>
    const float Lean = 45;

    const float SwingDegrees = 9, DegreesPerSecond = 11, Cord = 2.2f;

    static readonly Model Lamp = Model.Of(Lamps.Pendant(AmberLight, Cord));

    public static void Build(SceneObject hook)
    {
        var pivot = hook.Child("Pivot", pitch: Lean);
        pivot.Add(new LampRotator
        {
            rotation = Vector3.Right * DegreesPerSecond,
            minAngle = Vector3.Right * (Lean - SwingDegrees),
            maxAngle = Vector3.Right * (Lean + SwingDegrees),
        });

        var lamp = pivot.Child("Lamp", pitch: -Lean);
        Lamp.AddTo(lamp);
        var bulb = lamp.Child("Bulb", Vector3.Down * Cord, pitch: 90);
        var drop = bulb.Transform.Position.Y;
        bulb.Add(new Light { Kind = LightKind.Spot, Color = AmberLight, Intensity = 3, Range = drop + 4, SpotAngle = 60 });
        bulb.Add(new LightBeam { Color = AmberLight.WithAlpha(0.3f), Length = drop * 0.7f, Angle = 40, StartRadius = 0.35f });
    }
}
