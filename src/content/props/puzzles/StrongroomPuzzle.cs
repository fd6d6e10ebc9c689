/*
 * Sets up two locked props in a chain: the boards take the crowbar as their key and hold the
 * queen, and the display takes the queen and holds the battery. Build places the crowbar and then
 * each prop at its spot in the level. Each prop pairs a game component, which knows the key and
 * the reward, with an animation clip that shows the result. PlayOnUse joins the two, starting the
 * clip when the component reports that its item has been applied.
 */
using static Vorn.Content.StrongroomModels;

namespace Vorn.Content;

/// <summary>
/// The depot's earned battery: a crowbar frees the chess queen, and the queen lowers the wall of the strongroom.
/// </summary>
static class StrongroomPuzzle
{
    /// <summary>
    /// Also seeds the scatter, so another count changes the look of all the planks. The seventh is
    /// nailed at 2.12, and an eighth would be at 2.44, above the booth's walls.
    /// </summary>
    const int Planks = 7;

    public static void Build(Level level)
    {
        var crowbar = Level.Spot(SpotKind.Crowbar);
        CarriedItem.Crowbar(level.Items.PickPoint(crowbar), crowbar.Room.Zone);
        BuildBoards(level, Level.Spot(SpotKind.Boards));
        BuildDisplay(level, Level.Spot(SpotKind.Display), FloorPlan.Doorway(DoorKind.DisplayWall));
    }

    static void BuildBoards(Level level, Spot spot)
    {
        var booth = level.View.At(spot, "Booth");
        var root = booth.Child("Boards");
        // Has to run before the ConstructionWoods is made, which requires a collider on this same
        // object. The box spans heights 0 to 2.3, the whole boarded front.
        var marker = root.MakeTappable(booth.Piece("Model", Booth), new(0, 1.15f, BoothFront), new(1.7f, 2.3f, 0.14f));
        // Copies the spot with only its position changed, so the queen lies on the desk top but
        // keeps the booth's room and facing.
        var onDesk = spot with { Pose = spot.Pose with { Position = booth.Transform.ToWorld(new(0, DeskHeight, 0.15f)) } };
        var boards = root.Add(new ConstructionWoods
        {
            itemInfo = Items.Boards,
            marker = marker,
            zoneIndex = spot.Room.Zone,
            keys = [new(Items.Crowbar)],
            interactionCollider = root.Require<Collider>(),
            deskObject = booth.Piece("Desk", Desk).Object,
            chessQueen = CarriedItem.ChessQueen(level.Items.PickPoint(onDesk), spot.Room.Zone),
        });

        var fall = AnimationClip.Once(1.3f)
            .AtStart(() => SoundEvents.Play(Sounds.BoardsBreak, root.Transform.Position))
            .At(0.1f, booth.Puff(new(0, 1, 0.7f), new(1.6f, 1.6f, 0), new(0, -0.1f, 0.3f), Machinery.Dust).Play);
        // A fixed seed gives the same planks on each run. The draws are taken in order, so one
        // more or one fewer in the loop alters those after it.
        var scatter = new Rng(seed: Planks);
        for (var i = 0; i < Planks; i++)
        {
            // Alternate planks stand proud, so that those that cross never share a face.
            var nailed = new Vector3(0, 0.2f + 0.32f * i, BoothFront + i % 2 * 0.047f);
            var wood = booth.Piece("Plank", Plank, nailed);
            wood.Tint = Color.White * scatter.Range(0.7f, 1);
            var plank = wood.Transform;
            var tilt = scatter.Range(-6f, 6f);
            plank.LocalEulerAngles = new(0, 0, tilt);
            // Planks come loose from the bottom up, and higher ones fall for longer. The last goes
            // from 0.42 to 1.08 seconds, within the clip's 1.3; a longer delay has to leave that
            // room.
            var (loose, landed) = (0.07f * i, 0.07f * i + 0.3f + 0.06f * i);
            var way = new Vector3(scatter.Range(-0.3f, 0.3f), 0, scatter.Range(0.25f, 0.9f));
            // Sideways and downward motion are separate tracks because they ease differently. Both
            // are offsets from the nailed place, hence the subtraction of its height: the last
            // plank drops 1.982 to rest at 0.138, each lying 0.018 above the one before.
            fall.Move(plank, (loose, Vector3.Zero), (landed, way, Ease.Out))
                .Move(plank, (loose, Vector3.Zero), (landed, (0, 0.03f + 0.018f * i - nailed.Y, 0), Ease.In))
                .Turn(plank, (loose, Vector3.Zero), (landed, (-90, 0, scatter.Range(-16f, 16f))));
        }

        PlayOnUse(booth, boards, fall);
    }

