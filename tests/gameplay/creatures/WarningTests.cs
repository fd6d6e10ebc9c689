/*
 * Checks the notice before a chase, the least time between warning and catch, and the respite
 * after a fight, all of which the arena leaves at zero unless asked. The tests place the player
 * relative to the creature and call DetectPlayer where her discovery should not depend on sight.
 * They then compare the moments of the events, or the states gone through, with the seconds set
 * here.
 */
using VornGame.Bots;
using static VornGame.Bots.BehaviourType;

namespace Vorn.Gameplay.Tests.Creatures;

/// <summary>A hunt is seen coming, and a fight is followed by time to get away.</summary>
public class WarningTests
{
    const float NoticeSeconds = 1, WarningSeconds = 2.5f, RespiteSeconds = 30;

    /// <summary>The player stands where she is found, as one who has not yet seen it does.</summary>
    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 0.6f)]
    public void It_rears_up_where_it_finds_the_player_and_catches_no_sooner_than_its_warning_allows(bool bySense, float metres)
    {
        using var arena = new Arena(warning: (NoticeSeconds, WarningSeconds, 0));
        arena.StartPatrol();
        var (warned, seized) = (double.NaN, double.NaN);
        // Keeps the first moment at which the chase was announced; later reports leave it as it
        // is.
        arena.Bots.OnPlayerChased += chased => warned = chased && double.IsNaN(warned) ? Time.Now : warned;
        arena.Bots.OnPlayerAttacked += _ => seized = Time.Now;

        var creature = arena.Creature;
        arena.StandPlayer(creature.Position + creature.Forward * metres);
        if (bySense)
            arena.Bots.DetectPlayer();
        arena.Run.RunUntil(() => arena.State == NOTICE, maxSeconds: 1);
        var place = creature.Position.XZ;
        arena.Run.Run(NoticeSeconds - 0.1f);
        // Just before the notice ends, it must neither have moved nor have begun the chase.
        Assert.Equal((NOTICE, place), (arena.State, creature.Position.XZ));

        arena.Run.RunUntil(() => !double.IsNaN(seized), maxSeconds: 10);
        // Without the warning both rows would be caught too soon: six metres take about 1.2
        // seconds at 5 m/s, which makes 2.2 with the notice, and at 0.6 metres there is hardly any
        // way to go. The upper bound shows that the catch is delayed and not lost.
        Assert.InRange(seized - warned, WarningSeconds, WarningSeconds + 0.45f);
    }

    [Fact]
    public void A_chase_that_runs_out_leaves_its_rings_free_to_find_the_player_again()
    {
        using var arena = new Arena(warning: (NoticeSeconds, WarningSeconds, 0));
        arena.StartPatrol();
        arena.StandPlayer(arena.Creature.Position + arena.Creature.Forward * 6);
        arena.Bots.DetectPlayer();
        arena.Run.RunUntil(() => arena.State == CHASE, maxSeconds: 5);

        // Gone from its senses until the chase has given up on her.
        arena.StandPlayer(new(0, 0, 18), solid: false);
        arena.Run.RunUntil(() => arena.State == PATROL, maxSeconds: 60);

        // Two metres behind its back is out of sight but within the outer ring of 2.5. NOTICE must
        // come within the call, as no time passes before the check.
        arena.StandPlayer(arena.Creature.Position - arena.Creature.Forward * 2);
        arena.Bots.DetectPlayer();
        Assert.Equal(NOTICE, arena.State);
    }

    /// <summary>Whether she stays where the fight was, walks into the creature as it lies there, or stands in its sight.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(5)]
    public void After_a_fight_it_leaves_the_player_be_for_the_respite_and_then_hunts_again(float metres)
    {
        using var arena = new Arena(warning: (NoticeSeconds, WarningSeconds, RespiteSeconds));
        arena.StartChase();
        arena.Run.RunUntil(() => arena.State == BATTLE, maxSeconds: 10);
        var seizures = 0;
        // Added only once the battle has begun, so the catch that led to it is not counted.
        arena.Bots.OnPlayerAttacked += _ => seizures++;
        arena.Bots.ShockAfterBattle();

        List<BehaviourType> states = [];
        // The respite counts from the end of the battle and so includes the stun. She is put back
        // in front of the creature on each step, so she stays close even when it walks off, and
        // each step asks it to detect her.
        for (var since = Time.Now; Time.Now - since < RespiteSeconds - 0.5f; arena.Run.Step())
        {
            var creature = arena.Creature;
            arena.StandPlayer(creature.Position + creature.Forward * metres);
            arena.Bots.DetectPlayer();
            states.Add(arena.State);
        }

        Assert.Equal(0, seizures);
        Assert.DoesNotContain(states, state => state is NOTICE or CHASE or ATTACK or BATTLE);
        // Guards against passing for the wrong reason: the creature must have recovered and moved,
        // not lain stunned all the time.
        Assert.Contains(WALK_TO_POINT, states);

        // Half a second before the end plus one makes 30.5 seconds, just past the respite.
        arena.Run.Run(1);
        arena.StandPlayer(arena.Creature.Position + arena.Creature.Forward * 3);
        arena.Bots.DetectPlayer();
        Assert.Equal(NOTICE, arena.State);
    }
}
