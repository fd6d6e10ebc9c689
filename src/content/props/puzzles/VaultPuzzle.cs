/*
 * Assembles the vault puzzle from the level's doorway, switch spot and searchlight spots, and
 * returns its prize. Build makes the doors, the sensor behind them and the lights, then hands them
 * to a TimeLock. From there control runs through events: the lock's ticks, swings and endings
 * drive the clocks and sounds, and a swing also awards the prize. The notices at the switch and at
 * the doorway are written together, so they show the same text.
 */
using static Vorn.Content.Palette;
using static Vorn.Content.VaultModels;

namespace Vorn.Content;

/// <summary>The labs' earned battery: a switch at the far end of the archive opens the vault for the length of a run.</summary>
static class VaultPuzzle
{
    /// <summary>
    /// Goes to the searchlights' timer; the clocks show the seconds that Ticked reports instead.
    /// </summary>
    const float OpenSeconds = 12;
    const string Locked = "LOCKED";

    public static Prize Build(Level level)
    {
        var doorway = FloorPlan.Doorway(DoorKind.HingedDoors);
        var root = level.View.In(doorway, "Vault doors");
        level.Rules.Add(new ProjectorsController());

        Door[] doors = [BuildDoor(root, place: 0), BuildDoor(root, place: 1)];
        var obstacle = root.KeepOut(doorway);
        // One obstacle stands for the pair and follows the first door alone, so both leaves have
        // to open and shut together.
        doors[0].OpenDoorEvent += open => obstacle.Enabled = !open;

        // Centred at z = -1 with a half depth of 1.62, the sensor ends at 0.62. A closed leaf's
        // inner face is at 0.8 - 0.09 = 0.71, so the sensor stops short of it.
        var beyond = root.Child("Beyond", new(0, 1, -1))
            .Sense(new BoxCollider { Size = new(Doorway.Width, 2, 2 * (1 + HingeZ - Thickness)) });

        var wall = level.At(SpotKind.Switch);
        var timeLock = root.Add(new TimeLock
        {
            Switch = SwitchProp.Build(wall.Child("Switch"), Economy.VaultSwitchCost),
            Doors = doors,
            Searchlights = [.. level.Each(SpotKind.Searchlight).Select(each => BuildSearchlight(each.Object, root))],
            Beyond = beyond,
        });
        Announce(
            timeLock,
            BuildClock(wall, SwitchSign, new(0, 2.25f, 0.25f)),
            BuildClock(level.View.Before(doorway, "Notice"), DoorSign, new(3.25f, 1.95f, 0.25f)));

        var prize = new Prize(level, doorway.To, lead: timeLock.Switch);
        timeLock.Swung += prize.Award;
        return prize;
    }

    static void Announce(TimeLock timeLock, params WorldText[] clocks)
    {
        // Pads to two digits, so 7 reads 0:07. The minute is fixed at 0, which suits times under
        // 60 seconds.
        timeLock.Ticked += seconds => Show($"0:{seconds:00}", AmberLight);
        timeLock.Ticked += _ => SoundEvents.Play(Sounds.Countdown, timeLock.Transform.Position);
        timeLock.Swung += () => SoundEvents.Play(Sounds.HingedDoor, timeLock.Transform.Position);
        timeLock.RanOut += () => Show(Locked, RedLight);
        timeLock.Beaten += () => Show("OPEN", GreenLight);

        void Show(string text, Color color) => Array.ForEach(clocks, clock => (clock.Text, clock.Color) = (text, color));
    }

    /// <summary>It swings away from the archive, and lies along the side of the doorway when open.</summary>
    static Door BuildDoor(SceneObject root, int place)
    {
        var side = ModelBuilder.Sides[place];
        var leaf = root.Child("Hinge", new(side * HingeX, 0, HingeZ)).Piece("Leaf", Leaves[place]).Object;
        // The leaves run from their hinges in opposite directions, so the angles need opposite
        // signs for both to swing the same way.
        return leaf.Add(new Door { angle = -side * 88, curve = Curve.EaseInOut(0, 0, Door.SwingSeconds, 1) });
    }

    static Projector BuildSearchlight(SceneObject stand, SceneObject target)
    {
        // Height is dropped, so the stand turns towards the doorway without tilting.
        var way = (target.Transform.Position - stand.Transform.Position).Flat;
        stand.Transform.Rotation = Quaternion.Facing(way);
        stand.Piece("Tripod", Tripod);

        var reach = way.Length();
        var lens = stand.Piece("Lens", Lens, new(0, LampY, 0.27f)).Object;
        lens.Add(new LightBeam { Color = AmberLight.WithAlpha(0.55f), Length = reach, Angle = 20, StartRadius = 0.28f });
        // The range is twice the distance, so the light has not faded out by the time it reaches
        // the doorway.
        lens.Add(new Light { Kind = LightKind.Spot, Color = AmberLight, Intensity = 4, Range = 2 * reach, SpotAngle = 50 });
        lens.SetActive(false);

        var searchlight = stand.Add(new Projector
        {
            lightBeam = lens,
            projectorPoint = stand.Transform,
            lightPoint = target.Transform,
            timer = OpenSeconds,
        });
        searchlight.ActivateLightBeamEvent += (from, _) => SoundEvents.Play(Sounds.Searchlight, from.Position);
        return searchlight;
    }

    static WorldText BuildClock(SceneObject wall, Model notice, Vector3 at) =>
        wall.Piece("Notice", notice, at).Object.Readout(Locked, new(0, 0, 0.02f), 0.28f, RedLight);
}
