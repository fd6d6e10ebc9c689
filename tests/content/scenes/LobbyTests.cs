/*
 * Covers what hangs on the boundary between lobby and depot, and on the gates beyond it: the start
 * of a round, the creature's hunting ground and the player's current zone. The player is walked or
 * placed across a doorway, and the tests then read the floor plan, the creature's state or
 * ZoneChecker. Several tests remove the creature first, so that it cannot interfere while gates
 * open or the player walks.
 */
namespace Vorn.Content.Tests;

public sealed class LobbyTests
{
    [Fact]
    public void Walking_out_of_the_lobby_starts_the_round_and_draws_the_side_quests()
    {
        using var game = TestGame.PastTutorial();
        var bots = game.Find<BotsController>();
        Assert.Equal((null, 0), (bots.GetBotTransform(), TestGame.State.missionManager.m_RegularQuestInfo.Count));

        game.Hold(Key.W, seconds: 4);

        Assert.Equal(Area.Depot, FloorPlan.RoomAt(game.Position)?.Area);
        Assert.Equal(Area.Depot, FloorPlan.RoomAt(game.Vorn.Position)?.Area);
        Assert.Equal(GameData.minRegularQuestCount, TestGame.State.missionManager.m_RegularQuestInfo.Count);
    }

    [Fact]
    public void The_creature_cannot_catch_a_player_who_stands_just_inside_the_lobby()
    {
        using var game = TestGame.PastTutorial();
        var door = FloorPlan.Doorway(DoorKind.LobbyDoor);
        var outside = door.MouthIn(door.To);
        // Going out to the depot first is what starts the round and brings the creature; only then
        // is she put back just inside the door.
        game.PutAt(outside.Position + outside.Forward);
        game.PutAt(door.MouthIn(door.From).Position);
        game.RunUntil(() => BotsController.CurrState == BehaviourType.PATROL, maxSeconds: 120);

        game.Vorn.Position = outside.Position + outside.Forward * 4;
        game.Vorn.LookAt(game.Position);
        game.CloseSlide(maxSeconds: 5);
        // The chase has to be seen before its end is awaited. Otherwise the next wait would be
        // over at once, while the creature was still patrolling.
        game.RunUntil(() => BotsController.CurrState == BehaviourType.CHASE, maxSeconds: 5);
        game.RunUntil(() => BotsController.CurrState != BehaviourType.CHASE, maxSeconds: 120);

        Assert.False(PlayerBehaviour.IsInBattle);
    }

    [Fact]
    public void The_creature_keeps_patrolling_the_excavation_while_the_exit_hall_is_shut()
    {
        using var game = TestGame.PastTutorial();
        var bots = game.Find<BotsController>();
        for (var gate = 0; gate < 2; gate++)
        {
            bots.DestroyBot();
            TestGame.State.gatesManager.OpenNextGates();
        }

        game.Step();
        // Reports the player in zone 2 without moving her there.
        ZoneChecker.TrackDetector(GameData.playerTag, zoneId: 2);
        var vorn = game.Find<BotBehaviour>().Transform;
        var (last, standing, longestStand, metres) = (vorn.Position, 0, 0, 0f);
        for (var second = 0; second < 900; second++)
        {
            game.Run(seconds: 1);
            // A stand counts only while patrolling, and only if she moved less than 0.1 m in the
            // second.
            var isStuck = BotsController.CurrState == BehaviourType.PATROL && Vector3.Distance(last, vorn.Position) < 0.1f;
            metres += Vector3.Distance(last, vorn.Position);
            (last, standing) = (vorn.Position, isStuck ? standing + 1 : 0);
            // Stands are counted in consecutive seconds: a pattern of still, still, moving, still
            // gives 2, not 3. Over the 900 seconds the longest may be 8.
            longestStand = Math.Max(longestStand, standing);
            Assert.NotEqual(Area.Exit, FloorPlan.RoomAt(last)?.Area);
        }

        Assert.InRange(longestStand, 0, 8);
        // Distance is summed in straight lines between samples, so it understates the real path.
        // 500 m in 900 s asks for an average of about 0.56 m/s.
        Assert.True(metres > 500, $"It walked only {metres} m.");
    }

    [Theory]
    [InlineData(DoorKind.Gate0)]
    [InlineData(DoorKind.Gate1)]
    [InlineData(DoorKind.MinorGate0)]
    [InlineData(DoorKind.MinorGate1)]
    [InlineData(DoorKind.MinorGate2)]
    public void The_players_zone_follows_her_through_a_gate_and_when_she_turns_back_in_it(DoorKind kind)
    {
        using var game = TestGame.PastTutorial();
        var doorway = FloorPlan.Doorway(kind);
        for (var gate = 0; gate < GameData.maxZoneCount; gate++)
            TestGame.State.gatesManager.OpenNextGates();
        game.Run(seconds: 6);
        game.PutAt(doorway.Center + doorway.Pose.Forward * 2.5f, facing: doorway.Center);
        game.Find<BotsController>().DestroyBot();

        WalkUntil(Key.W, beyondTheMiddle: 2.5f);
        Assert.Equal(doorway.To.Zone, ZoneChecker.PlayerZone);

        // Turns back to half a metre short of the middle and goes through again, so the zone must
        // not be left wrong by a crossing that was broken off.
        WalkUntil(Key.S, beyondTheMiddle: -0.5f);
        WalkUntil(Key.W, beyondTheMiddle: 2.5f);
        Assert.Equal(doorway.To.Zone, ZoneChecker.PlayerZone);

        WalkUntil(Key.S, beyondTheMiddle: -2.5f);
        Assert.Equal(doorway.From.Zone, ZoneChecker.PlayerZone);

        // Metres past the doorway's middle in walking direction: -2.5 at the start, 0 in the
        // middle and positive on the far side.
        float Depth() => Vector3.Dot(doorway.Center - game.Position, doorway.Pose.Forward);

        void WalkUntil(Key key, float beyondTheMiddle)
        {
            Input.Queue.KeyDown(key);
            // The comparison binds tighter than the equality: W waits until the depth exceeds the
            // limit, S until it no longer does.
            game.RunUntil(() => Depth() > beyondTheMiddle == (key == Key.W), maxSeconds: 5);
            Input.Queue.KeyUp(key);
            game.Run(seconds: 0.2f);
        }
    }
}
