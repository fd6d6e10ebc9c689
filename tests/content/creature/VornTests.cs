/*
 * Puts the creature through its states in a running game and checks state, visible act and
 * positions together. A test starts past the tutorial, and StartRound or StartChase sets the
 * scene: the second builds on the first, then places the creature near the player and waits for
 * the hunt. Await steps the game until state and act agree, so the assertions after it read a
 * settled moment. The state is static on BotsController, while the figure and the other objects
 * come from the test's own game, which Dispose ends.
 */
using static VornGame.Bots.BehaviourType;

namespace Vorn.Content.Tests;

/// <summary>The shipped vorn in the shipped facility.</summary>
public sealed class VornTests : IDisposable
{
    static readonly Doorway lobbyDoor = FloorPlan.Doorway(DoorKind.LobbyDoor);
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below lobbyDoor. Its
    /// Forward leads away from the door, which is why tests add multiples of it to get further into
    /// the room.
    /// </summary>
    static readonly Pose doorstep = lobbyDoor.MouthIn(lobbyDoor.To);

    /// <summary>
    /// xUnit builds a new instance for each test case, so no case inherits the creature or the
    /// positions of another.
    /// </summary>
    readonly TestGame game = TestGame.PastTutorial();

    static BehaviourType State => BotsController.CurrState;

    BotsController Bots => game.Find<BotsController>();

    /// <summary>
    /// Looked up on first use and then kept, whereas Bots is looked up at each read.
    /// </summary>
    VornFigure Figure => field ??= game.Find<VornFigure>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_hatches_once_the_round_starts_and_tours_the_open_rooms_until_it_sleeps()
    {
        Assert.Null(Bots.GetBotTransform());
        StartRound();
        var (vorn, egg) = (game.Vorn, game.Find<Egg>());
        game.Run(seconds: 10);
        // Comparing tuples checks both facts in one go, and a failure shows the two values side by
        // side.
        Assert.Equal((false, Acts.Unborn), (egg.HasBurst, Figure.Act));

        Await(AWAKE, Acts.Wake);
        Assert.True(egg.HasBurst);
        Await(PATROL, Acts.Prowl);
        HashSet<Room> visited = [];
        // The condition is also the recorder: whenever RunUntil asks for it, Visit notes the room
        // under the vorn before it returns the state. A plain check of the state would leave the
        // set empty.
        game.RunUntil(() => Visit() == IDLE, maxSeconds: 60);

        Assert.Equal((false, Acts.Sleep), (egg.IsLive, Figure.Act));
        Assert.True(visited.Count >= 3, $"It saw only {string.Join(", ", visited)}.");
        Assert.All(visited, room => Assert.Equal(Area.Depot, room.Area));

        BehaviourType Visit()
        {
            // Spaces that are not rooms are passed over, so they count neither towards the three
            // rooms nor in the area check.
            if (FloorPlan.SpaceAt(vorn.Position) is Room room)
                visited.Add(room);
            return State;
        }
    }

    [Fact]
    public void It_catches_Wenda_where_she_can_stand_and_rears_up_in_front_of_her()
    {
        StartChase(doorstep.Position + doorstep.Forward * 2);
        game.RunUntil(() => game.Find<EndGameWindow>().IsRunning);
        game.Run(seconds: 1);
        game.Press(Key.Space);
        game.Run(seconds: 1);

        var eyes = (Camera.Main ?? throw new InvalidOperationException("There is no camera.")).Transform;
        Assert.Equal((BATTLE, Acts.Seize), (State, Figure.Act));
        // The catch may have moved her, so her place is checked for obstructions and for a height
        // within 10 cm of the floor.
        Assert.Null(Reach.Obstruction(game.Position));
        Assert.InRange(game.Position.Y, -0.1f, 0.1f);
        Assert.InRange(DistanceFromCamera(), 1.7f, 2);
        Assert.InRange(Vector3.Angle(eyes.Forward, Figure.Head.Position - eyes.Position), 0, 15);

        // A fight broken off leads from the stun back to patrol, unlike the shock wave below,
        // after which the hunt resumes.
        game.Find<BattleManager>().InterruptBattle();
        Await(STUNNED, Acts.Convulse);
        Await(PATROL, Acts.Prowl);

        float DistanceFromCamera() => (Figure.Transform.Position - game.Position).Flat.Length();
    }

