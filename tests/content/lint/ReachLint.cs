namespace Vorn.Content.Tests;

/// <summary>
/// Checks that what looks within reach is: a player who walks up to a usable thing and stops where a person would, with a
/// level gaze, sees its button and can press it.
/// </summary>
static class ReachLint
{
    /// <summary>Where a player stops who walks up to a thing until it looks within reach.</summary>
    const float StopsAt = 3.4f;

    /// <summary>What can be used now, up to the last area whose way in is open.</summary>
    public static PlayableObject[] Usable(TestGame game, Area newest) => [.. game.All<PlayableObject>()
        .Where(thing => thing.Object.IsActive && thing.IsActive() && thing.marker is not null && thing.Area <= newest)];

    /// <param name="floor">Where the player can walk; things above it are stood at on their own platforms.</param>
    public static IEnumerable<string> Buttons(TestGame game, WalkableFloor floor, IEnumerable<PlayableObject> things)
    {
        var prompt = game.Find<UsePrompt>();
        var platforms = game.All<Lift>().Select(lift => lift.liftTransform).ToArray();
        foreach (var thing in things)
        {
            var middle = thing.marker!.GetObjectPosition();
            // The hint sends the player to the thing's room, so it has to be usable from there. A small room is crossed to the
            // thing, and a switch on a lift's platform is worked from the platform.
            var room = HintWords.RoomOf(thing);
            var stopsAt = platforms.Any(thing.Transform.IsUnder) ? 0 : MathF.Min(StopsAt, Farthest(room, middle));
            var places = Reach.StandingPlaces(thing)
                .Where(place => floor.Holds(place) || place.Y > PlayerRig.Height / 2)
                .Where(place => FloorPlan.RoomAt(place) == room);
            var far = places.Where(place => Vector3.Distance(place.Flat, middle.Flat) >= stopsAt).Take(3).ToArray();
            if (!places.Any())
                yield return $"{thing}: there is nowhere in the {room} to stand with it in reach and in sight";
            else if (far.Length == 0)
                yield return $"{thing}: is out of reach of a player who stops {stopsAt} m from it";
            else if (!far.Any(ShowsButton))
                yield return $"{thing}: shows no button that the use key would press, {stopsAt} m from it at {far[0]}";

            bool ShowsButton(Vector3 place)
            {
                game.PutAt(place, facing: middle);
                if (MathF.Abs(game.Pitch) > 1)
                    game.MoveMouse(0, game.Pitch);
                game.Step(2);
                return game.MarkerOver(thing) is { Mode: MarkerMode.BUTTON } marker
                    && prompt.Focus == marker && Ui.CanPress(marker.selfButton);
            }
        }
    }

    /// <summary>How far from a point the player could stand, at most, in a room.</summary>
    static float Farthest(Room room, Vector3 point)
    {
        var (low, high) = (room.Bounds.Min - point, room.Bounds.Max - point);
        return new Vector2(MathF.Max(-low.X, high.X), MathF.Max(-low.Z, high.Z)).Length() - Reach.BodyRadius;
    }
}
