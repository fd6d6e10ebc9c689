/*
 * Checks that pauses, stuns, hold-offs, respawns and shelters may cut into each other without
 * losing or lengthening what the creature was doing. Most tests start from a chase in a fresh
 * arena, interrupt it, and then check both the next state and the seconds until it comes. The last
 * test does this with random series of happenings, which Apply turns into calls. Interrupt is the
 * common pause: it also checks that the creature stood still meanwhile.
 */
using CsCheck;
using VornGame.Bots;
using static VornGame.Bots.BehaviourType;

namespace Vorn.Gameplay.Tests.Creatures;

public class InterruptionTests
{
    const float HoldOffSeconds = 1;

    /// <summary>
    /// The rows give the reach as well as the length: at stage 1 a player 9.9 metres off stuns it
    /// for 10 seconds and one at 10.1 does nothing, while stages 3 and 5 still reach 19.9 metres
    /// and stun for 20. Stage 0 has no effect even close by.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(1, 9.9f, 10)]
    [InlineData(1, 10.1f, 0)]
    [InlineData(3, 19.9f, 20)]
    [InlineData(5, 19.9f, 20)]
    public void A_shock_wave_stuns_by_the_tools_stage_and_one_who_got_out_of_sight_meanwhile_is_lost(
        int toolStage, float distance, float seconds)
    {
        using var arena = new Arena();
        arena.StartChase();
        Holdings.ToolStage = toolStage;
        arena.Player.Transform.Position = arena.Creature.Position + Vector3.Forward * distance;

        // The second wave finds the creature stunned already and must not add to the time, which
        // is measured below against a single stun.
        arena.Bots.CheckStun();
        arena.Bots.CheckStun();

        Assert.Equal((seconds > 0 ? STUNNED : CHASE, true), (arena.State, arena.IsChased));
        if (seconds > 0)
            Assert.Equal(seconds, arena.Next(WALK_TO_POINT), 0.02f);
    }

    /// <summary>
    /// The stun's clock runs on during a pause. After a pause of 2 seconds 8 of the 10 remain;
    /// after one of 15 the stun is over, and the creature must have recovered by the time Continue
    /// returns.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(false, 15)]
    [InlineData(true, 2)]
    [InlineData(true, 15)]
    public void A_pause_neither_shortens_a_stun_nor_swallows_its_end(bool afterBattle, float pauseSeconds)
    {
        using var arena = new Arena();
        // Three seconds are enough to catch a player nine metres off at 5 m/s, but run out well
        // within a stun of ten, so a chase countdown that went on during the stun would show.
        arena.Tuning.chaseTime[0] = 3;
        arena.StartChase();
        if (afterBattle)
        {
            arena.Run.RunUntil(() => arena.State == BATTLE);
            Interrupt(arena, seconds: 1);
            // A battle has no end of its own: only ShockAfterBattle leads out of it, whatever
            // pauses came before.
            arena.Run.Run(10);
            Assert.Equal(BATTLE, arena.State);
            arena.Bots.ShockAfterBattle();
        }

        // After a battle the creature is stunned already, so here the wave must change nothing;
        // otherwise it starts the stun.
        arena.Bots.CheckStun();
        arena.StandPlayer(new(0, 0, 18));
        Interrupt(arena, pauseSeconds);

        var recovered = WALK_TO_POINT;
        if (pauseSeconds < Arena.StunSeconds)
            Assert.Equal(Arena.StunSeconds - pauseSeconds, arena.Next(recovered), 0.02f);
        Assert.Equal(recovered, arena.State);
    }

    [Theory]
    [InlineData(false, true, CHASE)]
    [InlineData(false, false, WALK_TO_POINT)]
    [InlineData(true, true, PATROL)]
    [InlineData(true, false, WALK_TO_POINT)]
    public void After_a_stun_it_hunts_on_only_if_it_can_see_the_player_and_else_walks_away_from_them_to_patrol(
        bool afterBattle, bool inSight, BehaviourType recovered)
    {
        using var arena = new Arena();
        arena.StartChase();
        if (afterBattle)
        {
            arena.Run.RunUntil(() => arena.State == BATTLE);
            arena.Bots.ShockAfterBattle();
        }
        else
        {
            arena.Bots.CheckStun();
        }

        // Behind it, where it does not look: whether it sees the player does not hang on which way a stun left it facing.
        arena.StandPlayer(inSight ? arena.Creature.Position - arena.Creature.Forward * 6 : new(0, 0, 12));
        // The expected point is the one farthest from the player at (0, 12): (8, -18) is about 31
        // metres away, the others about 18 and 25. It stands in the middle of the array, so taking
        // simply the first or the last would fail.
        arena.PatrolPoints = [Dummy.Point(-8, 0, -4), Dummy.Point(8, 0, -18), Dummy.Point(-8, 0, -12)];
        arena.Next(recovered);
        if (!inSight)
        {
            Assert.Equal(new Vector3(8, 0, -18), arena.Body.target?.Position);
            arena.Next(PATROL);
        }
    }