    /// <summary>
    /// The metres are counted from the doorway's centre along the depot mouth's Forward. So -1 puts
    /// her a metre beyond a gate, on the side away from the depot, while 0.9 leaves her just on the
    /// depot side of the lobby door's centre, where she must be out of reach too.
    /// </summary>
    [Theory]
    [InlineData(DoorKind.LobbyDoor, 0.9f)]
    [InlineData(DoorKind.Gate0, -1)]
    [InlineData(DoorKind.MinorGate0, -1)]
    [InlineData(DoorKind.MinorGate1, -1)]
    public void It_cannot_get_at_her_in_the_lobby_or_behind_a_closed_gate(DoorKind kind, float metresTowardsDepot)
    {
        var doorway = FloorPlan.Doorway(kind);
        // Takes the mouth on the depot side whichever way round the doorway is laid: From if that
        // lies in the depot, otherwise To. The signs of the distances below depend on this.
        var mouth = doorway.MouthIn(doorway.From.Area == Area.Depot ? doorway.From : doorway.To);
        StartChase(mouth.Position + mouth.Forward * 2);
        // She is moved only once the hunt is on, so it is her new place that has to end it.
        game.PutAt(doorway.Center + mouth.Forward * metresTowardsDepot);

        game.RunUntil(() => State != CHASE);

        Assert.Equal(IDLE, State);
        // The dot product keeps only the distance along Forward: a vorn 1.5 m in front and 2 m to
        // the side gives 1.5. A negative value would mean that it had got past the doorway's
        // centre.
        Assert.InRange(Vector3.Dot(game.Vorn.Position - doorway.Center, mouth.Forward), 0, 3);
    }

    [Fact]
    public void At_first_sight_it_holds_still_while_its_slide_is_read_and_a_moment_after()
    {
        StartRound();
        Await(PATROL, Acts.Prowl);
        // Unit direction from the doorstep to the middle of its room. With no room there it falls
        // back to the zero vector, and the vorn would be set down on the doorstep itself.
        var away = (FloorPlan.RoomAt(doorstep.Position)?.Center - doorstep.Position)?.Normalized ?? default;
        (game.Vorn.Position, game.Vorn.Rotation) = (doorstep.Position + away * 2.6f, Quaternion.Facing(-away));
        // A step with the vorn in its new place comes before she appears in front of it, so that
        // this is its first sight of her.
        game.Step();
        game.PutAt(doorstep.Position);
        game.RunUntil(() => game.Find<TutorialPanel>().back.IsActive, maxSeconds: 1);
        // Taken once the slide is up, as the mark that it must not leave during the five seconds
        // of reading and the wait after them.
        var at = game.Vorn.Position;

        game.Run(seconds: 5);
        game.CloseSlide();
        // The slide takes a few frames to stop the game, which come off the time after it.
        game.Run(seconds: VornTuning.FirstSightingSeconds - 0.5f);
        Assert.Equal((PAUSE, at.XZ), (State, game.Vorn.Position.XZ));

        // With the half second held back above, this ends 0.1 s past FirstSightingSeconds, so the
        // two checks enclose the moment at which the pause gives way to the chase.
        game.Run(seconds: 0.6f);
        Assert.Equal(CHASE, State);
    }

    [Fact]
    public void The_shock_wave_shows_and_fells_it_and_it_rises_to_hunt_again()
    {
        StartChase(doorstep.Position + doorstep.Forward * 2);
        game.Find<AbilityManager>().DoShockWave();
        Await(STUNNED, Acts.Convulse);
        // The ring has to be still running when the creature convulses, and to have ended by the
        // time it hunts again.
        Assert.True(game.Find<ShockRing>().IsRunning);

        Await(CHASE, Acts.Hunt);
        Assert.False(game.Find<ShockRing>().IsRunning);
    }

    [Fact]
    public void It_smashes_the_shelter_that_it_saw_her_enter_from_in_front_of_the_door()
    {
        var shelter = game.InDepot<Shelter>();
        // The side is given here, so the vorn starts 2.6 m out along the shelter's Forward and is
        // already hunting when she goes in.
        StartChase(shelter.AttackPoint.Position, shelter.Transform.Forward);
        ShelterController.ShelterEnter(shelter);

        Await(ATTACK_SHELTER, Acts.Smash);
        game.Run(seconds: 1);
        Assert.InRange(Vector3.Angle(game.Player.Transform.Forward, (Figure.Head.Position - game.Position).Flat), 0, 30);
        // The smashed shelter must be dead by the time the creature walks off, which it does with
        // the same act as on patrol.
        Await(WALK_TO_POINT, Acts.Prowl);
        Assert.False(shelter.IsAlive);
    }

