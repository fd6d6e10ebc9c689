/*
 * Assembles a main gate and scripts its opening. Build sets the housing on the wall and the leaves
 * in the doorway, then puts the reader, its cover and the Gate component on the pylon at the
 * locker's side. One clip, filled by Opening and then by Swipe, moves card, wheels, bolts and
 * leaves, and the reader's animator plays it on the Open trigger. The cover has an animator of its
 * own, which the locker sets off.
 */
using static Vorn.Content.GateModels;

namespace Vorn.Content;

/// <summary>
/// A main gate: two bolted leaves, the sign over them, and the card reader, which is covered until the locker opens.
/// </summary>
public static class MainGateProp
{
    const float LeafZ = 0.35f, ReaderY = 1.35f;

    // The moments of the opening.
    const float Unlocked = 0.9f, Unbolted = 1.5f, Parted = 4.2f, Done = 4.6f;

    static readonly Color Refused = Color.Hex(0xFF3020), Granted = Color.Hex(0x30FF50);

    /// <param name="index">0 for the gate that the signs call gate 1.</param>
    /// <param name="locker">The key-card locker that stands beside it.</param>
    public static Gate Build(FacilityView view, int index, ActivatedObject locker)
    {
        // Relies on the DoorKind values of the gates following Gate0 without a gap, in the order
        // of the gate index.
        var doorway = FloorPlan.Doorway(DoorKind.Gate0 + index);
        var housing = view.Before(doorway, $"Gate {index + 1}");
        var leaves = view.In(doorway, "Leaves").Child("Track", new(0, 0, LeafZ));
        housing.KeepOut(doorway);

        // The sign of the locker's x in the housing's space picks the nearer pylon. The locker has
        // to stand off the middle line, as a sign of 0 would put the reader at x = 0.
        var side = MathF.Sign(housing.Transform.ToLocal(locker.Transform.Position).X);
        var reader = housing.Child("Reader", new(side * PylonX, ReaderY, PylonDepth));
        var marker = reader.MakeTappable(reader.Piece("Model", Reader), new(0, 0, 0.09f), new(0.42f, 0.56f, 0.16f));
        var cover = BuildCover(reader);
        // The end of the locker's action is what lifts the cover. The same animator also goes to
        // Gate in linkedAnimators, and a trigger that comes when the lid is already up finds no
        // transition from there.
        locker.OnActionEnded += _ => cover.SetTrigger(WorldAnimations.Open);

        var opening = Opening(housing, leaves, index);
        Swipe(opening, reader);
        reader.Add(new Animator { Graph = new AnimationGraph().State("shut").State("open", opening, on: WorldAnimations.Open) });

        var points = $"{ConsumablesController.GetConsumableCount(GameData.pointsId)}/{GameData.gatesScore[index]}";
        return reader.Add(new Gate
        {
            itemInfo = Items.Gate,
            marker = marker,
            zoneIndex = index,
            colliders = [leaves.Bar(doorway, z: 0.2f, LeafDepth + 0.4f).Require<Collider>()],
            linkedAnimators = [cover],
            gateStatusDisplayText = housing.Readout(
                $"{GateState.CLOSED}", new(-1.03f, SignY + 0.19f, SignFront), 0.33f, Gate.stateColors[GateState.CLOSED]),
            pointsDisplayText = housing.Readout(points, new(-1.03f, SignY - 0.22f, SignFront), 0.27f, Color.White),
        });
    }

    static Animator BuildCover(SceneObject reader)
    {
        var cover = reader.Child("Cover");
        var lid = cover.Piece("Lid", Cover, new(0, 0.33f, 0)).Transform;
        // A collider in front of the reader for as long as the cover is shut; the lift clip hides
        // it.
        var shield = new Solid(Bounds.Around(new(0, 0, 0.11f), new(0.27f, 0.34f, 0.11f))).AddTo(cover);
        var lift = AnimationClip.Once(0.9f)
            .Turn(lid, (0.8f, (-92, 0, 0), Ease.Overshoot))
            .Hide(shield)
            .AtStart(() => SoundEvents.Play(Sounds.ReaderCover, cover.Transform.Position));
        var graph = new AnimationGraph().State("shut").State("up", lift, fade: 0).On(WorldAnimations.Open, "up", from: "shut");
        return cover.Add(new Animator { Graph = graph });
    }