    /// <summary>
    /// The pause counts towards the hold-off: of 3 seconds one passes before it and one during it,
    /// which leaves one until the chase.
    /// </summary>
    [Fact]
    public void A_hold_off_keeps_it_still_through_a_pause_and_then_the_chase_goes_on()
    {
        using var arena = new Arena();
        arena.StartChase();
        arena.Bots.HoldOff(3);
        var place = arena.Creature.Position.XZ;
        arena.Run.Run(1);
        Interrupt(arena, seconds: 1);

        Assert.Equal((NOTICE, place), (arena.State, arena.Creature.Position.XZ));
        Assert.Equal(1, arena.Next(CHASE), 0.05f);
        Assert.True(arena.IsChased);
    }

    [Fact]
    public void A_shock_wave_stuns_a_creature_that_holds_off()
    {
        using var arena = new Arena();
        arena.StartChase();
        arena.Bots.HoldOff(3);

        // The stun takes the place of the hold-off. If the end of the hold-off still counted, the
        // chase would resume after 3 seconds and not after 10.
        arena.Bots.CheckStun();

        Assert.Equal(STUNNED, arena.State);
        Assert.Equal(Arena.StunSeconds, arena.Next(CHASE), 0.02f);
    }

    [Fact]
    public void A_paused_walk_resumes_and_its_arrival_still_counts()
    {
        using var arena = new Arena();
        arena.FleeIntoShelter(seen: true);

        Interrupt(arena, seconds: 1);
        arena.Next(ATTACK_SHELTER);
        // Eight seconds outlast the five that smashing a shelter takes, yet the walk off must come
        // only after the pause, as a change that Next can see.
        Interrupt(arena, seconds: 8);
        arena.Next(WALK_TO_POINT);
        Interrupt(arena, seconds: 1);
        arena.Next(SLEEP);
    }

    [Fact]
    public void A_walk_after_a_stun_goes_on_as_a_patrol()
    {
        using var arena = new Arena();
        arena.FleeIntoShelter(seen: true);
        arena.Run.Run(2);

        // The stun drops the walk's purpose: the walk that follows leads to a patrol, and no
        // longer to an attack on the shelter.
        arena.Bots.CheckStun();

        arena.Next(WALK_TO_POINT);
        arena.Next(PATROL);
    }

    [Fact]
    public void A_new_creature_hatches_in_peace_from_the_old_ones_countdown_and_stun()
    {
        using var arena = new Arena();
        arena.Tuning.chaseTime[0] = 1;
        arena.StartChase();
        arena.Bots.CheckStun();
        var old = arena.Creature;

        // The first call removes the creature and the second makes a new one. The old chase of 1
        // second and the old stun of 10 would both end within the 15 seconds of hatching, so a
        // leftover timer would disturb the new egg. One second passes in the pause, which leaves
        // 14.
        arena.Bots.SpawnOrDestroyBotCheat();
        arena.Bots.SpawnOrDestroyBotCheat();
        Interrupt(arena, seconds: 1);

        Assert.Equal(14, arena.Next(AWAKE), 0.02f);
        Assert.False(old.IsLive);
    }

    [Fact]
    public void A_listener_may_pause_the_game_the_moment_the_player_is_seen()
    {
        using var arena = new Arena();
        arena.StartPatrol();
        // The arena's own listener was added first, so IsSeen is set before this one pauses. The
        // change to a chase must not then overwrite the pause.
        arena.Bots.OnPlayerVisible += _ => arena.Bots.Pause();
        arena.StandPlayer(arena.Creature.Position + Vector3.Forward * 5);

        arena.Next(PAUSE);

        Assert.True(arena.IsSeen);
    }

