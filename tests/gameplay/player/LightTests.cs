/*
 * Tests the light sources: the hand lantern, the arm that pulls it back from walls, a swinging
 * lamp and a searchlight with a timer. Each test builds its light in a fresh TestRun, drives it by
 * calls or by passing time, and compares the resulting state or the events it raised.
 */
using VornGame;
using VornGame.Controllers;

namespace Vorn.Gameplay.Tests.Player;

public sealed class LightTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_lantern_starts_dark_and_switches_with_or_without_a_beam(bool hasBeam)
    {
        var light = run.Add(new Light());
        Component glow = hasBeam ? light.Object.Add<LightBeam>() : light.Object.Add<MeshRenderer>();
        var lantern = run.Add(new Lighter());
        List<(bool, bool, bool)> seen = [];
        // The lamp and its glow are read inside the handler, so both must already be switched when
        // the event is raised. The second SwitchOff changes nothing and must raise no event.
        lantern.GetLighterStatusEvent += lit => seen.Add((lit, light.IsRunning, glow.IsRunning));

        lantern.SetLighter(light.Object);
        Assert.False(light.IsRunning || glow.IsRunning);
        lantern.SwitchLighter();
        lantern.SwitchOff();
        lantern.SwitchOff();

        Assert.Equal([(true, true, true), (false, false, false)], seen);
    }

    [Fact]
    public void The_lit_lantern_draws_in_at_a_wall_and_waits_two_seconds_before_coming_out()
    {
        var lantern = run.Add(new Lighter());
        lantern.SetLighter(run.Add(new Light()).Object);
        var arm = new SceneObject("arm").Transform;
        run.Add(new LanternCheckTrigger { armTransform = arm, checkPointTransform = lantern.Transform }).SetLighter(lantern);
        var wall = run.Add(new BoxCollider(), at: new(0, 0, 0.8f)).Object;
        wall.Layer = GameLayers.Location;
        // An unlit lantern ignores the wall, so the arm has to stay where it is for this second.
        run.Run(seconds: 1);
        Assert.Equal(Vector3.Zero, arm.Position);

        lantern.SwitchLighter();
        run.RunUntil(() => arm.Position.Z <= -0.5f, maxSeconds: 1);
        wall.DestroyNow();
        // The arm is still drawn in 1.9 seconds after the wall has gone. By 2.5 seconds the wait
        // is over and it has come all the way back.
        run.Run(seconds: 1.9f);
        Assert.InRange(arm.Position.Z, -0.55f, -0.5f);

        run.Run(seconds: 0.6f);
        Assert.Equal(Vector3.Zero, arm.Position);
    }

    [Fact]
    public void A_lamp_keeps_swinging_between_its_limits()
    {
        var lamp = run.Add(new LampRotator { rotation = new(30, 0, 0), minAngle = new(10, 0, 0), maxAngle = new(50, 0, 0) });
        lamp.Transform.EulerAngles = new(30, 0, 0);
        run.Run(seconds: 20);

        // The 200 sampled frames have to take in both ends of the swing, or the minimum and
        // maximum would miss the limits of 10 and 50.
        List<float> pitches = [];
        for (var frame = 0; frame < 200; frame++, run.Step())
            pitches.Add(lamp.Transform.EulerAngles.X);

        Assert.Equal(10, pitches.Min(), 0.7f);
        Assert.Equal(50, pitches.Max(), 0.7f);
    }

    [Fact]
    public void A_searchlight_announces_going_on_and_being_deactivated_and_counts_down_at_one_rate()
    {
        List<Transform?> announced = [];
        run.Add(new ProjectorsController()).ActivateProjectorEvent += (_, spot) => announced.Add(spot);
        var light = run.Add(new Light { Enabled = false });
        var spot = new SceneObject("spot").Transform;
        var projector = light.Object.Add(new Projector
        {
            lightBeamVolumetric = light.Object.Add(new LightBeam { Enabled = false }),
            projectorPoint = light.Transform,
            lightPoint = spot,
        });
        run.Step();

        // On, off and on again must leave one countdown running: after 3.1 seconds the timer reads
        // 7, and a leftover from the first start would have taken it lower. Going on announces the
        // spot, switching off announces nothing, and Deactivate announces null.
        projector.Switch();
        projector.Switch();
        Assert.False(light.Enabled);
        projector.Switch();
        run.Run(seconds: 3.1f);
        Assert.Equal((true, 7), (light.Enabled, projector.GetTimer()));

        projector.Deactivate();
        Assert.Equal((false, 0), (light.Enabled, projector.GetTimer()));
        Assert.Equal([spot, spot, null], announced);
    }
}
