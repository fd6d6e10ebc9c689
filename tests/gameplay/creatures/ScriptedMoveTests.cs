using Vorn.Gameplay.Tests.World;
using VornGame;
using VornGame.Bots;

namespace Vorn.Gameplay.Tests.Creatures;

/// <summary>The moves that no state uses yet.</summary>
public sealed class ScriptedMoveTests : IDisposable
{
    readonly Arena arena = new();
    readonly BotBehaviour body;

    public ScriptedMoveTests()
    {
        arena.StartPatrol();
        arena.Bots.StopChecking();
        body = arena.Body;
        body.movement.StopChecking();
    }

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_flight_rises_crosses_the_wall_to_a_searchlight_lands_beneath_it_and_walks_on()
    {
        var light = WorldRun.At(0, 6, 8);
        var highest = 0f;
        body.FindFlightPoint();

        body.flightBehaviour.SetProjector(arena.Run.Add(new Projector { projectorPoint = light, lightPoint = light }));
        arena.Run.RunUntil(() =>
        {
            highest = MathF.Max(highest, arena.Creature.Position.Y);
            return !body.movement.onAir;
        });

        Assert.Equal(6, highest, 0.35f);
        Assert.True(Vector3.Distance(new(0, 0, 8), arena.Creature.Position) < 0.8f);
        arena.Run.RunUntil(() => body.movement.agent.HasArrived);
        Assert.True(arena.Creature.Position.Z < 0);
    }

    [Fact]
    public void A_despawn_flight_reports_its_arrival_once()
    {
        var arrivals = 0;
        arena.Bots.SetPoints([WorldRun.At(0, 9, -8)], isFlightPoints: true);
        arena.Bots.SetPoints(arena.PatrolPoints, isFlightPoints: false);
        body.flightBehaviour.ReachDespawnPointEvent += () => arrivals++;

        body.flightBehaviour.SetDespawnPoint();
        arena.Run.Run(10);

        Assert.Equal(1, arrivals);
        Assert.Equal(9, arena.Creature.Position.Y, 0.35f);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void A_cupboard_attack_spreads_its_hits_over_three_seconds(int hits, float seconds)
    {
        var (target, start, end) = (new Dummy(), Time.Now, double.NaN);
        body.attackBehaviour.EndCupboardAttackEvent += () => end = Time.Now;

        body.attackBehaviour.AttackCupboard(hits, target);
        arena.Run.Run(4);

        Assert.Equal(hits, target.Hits);
        Assert.Equal(seconds, end - start, 0.06);
    }

    sealed class Dummy : IDestroyable
    {
        public event Action<Transform> GetTransformEvent { add { } remove { } }

        public int Hits { get; private set; }

        public void Hit() => Hits++;
    }
}