    [Fact]
    public void Whatever_happens_to_it_in_whatever_order_it_returns_to_its_cycle()
    {
        // A series has 1 to 40 happenings, each followed by a wait from nothing to 16 seconds, so
        // that they fall both within the same frame and after a stun has ended.
        var steps = Gen.Select(Gen.Enum<Happening>(), Gen.OneOf<float>(0, 0.1f, 0.4f, 1.5f, 4, 16)).Array[1, 40];
        Gen.Select(Gen.ULong, steps).Sample(iter: 200, assert: (seed, happenings) =>
        {
            using var arena = new Arena(seed);
            arena.Run.FrameSeconds = 0.05f;
            arena.StartChase();
            foreach (var (happening, seconds) in happenings)
            {
                Apply(happening, arena);
                var held = arena.State;
                // A battle or a pause may end only by a call from outside. While a shelter is
                // being entered or left that does not hold, since the shelter's events pause and
                // continue the creature themselves.
                var mustHold = held is BATTLE or PAUSE && !ShelterController.IsShelterProcess;
                arena.Run.Run(seconds);
                Assert.False(mustHold && arena.State != held, $"{held} ended by itself, in {arena.State}");
            }

            // Left alone, it must come round to a patrol on which it really moves, and go to sleep again.
            arena.Run.RunUntil(() => !ShelterController.IsShelterProcess);
            // Undoes whatever the series left behind: a removed creature, a pause, a player close
            // by, an empty list of points. On a creature that exists SpawnBot makes no second one.
            arena.Bots.SpawnBot();
            arena.Bots.Continue();
            arena.StandPlayer(new(0, 0, 60));
            arena.PatrolPoints = [Dummy.Point(-15, 0, -15), Dummy.Point(15, 0, -5)];
            arena.Run.RunUntil(() => arena.State is IDLE or BATTLE, maxSeconds: 90);
            // Does nothing unless the wait above ended in a battle, which would otherwise last for
            // good.
            Apply(Happening.EndBattle, arena);
            arena.Run.RunUntil(() => arena.State == PATROL && arena.Body.movement.agent.Velocity.Length() > 2);
            arena.Next(SLEEP);
        });
    }

    static void Interrupt(Arena arena, float seconds)
    {
        arena.Bots.Pause();
        // Taken after Pause, so only movement during the pause counts against it. Height is left
        // out.
        var place = arena.Creature.Position.XZ;
        arena.Run.Run(seconds);
        Assert.Equal((PAUSE, place), (arena.State, arena.Creature.Position.XZ));
        arena.Bots.Continue();
    }

    static void Apply(Happening happening, Arena arena)
    {
        var bots = arena.Bots;
        var isOutside = ShelterController.GetCurrentShelter() is null;
        // Happenings that make no sense at the moment, such as hiding while already in a shelter,
        // fall through to null and are skipped, so that any random series is valid. The type must
        // be written out, as the method groups and lambdas have no common type of their own.
        Action? act = happening switch
        {
            Happening.Pause => bots.Pause,
            Happening.Continue => bots.Continue,
            Happening.ShockWave => bots.CheckStun,
            Happening.HoldOff => () => bots.HoldOff(HoldOffSeconds),
            Happening.Spawn => bots.SpawnBot,
            Happening.Remove => bots.DestroyBot,
            Happening.Leave => ShelterController.ShelterLeave,
            Happening.Hide when isOutside => () => ShelterController.ShelterEnter(arena.Shelter),
            Happening.EndBattle when arena.State == BATTLE => bots.ShockAfterBattle,
            Happening.Taunt when isOutside && bots.GetBotTransform() is { } creature =>
                () => arena.StandPlayer(creature.Position + creature.Forward * Rng.Cosmetic.Range(1f, 9)),
            Happening.Vanish when isOutside => () => arena.StandPlayer(new(0, 0, 18)),
            Happening.LosePoints => () => arena.PatrolPoints = [],
            _ => null,
        };
        act?.Invoke();
    }

    /// <summary>
    /// The random test draws from all members. A new one needs an arm in Apply, or it will silently
    /// do nothing.
    /// </summary>
    enum Happening { Pause, Continue, Hide, Leave, ShockWave, HoldOff, Spawn, Remove, EndBattle, Taunt, Vanish, LosePoints }
}
