/*
 * Follows the creature through its normal life: hatching, the cycle of waking, patrol and sleep,
 * the hunt, the fight and the search of a shelter. The tests name the states in the order in which
 * they must come and check how long each lasts against the arena's tuning. The test framework
 * makes a new instance for each test, so each has its own arena and may change the tuning and the
 * points freely.
 */
using Vorn.Gameplay.Tests.World;
using VornGame.Bots;
using static VornGame.Bots.BehaviourType;

namespace Vorn.Gameplay.Tests.Creatures;

public sealed class LifeTests : IDisposable
{
    /// <summary>
    /// The time within which the creature must notice what it can see, also used as slack for waits
    /// that need not end on the exact frame.
    /// </summary>
    const float Tick = 0.21f;

    readonly Arena arena = new();

    string? Pose => arena.Body.animator.baseAnimator?.State?.Name;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The seconds follow from the arena's tuning: level 3 patrols for 9 + 3 = 12 and hibernates
    /// for 5 - 3 = 2. At level 5 the result is 0 although the table says -3, so a negative time
    /// must end at once. After level 5 the count returns to 1, and the top level is reported once
    /// in the whole round.
    /// </summary>
    [Fact]
    public void It_hatches_and_then_wakes_patrols_and_sleeps_through_all_five_levels()
    {
        var topLevels = 0;
        arena.Bots.OnMaxComplexityGet += () => topLevels++;
        arena.Bots.SpawnBot();
        Assert.Equal(15, arena.Next(AWAKE), 0.02f);

        foreach (var level in (int[])[1, 2, 3, 4, 5, 1])
        {
            Assert.Equal(level, arena.Bots.Complexity);
            Assert.Equal(2, arena.Next(PATROL), 0.02f);
            Assert.Equal(BotAnimations.Awakening, Pose);
            Assert.Equal(9 + level, arena.Next(SLEEP), 0.02f);
            // It is still off the ground as sleep begins, and must have come down to exactly 0 by
            // the time it lies idle.
            Assert.Equal(0.7f, arena.Creature.Position.Y, 0.06f);
            Assert.Equal(2, arena.Next(IDLE), 0.02f);
            Assert.Equal((0, BotAnimations.Hibernation), (arena.Creature.Position.Y, Pose));
            Assert.Equal(5 - level, arena.Next(AWAKE), Tick);
        }

        Assert.Equal(1, topLevels);
    }

    [Fact]
    public void A_patrol_visits_all_its_points_and_allocates_nothing()
    {
        // Long enough that no sleep cuts the round short.
        arena.Tuning.patrolTime[0] = 1000;
        arena.StartPatrol();
        foreach (var point in arena.PatrolPoints)
            arena.Run.RunUntil(() => Vector3.Distance(arena.Creature.Position, point.Position) < 1.1f, maxSeconds: 100);

        // Measured after a full round, so that what is allocated once at the start does not count.
        Assert.Equal(0, arena.Run.BytesAllocatedIn(frames: 1200));
    }

    [Fact]
    public void Without_patrol_points_it_stands_until_it_gets_some()
    {
        var points = arena.PatrolPoints;
        arena.PatrolPoints = [];
        arena.StartPatrol();
        arena.Run.Run(3);
        Assert.Equal(new(0, -8), arena.Creature.Position.XZ);

        arena.PatrolPoints = points;
        // Three metres take one second at patrol speed. The other second is for the controller to
        // ask again for points, which it must keep doing while it has none.
        arena.Run.RunUntil(() => Vector2.Distance(new(0, -8), arena.Creature.Position.XZ) > 3, maxSeconds: 2);
    }

    /// <summary>
    /// With no points to walk to, the creature stays at (0, -8), facing north, so the rows can be
    /// read as angles and distances. (4, -4) is 45 degrees to the side and seen, (6, -6) about 72
    /// degrees and not. (9, -1) is more than 11 metres away.
    /// </summary>
    [Theory]
    [InlineData(0, -2.5f, true)]
    [InlineData(4, -4, true)]
    [InlineData(0, 1.5f, false)] // Behind the wall.
    [InlineData(6, -6, false)] // Outside the cone.
    [InlineData(9, -1, false)] // Out of range.
    public void It_chases_only_what_it_can_see(float x, float z, bool chases)
    {
        arena.PatrolPoints = [];
        arena.StartPatrol();
        arena.StandPlayer(new(x, 0, z));

        arena.Run.Run(Tick);

        Assert.Equal((chases ? CHASE : PATROL, chases, chases), (arena.State, arena.IsSeen, arena.IsChased));
    }

    [Fact]
    public void A_player_at_its_back_is_sensed_and_a_chase_that_runs_out_ends_in_sleep()
    {
        arena.PatrolPoints = [];
        arena.StartPatrol();
        // 2.5 metres behind it, where only the outer ring can find her. The rings answer within a
        // few frames, faster than sight.
        arena.StandPlayer(new(0, 0, -10.5f));
        Assert.True(arena.Next(CHASE) < 0.05f);

        arena.StandPlayer(new(0, 0, 60));
        // A chase that runs out goes straight to IDLE: a SLEEP in between would fail here.
        Assert.Equal(12, arena.Next(IDLE), Tick);
        Assert.False(arena.IsChased);
    }

