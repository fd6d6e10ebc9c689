/*
 * Tests moves, flights and sounds by calling the creature's parts directly. The constructor first
 * lets the creature hatch and reach its patrol, and then stops the checks of the controller and of
 * the movement, so that no change of state interferes with the move under test. InAPause begins a
 * move while time all but stands still, to show that it is carried out once time runs again.
 */
using Vorn.Gameplay.Tests.World;
using VornGame;
using VornGame.Bots;
using VornGame.Controllers;

namespace Vorn.Gameplay.Tests.Creatures;

/// <summary>The moves and sounds that no state uses yet.</summary>
public sealed class ScriptedMoveTests : IDisposable
{
    readonly Arena arena = new();
    readonly BotBehaviour body;

    public ScriptedMoveTests()
    {
        // Must come first: until the creature has been spawned there is no body to fetch.
        arena.StartPatrol();
        arena.Bots.StopChecking();
        body = arena.Body;
        body.movement.StopChecking();
    }

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_flight_rises_crosses_the_wall_to_a_searchlight_lands_beneath_it_and_walks_on()
    {
        var light = Dummy.Point(0, 6, 8);
        var highest = 0f;
        body.FindFlightPoint();

        body.flightBehaviour.SetProjector(arena.Run.Add(new Projector { projectorPoint = light, lightPoint = light }));
        // The condition is also the sampler: it notes the greatest height while the flight lasts.
        arena.Run.RunUntil(() =>
        {
            highest = MathF.Max(highest, arena.Creature.Position.Y);
            return !body.movement.onAir;
        });

        Assert.Equal(6, highest, 0.35f);
        Assert.True(Vector3.Distance(new(0, 0, 8), arena.Creature.Position) < 0.8f);
        arena.Run.RunUntil(() => body.movement.agent.HasArrived);
        // The patrol points all lie south of the wall, so a negative z shows that it walked back
        // from the landing place.
        Assert.True(arena.Creature.Position.Z < 0);
    }

    [Fact]
    public void A_despawn_flight_reports_its_arrival_once_even_if_begun_in_a_pause()
    {
        var arrivals = 0;
        arena.Bots.SetPoints([Dummy.Point(0, 9, -8)], isFlightPoints: true);
        // The two lists are kept apart: setting the patrol points again must not displace the
        // flight point at height 9.
        arena.Bots.SetPoints(arena.PatrolPoints, isFlightPoints: false);
        body.flightBehaviour.ReachDespawnPointEvent += () => arrivals++;

        InAPause(body.flightBehaviour.SetDespawnPoint);
        arena.Run.Run(10);

        Assert.Equal(1, arrivals);
        Assert.Equal(9, arena.Creature.Position.Y, 0.35f);
    }

    [Fact]
    public void A_despawn_walk_goes_to_one_of_the_patrol_points()
    {
        var starts = 0;
        body.patrolBehaviour.StartDespawnEvent += () => starts++;

        body.patrolBehaviour.SetDespawnPoint();
        arena.Run.Run(10);

        Assert.Equal(1, starts);
        Assert.Contains(arena.PatrolPoints, point => Vector2.Distance(point.Position.XZ, arena.Creature.Position.XZ) < 0.1f);
    }

    [Fact]
    public void A_glide_ends_in_its_pose_even_if_begun_in_a_pause()
    {
        var (place, facing) = (new Vector3(3, 0, -6), Quaternion.Euler(0, 135, 0));
        body.Attack();

        InAPause(() => body.RotateToPos(place, facing));
        Assert.False(body.IsPointDestinated);
        arena.Run.RunUntil(() => body.IsPointDestinated, maxSeconds: 3);
        // One more second shows that the pose is held and not merely passed through.
        arena.Run.Run(1);

        Assert.Equal(0, Vector3.Distance(place, arena.Creature.Position), 0.01f);
        Assert.Equal(0, Quaternion.Angle(facing, arena.Creature.Rotation), 0.01f);
    }

    [Fact]
    public void Of_the_sounds_that_the_body_asks_for_only_an_aggressive_one_is_played_and_where_it_is()
    {
        var (snarl, snore) = (AudioClip.Synthesize("snarl", 1, _ => { }), AudioClip.Synthesize("snore", 1, _ => { }));
        arena.Run.Add(new SoundController());
        body.Object.Add(new BotSounds
        {
            botSounds = [new(SoundType.AGRESSIVE, [snarl]), new(SoundType.IDLE, [snore]), new(SoundType.AGRESSIVE, [])],
        });

        foreach (var type in Enum.GetValues<SoundType>())
            body.PlaySoundByTransformEvent?.Invoke(type, arena.Creature);

        var source = Assert.Single(Scenes.FindAll<AudioSource>());
        Assert.Equal((snarl, arena.Creature.Position), (source.Clip, source.Transform.Position));
    }

    /// <summary>
    /// With no hits to deal, the attack must still report its end, and at once.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void A_cupboard_attack_spreads_its_hits_over_three_seconds(int hits, float seconds)
    {
        // The end is NaN until it is reported, so an attack that never ends fails the comparison.
        var (target, start, end) = (new Target(), Time.Now, double.NaN);
        body.attackBehaviour.EndCupboardAttackEvent += () => end = Time.Now;

        body.attackBehaviour.AttackCupboard(hits, target);
        arena.Run.Run(4);

        Assert.Equal(hits, target.Hits);
        Assert.Equal(seconds, end - start, 0.06);
    }

    void InAPause(Action begin)
    {
        // Nearly zero, so that frames go on but hardly any game time passes. The step before begin
        // lets the new scale take hold first.
        Time.Scale = 1e-10f;
        arena.Run.Step();
        begin();
        arena.Run.Step(5);
        Time.Scale = 1;
    }

    sealed class Target : IDestroyable
    {
        /// <summary>
        /// The interface demands the event. Listeners are accepted and dropped, as this target
        /// never raises it.
        /// </summary>
        public event Action<Transform> GetTransformEvent { add { } remove { } }

        public int Hits { get; private set; }

        public void Hit() => Hits++;
    }
}