    static void BuildDisplay(Level level, Spot spot, Doorway doorway)
    {
        var point = level.Items.RewardPoint(spot, Level.Spot(SpotKind.EarnedBattery, doorway.To));
        // The battery goes to the release point, or to the display's own point if there is none.
        // It carries the zone of the display's room, not that of the room beyond.
        point.reward = CarriedItem.Battery(point.releasePoint ?? point, spot.Room.Zone);

        var door = level.View.In(doorway, "Display wall");
        var obstacle = door.KeepOut(doorway);
        var wall = door.Piece("Wall", StrongroomModels.Wall, new(0, 0, 0.7f)).Transform;
        var root = point.Object.Child("Display");
        var marker = root.MakeTappable(root.Piece("Model", StrongroomModels.Display), new(0, 1.1f, 0), new(0.8f, 0.6f, 0.8f));
        // The wall given here is an invisible-model-independent bar at the same z of 0.7, not the
        // model held in the local of that name, which only the clip moves.
        var display = root.Add(new Display
        {
            itemInfo = Items.Display,
            marker = marker,
            zoneIndex = spot.Room.Zone,
            keys = [new(Items.ChessQueen)],
            pointLinked = true,
            pointId = point.Id,
            reward = [Items.Battery],
            wall = door.Bar(doorway, z: 0.7f, thickness: 0.4f),
        });

        var hint = root.Readout("THE QUEEN\nIS MISSING", new(0, 1.55f, -0.36f), 0.125f, Palette.AmberLight);
        var queen = root.Piece("Queen", ItemModels.ChessQueen, new(Square / 2, BoardY, Square / 2)).Object;
        queen.Transform.LocalScale = new(0.55f);
        queen.SetActive(false);
        // The wall drops 0.1, springs back to 0.07 and then sinks until its top is 0.01 under the
        // floor. The obstacle is lifted only at the end, so the doorway stays closed to whatever
        // heeds it while the wall is still moving.
        PlayOnUse(door, display, AnimationClip.Once(3.2f)
            .Show(queen)
            .Move(queen.Transform, (0, (0, 0.3f, 0.3f)), (0.4f, Vector3.Zero))
            .Move(wall, (0.7f, Vector3.Zero), (0.85f, (0, -0.1f, 0), Ease.In),
                (1.1f, (0, -0.07f, 0)), (3.2f, (0, -Doorway.LowHeight - 0.01f, 0)))
            .Move(wall, Machinery.Judder(0.7f, 3.2f, 0.008f))
            .At(0.4f, () => (hint.Text, hint.Color) = ("CHECKMATE", Palette.GreenLight))
            .At(0.4f, () => SoundEvents.Play(Sounds.ChessMove, queen.Transform.Position))
            .At(0.7f, () => SoundEvents.Play(Sounds.DisplayWall, door.Transform.Position))
            .AtEnd(() => obstacle.Enabled = false)
            .At(0.85f, door.Puff(new(0, 0.2f, 1), new(3.6f, 0, 0), new(0, 0.3f, 0.4f), Machinery.Dust).Play));
    }

    static void PlayOnUse(SceneObject stage, ApplicableObject used, AnimationClip clip)
    {
        // The first state has no clip, so the stage stays as built until the item is applied. With
        // no fade the clip starts from its first frame.
        var animator = stage.Add(new Animator { Graph = new AnimationGraph().State("unused").State("used", clip, fade: 0) });
        used.OnApplyEnded += _ =>
        {
            PlayerBehaviour.PlayAnimState(HandsStates.Grab, 1);
            animator.Play("used");
        };
    }
}