    [Fact]
    public void It_runs_round_the_wall_catches_is_stunned_by_the_battle_and_catches_a_player_who_stays()
    {
        List<string> events = [];
        arena.Bots.OnPlayerAttacked += anchor => events.Add(anchor.Object.Name);
        arena.Bots.OnCatchPlayerEvent += () => events.Add("battle");
        arena.StartChase();
        // Raised so that the return to level 1 after the battle can be seen.
        arena.Bots.GetParams().complexityValue = 3;
        arena.StandPlayer(new(0, 0, 3));

        // Straight through the wall it is about 11 metres, little more than two seconds at 5 m/s.
        // Anything under 3.5 would mean that the creature did not go round.
        Assert.InRange(arena.Next(ATTACK), 3.5f, 5.5f);
        Assert.Equal(0.5f, arena.Next(BATTLE), 0.03f);
        Assert.Equal(["battle anchor", "battle"], events);

        arena.StandPlayer(arena.Creature.Position + arena.Creature.Forward);
        arena.Bots.ShockAfterBattle();
        Assert.Equal((1, false), (arena.Bots.Complexity, arena.IsChased));
        // While it lies stunned its body is a trigger and does not block the player.
        Assert.True(arena.Creature.Object.Require<Collider>().IsTrigger);
        arena.PatrolPoints = [];
        Assert.Equal(10, arena.Next(PATROL), 0.02f);
        // She has been within reach all along, so the catch must not depend on her entering a ring
        // anew.
        arena.Run.RunUntil(() => arena.State == ATTACK, maxSeconds: 1);
    }

    [Fact]
    public void Waiting_at_the_edge_for_a_player_out_of_reach_allocates_nothing_and_the_chase_goes_on()
    {
        arena.Tuning.chaseTime[0] = 1000;
        arena.StartChase();
        // The floor ends at x = 20, so the path stops at the edge, five metres short of her.
        arena.StandPlayer(new(25, 0, -8));
        arena.Run.RunUntil(() => arena.Body.movement.agent.HasArrived);

        Assert.Equal(0, arena.Run.BytesAllocatedIn(frames: 120));

        arena.StandPlayer(new(5, 0, -15));
        arena.Next(ATTACK);
    }

    [Fact]
    public void A_player_high_above_is_not_caught()
    {
        arena.StartChase();
        // Set directly, since StandPlayer would put her back at height 1.
        arena.Player.Transform.Position = arena.Creature.Position + Vector3.Up * 2.5f;

        arena.Bots.CatchPlayer();

        Assert.Equal(CHASE, arena.State);
    }

    [Theory]
    [InlineData(true, ATTACK_SHELTER, BotAnimations.AttackObject, 5)]
    [InlineData(false, LOSE_TARGET, BotAnimations.Confuse, 3)]
    public void It_smashes_only_a_shelter_that_it_saw_entered_then_walks_off_to_sleep(
        bool seen, BehaviourType atShelter, string pose, float seconds)
    {
        arena.FleeIntoShelter(seen);

        arena.Next(atShelter);
        Assert.True(Vector3.Distance(arena.Creature.Position, arena.Shelter.AttackPoint.Position) < 1.1f);
        Assert.Equal(seconds, arena.Next(WALK_TO_POINT), 0.05f);
        Assert.Equal((!seen, pose), (arena.Shelter.IsAlive, Pose));

        arena.Next(SLEEP);
        // The only point left is the one that StartChase set, so the walk off can end nowhere
        // else.
        Assert.True(Vector3.Distance(arena.Creature.Position, arena.PatrolPoints[0].Position) < 1.1f);
    }

    /// <summary>
    /// The creature goes on to the shelter that it saw entered and begins its attack, but must
    /// break it off as lost when nobody is inside. Hiding in another shelter behind its back must
    /// neither redirect it nor bring down either of the two.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shelter_found_empty_is_left_standing_and_so_is_another_that_the_player_has_moved_to(bool hidesAgain)
    {
        arena.FleeIntoShelter(seen: true);
        ShelterController.ShelterLeave();
        arena.Run.RunUntil(() => !ShelterController.IsShelterProcess);
        var other = WorldRun.Cupboard();
        if (hidesAgain)
        {
            arena.StandPlayer(arena.Creature.Position - arena.Creature.Forward * 5);
            ShelterController.ShelterEnter(other);
            arena.Next(WALK_TO_POINT);
        }

        arena.StandPlayer(new(0, 0, 18));

        arena.Next(ATTACK_SHELTER);
        arena.Next(LOSE_TARGET);
        arena.Next(WALK_TO_POINT);
        arena.Next(SLEEP);
        Assert.True(arena.Shelter.IsAlive && other.IsAlive);
    }

    [Fact]
    public void A_walk_to_a_point_that_cannot_be_reached_ends_as_near_as_it_gets()
    {
        arena.FleeIntoShelter(seen: false);
        // Ten metres beyond the edge of the floor. The walk must count as arrived at the end of
        // the path, or sleep would never come.
        arena.PatrolPoints = [Dummy.Point(30, 0, -16)];

        arena.Next(LOSE_TARGET);
        arena.Next(WALK_TO_POINT);
        arena.Next(SLEEP);
    }

    [Fact]
    public void A_second_spawn_makes_no_second_creature_but_wakes_the_sleeper()
    {
        arena.Tuning.hiberhationTime[0] = 1000;
        arena.StartPatrol();
        var creature = arena.Creature;
        arena.Run.RunUntil(() => arena.State == IDLE);

        // Waking by a spawn takes the same 15 seconds as hatching, and cuts short the 1000 of
        // hibernation. The level goes up as after any sleep.
        arena.Bots.SpawnBot();

        Assert.Equal(15, arena.Next(AWAKE), 0.02f);
        Assert.Equal((creature, 2), (arena.Creature, arena.Bots.Complexity));
    }
}