    /// <summary>
    /// The vorn is a step behind the player as she starts to climb in, or has come up beside the shelter's door; she may fire
    /// the pulse on the way in.
    /// </summary>
    [Theory]
    [InlineData(false, -1f)]
    [InlineData(false, 0.3f)]
    [InlineData(true, -1f)]
    [InlineData(true, 0.3f)]
    public void A_shelter_entered_with_it_at_her_heels_ends_in_a_catch_or_in_hiding_and_never_holds_it_for_good(
        bool isAtDoor, float pulseAfter)
    {
        // Coarse frames of 50 ms make each step of the climb and of the chase larger.
        game.FrameSeconds = 1 / 20f;
        var shelter = game.InDepot<Shelter>();
        // Points from the inside of the shelter out through its entry, flattened and normalised so
        // that the offsets below are metres.
        var outwards = (shelter.StartPoint.Position - shelter.InnerPoint.Position).Flat.Normalized;
        var wenda = shelter.StartPoint.Position + outwards * 1.5f;
        StartChase(wenda, outwards);
        // Outwards turned by a right angle on the ground: (x, z) becomes (-z, x), whose dot
        // product with (x, z) is zero.
        var side = new Vector3(-outwards.Z, 0, outwards.X);
        // Overrides the 2.6 m of StartChase. She stands 1.5 m outside the start point, so the vorn
        // is either half a metre beside that point or 1.4 m behind her, 2.9 m from it.
        game.Vorn.Position = isAtDoor ? shelter.StartPoint.Position + side * 0.5f : wenda + outwards * 1.4f;
        ShelterController.ShelterEnter(shelter);
        // A negative time stands for no pulse at all; 0.3 fires it 0.3 s after she starts to climb
        // in.
        if (pulseAfter >= 0)
        {
            game.Run(seconds: pulseAfter);
            game.Press(Key.Digit1);
        }

        var (caught, card) = (game.Find<EndGameWindow>(), game.Find<ObjectiveCard>());
        // Either ending will do, but one must come within ten seconds. Without a catch she must
        // also have arrived at the inner point, not stuck on the way.
        game.RunUntil(() => caught.IsRunning || card.Shown.Key == "Next_stay_hidden", maxSeconds: 10, what: "a catch or the hiding card");
        if (!caught.IsRunning)
            Assert.InRange((game.Position - shelter.InnerPoint.Position).Flat.Length(), 0, 0.3f);

        game.Run(seconds: 10);
        // Ten seconds later neither side may still be held: the creature has left PAUSE and the
        // climbing flag is down.
        Assert.NotEqual(PAUSE, State);
        Assert.False(ShelterController.IsShelterProcess);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Removing_it_in_the_middle_of_a_chase_ends_the_danger(bool isStunned)
    {
        StartChase(doorstep.Position + doorstep.Forward * 2);
        // No frame runs between the shock wave and the removal, so the creature goes while the
        // stun is only just beginning.
        if (isStunned)
            game.Find<AbilityManager>().DoShockWave();

        Bots.SpawnOrDestroyBotCheat();
        game.Step();

        Assert.False(game.Find<ObjectiveCard>().Shown.IsUrgent);
    }

    [Fact]
    public void It_shrinks_from_her_in_its_sleep_and_wakes_facing_her()
    {
        StartRound();
        // It tours the rooms before it sleeps, hence more time than Await's default.
        Await(IDLE, Acts.Sleep, maxSeconds: 90);
        game.Vorn.Position = doorstep.Position + doorstep.Forward * 3;
        game.Run(seconds: 2);

        // She is set down one metre to its right. The distance of at least 1.6 m checked next can
        // then only come from a movement apart.
        game.PutAt(game.Vorn.Position.Flat + Figure.Transform.Right);
        Assert.InRange((Figure.Transform.Position - game.Position).Flat.Length(), 1.6f, 2.5f);

        Await(AWAKE, Acts.Wake, maxSeconds: 60);
        game.Run(seconds: 0.5f);
        Assert.InRange(Vector3.Angle(Figure.Transform.Forward, (game.Position - Figure.Transform.Position).Flat), 0, 15);
    }

    /// <summary>Wenda steps out of the lobby and back in.</summary>
    void StartRound()
    {
        // Kept before LeaveLobby moves her, so that she can be put back exactly where she was.
        var start = game.Position;
        game.LeaveLobby();
        game.PutAt(start);
    }

    /// <summary>Sets the patrolling vorn down a few steps from Wenda, by default towards the room's middle.</summary>
    void StartChase(Vector3 wenda, Vector3? side = null)
    {
        // The order matters: patrol must have begun before the vorn is moved, and it is turned
        // towards her spot before she is put there. The first sighting brings up a slide, which
        // has to be closed before the hunt can be awaited.
        StartRound();
        Await(PATROL, Acts.Prowl);
        var away = side ?? (FloorPlan.RoomAt(wenda)?.Center - wenda)?.Normalized ?? default;
        (game.Vorn.Position, game.Vorn.Rotation) = (wenda + away * 2.6f, Quaternion.Facing(-away));
        game.Step();
        game.PutAt(wenda);
        game.CloseSlide();
        Await(CHASE, Acts.Hunt);
    }

    /// <summary>
    /// State and act must match in the same check, since the figure may take up its act later than
    /// the state changes. The text names both for the message of a timeout.
    /// </summary>
    void Await(BehaviourType state, Act act, float maxSeconds = 30) =>
        game.RunUntil(() => State == state && Figure.Act == act, maxSeconds, what: $"{state}, acted as {act.Name}");
}