    static void Swipe(AnimationClip opening, SceneObject reader)
    {
        // Starts with its inner edge at 0.32 and slides in by 0.28 to 0.04, past the front of the
        // slot at 0.155. It stays hidden until the clip shows it. The sound at 0.3 falls together
        // with the leaves' lights starting to turn green in Opening.
        var card = reader.Piece("Card", Card, new(0, -0.04f, 0.45f)).Object;
        card.SetActive(false);
        opening.Show(card)
            .Move(card.Transform, (0.4f, (0, 0, -0.28f), Ease.Out))
            .At(0.3f, () => SoundEvents.Play(Sounds.CardAccepted, reader.Transform.Position));
    }

    /// <summary>The wheels spin, the bolts draw back, the seal blows, and the leaves grind apart.</summary>
    static AnimationClip Opening(SceneObject housing, SceneObject track, int index)
    {
        var clip = AnimationClip.Once(Done);
        foreach (var (place, model) in Leaves[index].Index())
        {
            // Leaves holds the left leaf first, so Sides has to run in the same order, -1 and then
            // 1. The sign then mirrors each offset and turn below.
            var side = ModelBuilder.Sides[place];
            var leaf = track.Piece("Leaf", model);
            var wheel = leaf.Object.Piece("Wheel", Wheel, new(side * 1.3f, 2, 0.45f));
            // A child of the leaf, so it travels along once drawn back. The height matches the ram
            // in GateModels.Leaf: 0.9 on the left leaf and 3.1 on the right.
            var bolt = leaf.Object.Piece("Bolt", Bolt, new(0, 2 + side * 1.1f, LeafDepth / 2 + 0.12f));
            var beacon = housing.Beacon(new(side * PylonX, SignY, 1));
            var steam = housing.Puff(new(side * 1.7f, 0.4f, -0.1f), new(0.3f), new(-side * 0.4f, 0.5f, 1), Machinery.Steam, 7);
            leaf.GlowTint = Refused;
            // The order matters: lights green by 0.45, wheels turned by 0.9, bolts back by 1.3,
            // and only then, at 1.5, do the leaves move. Start them earlier and a bolt would still
            // cross the seam. The leaves jerk to 0.09, sag to 0.07, grind out to 1.92 and settle
            // at 1.88.
            clip.Drive(new AnimatedColor(Refused, color => leaf.GlowTint = color), (0.3f, Refused), (0.45f, Granted))
                .Turn(wheel.Transform, (Unlocked, (0, 0, side * 300)))
                .Move(bolt.Transform, (0.6f, Vector3.Zero), (Unbolted - 0.2f, (side * 0.95f, 0, 0), Ease.In))
                .Move(leaf.Transform,
                    (Unbolted, Vector3.Zero),
                    (Unbolted + 0.15f, (side * 0.09f, 0, 0), Ease.Out),
                    (Unbolted + 0.45f, (side * 0.07f, 0, 0)),
                    (Parted, (side * 1.92f, 0, 0)),
                    (Done, (side * 1.88f, 0, 0), Ease.Out))
                .Move(leaf.Transform, Machinery.Judder(Unbolted, Parted, 0.005f))
                .Show(beacon, until: Done)
                .Turn(beacon.Transform, time => Vector3.Up * side * time * 320)
                .At(Unbolted, steam.Play);
        }

        if (index == Leaves.Length - 1)
        {
            // The leaves are placed from the doorway's own origin but the housing from its mouth,
            // and half a tile converts between the two. The leak goes at 2.5, while the leaves are
            // still parting.
            var leak = housing.Piece("Daylight", Leak, new(0, 0, LeafZ - Tile.Metres / 2));
            clip.Hide(leak.Object, from: Unbolted + 1);
        }

        // These two puffs hang on the track and not on a leaf, so they stay in the middle while
        // the leaves slide away.
        return clip
            .At(Unbolted, track.Puff(new(0, 2, 0.5f), new(0.1f, 3.4f, 0), new(0, -0.1f, 0.7f), Machinery.Steam).Play)
            .At(Parted, track.Puff(new(0, 3.8f, 0.4f), new(3.6f, 0, 0), new(0, -1.1f, 0.2f), Machinery.Dust).Play);
    }
}
