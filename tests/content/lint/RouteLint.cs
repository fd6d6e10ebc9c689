/*
 * Floods the ground from the player's start and compares what it covers with the areas that should
 * be open, then checks the batteries and the creature's paths. Faults yields its findings lazily,
 * so each check reads the scene as it stands when the caller gets that far.
 */
namespace Vorn.Content.Tests;

/// <summary>Checks what can be walked to while a main quest runs: all that it needs, and nothing beyond its gate.</summary>
static class RouteLint
{
    const float LongestCarrySeconds = 30;

    /// <param name="newest">The last area whose way in is open.</param>
    public static IEnumerable<string> Faults(Area newest)
    {
        var floor = new WalkableFloor(Level.Spot(SpotKind.Start).Position);
        foreach (var gap in floor.Gaps.Take(1))
            yield return $"{FloorPlan.RoomAt(gap)}: there is a gap out of the level at {gap}";

        foreach (var room in floor.Rooms.Where(room => room.Area > newest || room == FloorPlan.Outside))
            yield return $"{room}: there is a way in round a closed gate";

        var things = Scenes.FindAll<PlayableObject>();

        // What has to be earned is hidden as yet; the story's test earns it.
        foreach (var thing in things.Where(thing => AreaOf(thing) == newest || AreaOf(thing) == Area.Lobby))
        {
            // Gates and workbench columns are excused, and so is what hangs at or above the
            // player's height.
            if (thing is not (Gate or WorkbenchColumn) && IsOnTheGround(thing) && !Reach.StandingPlaces(thing).Any(floor.Holds))
                yield return $"{thing}: cannot be reached";
        }

        // An area numbered below Depot counts as Depot, so a battery there belongs to Depot's
        // quest. Hidden batteries count towards the total, but only active ones are timed below.
        var batteries = Scenes.FindAll<ToolPart>(includeInactive: true)
            .Where(battery => (Area)Math.Max((int)AreaOf(battery), (int)Area.Depot) == newest).ToArray();
        if (batteries.Length != QuestTable.BatteriesPerQuest)
            yield return $"{newest}: has {batteries.Length} batteries";

        var fromReactor = new WalkableFloor(Reach.StandingPlaces(things.OfType<ReactorView>().Single()).First());
        foreach (var battery in batteries.Where(battery => battery.IsActive()))
        {
            // Without a path the distance is infinite, which also exceeds the limit and is
            // reported.
            var seconds = fromReactor.MetresTo(battery.Transform.Position, Tappable.Reach) / Tuning.Player.directionalSpeed;
            if (seconds > LongestCarrySeconds)
                yield return $"{battery}: is {seconds:0} seconds from the reactor";
        }

        var paths = Navigation.PathfinderFor(HuntingGround.Mesh);
        var home = Facility.Whole.Spots(SpotKind.Hatch).First().Position;
        // Depot has index 0. Without a controller there are no nests to check.
        var nests = Scenes.Find<PointsController>()?.GetEnemySpawnPoints(newest - Area.Depot) ?? [];
        foreach (var nest in nests.Where(nest => !paths.CanReach(nest.Position, home, within: 1)))
            yield return $"{nest.Object}: a creature that hatches here is shut in";

        foreach (var spot in Facility.Whole.Spots(SpotKind.Patrol).Append(Level.Spot(SpotKind.Start)))
        {
            // Comparing with this catches both faults: an open cell the creature cannot reach and
            // a closed place it can.
            var isOpen = spot.Room.IsCell && spot.Room.Area <= newest;
            if (paths.CanReach(home, spot.Position, within: 1) != isOpen)
                yield return $"{spot.Room}: the creature {(isOpen ? "cannot" : "can")} get to {spot.Position}";
        }
    }

    /// <summary>
    /// Looks half a unit in front of the thing, so that one set into a wall gets the room it faces.
    /// </summary>
    static Area AreaOf(Component thing) => FloorPlan.RoomAt(thing.Transform.Position + thing.Transform.Forward * 0.5f)?.Area
        ?? throw new InvalidOperationException($"{thing} is inside a wall.");

    static bool IsOnTheGround(PlayableObject thing) => thing.Transform.Position.Y < PlayerRig.Height;
}
