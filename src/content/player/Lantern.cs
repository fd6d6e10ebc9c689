namespace Vorn.Content;

/// <summary>The lamp on Wenda's hood: a soft pool of light that follows her gaze.</summary>
public sealed class Lantern
{
    const float Intensity = 0.9f;
    const float WarmUpSeconds = 0.6f;

    public Lantern(SceneObject head)
    {
        // The light starts beyond the hands, which it would bleach, and is drawn in near a wall, which it would end up behind.
        var arm = head.Child("Lantern arm", new(0, 0.08f, 0.55f));
        var lamp = arm.Child("Lantern");
        var light = lamp.Add(new Light
        {
            Kind = LightKind.Spot,
            Color = Color.Hex(0xFFF0D8),
            Intensity = Intensity,
            Range = 17,
            SpotAngle = 66,
            SpotSoftness = 0.85f,
        });

        var brightness = new AnimatedFloat(Intensity, value => light.Intensity = value);
        var warmUp = AnimationClip.Once(WarmUpSeconds)
            .Drive(brightness, (0, 0), (0.08f, Intensity * 0.7f), (0.16f, Intensity * 0.2f), (WarmUpSeconds, Intensity))
            .Turn(lamp.Transform, (0, (20, 0, 0)), (WarmUpSeconds, (0, 0, 0), Ease.Out))
            .AtStart(() => SoundEvents.Play(Sounds.Lantern));
        arm.Add(new Animator
        {
            Graph = new AnimationGraph("lantern")
                .State("dark", on: Lighter.LowerTrigger)
                .State("lit", warmUp, on: Lighter.RaiseTrigger, fade: 0),
        });

        Switch = head.Add(new Lighter());
        Switch.SetLighter(lamp);
        Switch.SetArmContainer(arm.Transform);
        var feeler = head.Add(new LanternCheckTrigger
        {
            armTransform = arm.Transform,
            checkPointTransform = head.Transform,
            rayLength = 1.4f,
        });
        feeler.SetLighter(Switch);
    }

    public Lighter Switch { get; }

    /// <summary>Has the lantern burn whenever Wenda is out of the safe room.</summary>
    public void BurnOutside(SafeRoom lobby)
    {
        lobby.PlayerEnterSafeRoomEvent += Switch.SwitchOff;
        lobby.PlayerLeaveSafeRoomEvent += () =>
        {
            if (!Switch.IsOn)
                Switch.SwitchLighter();
        };
    }
}
