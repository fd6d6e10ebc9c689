namespace Vorn.Bot.Newcomers;

/// <summary>Looks for things room by room: walks to a few places in each and turns round there.</summary>
sealed class Survey(Newcomer bot)
{
    /// <summary>How near a place it has to get, with furniture in the way, to count as having looked from there.</summary>
    const float Within = 2.5f;

    readonly Dictionary<Room, Vector3[]> vantages = [];
    readonly HashSet<Vector3> looked = [];

    Perception Sees => bot.Sees;

    /// <summary>Walks into a room, as far as its middle.</summary>
    public IEnumerator Walk(Room room)
    {
        yield return bot.Legs.WalkTo(VantagesOf(room)[0]);
        if (!bot.Legs.Arrived)
            yield return bot.Legs.LookAround();
    }

    /// <summary>Goes to the nearest place in these rooms that it has not yet looked round from, and looks round.</summary>
    public IEnumerator Search(params Room[] rooms)
    {
        var places = rooms.SelectMany(VantagesOf).ToArray();
        if (places.All(looked.Contains))
            looked.ExceptWith(places);

        var next = places.Where(place => !looked.Contains(place))
            .Select(place => (Place: place, Metres: Sees.WalkingDistance(place, Within)))
            .OrderBy(way => way.Metres).First();
        if (float.IsFinite(next.Metres))
            yield return bot.Legs.WalkTo(next.Place);
        looked.Add(next.Place);
        yield return bot.Legs.LookAround();
    }

    /// <summary>The middle of a room, then the middles of its quarters: on its own floor, as the map shows it.</summary>
    Vector3[] VantagesOf(Room room)
    {
        if (vantages.TryGetValue(room, out var known))
            return known;

        var (min, max) = (room.Bounds.Min, room.Bounds.Max);
        Vector3[] aims =
        [
            room.Bounds.Center,
            .. from x in (float[])[0.25f, 0.75f]
               from z in (float[])[0.25f, 0.75f]
               select new Vector3(float.Lerp(min.X, max.X, x), 0, float.Lerp(min.Z, max.Z, z)),
        ];
        return vantages[room] =
        [
            .. aims.Select(aim => room.Tiles.MinBy(tile => (tile.Center - aim).Flat.LengthSquared()).Center).Distinct(),
        ];
    }
}
