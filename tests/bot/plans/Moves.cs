namespace Vorn.Bot;

/// <summary>Plans for getting about and using things.</summary>
public sealed class Moves(Autoplayer bot)
{
    const float RethinkSeconds = 0.25f;
    const float PatienceSeconds = 8;
    const float CloseEnough = 0.3f;

    /// <summary>From here on the eyes are on the thing to use, and no longer on the way.</summary>
    const float ApproachMetres = 3;

    /// <summary>The creature is solid even when it sleeps.</summary>
    const float BerthMetres = 1.6f;

    Senses Sees => bot.Sees;

    /// <summary>The walking distance to something; infinite while it is shut away.</summary>
    public float DistanceTo(Component thing) =>
        bot.Ways.Distance(Sees.Position, thing.Transform.Position + thing.Transform.Forward * PlayerRig.Radius);

    /// <summary>The nearest that can be walked to.</summary>
    public T? Nearest<T>(IEnumerable<T> things) where T : Component =>
        things.Select(thing => (Thing: thing, Metres: DistanceTo(thing)))
            .Where(way => float.IsFinite(way.Metres)).OrderBy(way => way.Metres).FirstOrDefault().Thing;

    /// <summary>Walks to the reachable floor nearest a point.</summary>
    public IEnumerator WalkTo(Vector3 goal, Vector3? watching = null) => Watched(goal, FollowRoute(goal, watching));

    /// <summary>Walks in a straight line, where there is no floor to plan on.</summary>
    public IEnumerator StepTo(Vector3 point) => Watched(point, HeadFor(point, watching: null));

    /// <summary>Walks up to something and uses it.</summary>
    public IEnumerator Use(PlayableObject thing)
    {
        var place = Reach.StandingPlaces(thing).Cast<Vector3?>()
            .FirstOrDefault(floor => float.IsFinite(bot.Ways.Distance(Sees.Position, floor ?? default, within: CloseEnough)));
        if (place is not { } floor)
        {
            // A door on the way has yet to open.
            yield return Plan.Idle(RethinkSeconds);
            yield break;
        }

        // The first place is at the very edge of the thing's reach.
        var goal = Vector3.MoveTowards(floor, thing.Transform.Position with { Y = floor.Y }, 2 * CloseEnough);
        yield return WalkTo(goal, watching: MarkerOf(thing)).Until(() => Sees.InFocus == thing);
        yield return Tap(thing);
    }

    /// <summary>Uses something that is within reach, and waits for the hands to be free again.</summary>
    public IEnumerator Tap(PlayableObject thing)
    {
        for (var end = Time.Real + PatienceSeconds; Sees.InFocus != thing;)
        {
            if (Time.Real > end)
                throw new StuckException($"{thing} at {thing.Transform.Position:0.0} offers no marker");

            bot.Fingers.LookAt(MarkerOf(thing));
            yield return null;
        }

        bot.Fingers.Press(Key.E);
        yield return Plan.Idle(RethinkSeconds);
        yield return Plan.Await(() => !thing.IsBusy && !PlayerBehaviour.AreControlsOff);
    }

    static Vector3 MarkerOf(PlayableObject thing) => thing.marker?.GetMarkerPosition() ?? thing.Transform.Position;

    IEnumerator FollowRoute(Vector3 goal, Vector3? watching)
    {
        while (NextCorner(goal) is { } corner)
            yield return HeadFor(corner, watching).For(RethinkSeconds);
    }

    Vector3? NextCorner(Vector3 goal)
    {
        foreach (var corner in bot.Ways.Route(Sees.Position, goal))
        {
            if (!IsAt(corner))
                return corner;
        }

        return null;
    }

    bool IsAt(Vector3 point) => Sees.DistanceTo(point) <= CloseEnough;

    IEnumerator HeadFor(Vector3 point, Vector3? watching)
    {
        while (!IsAt(point))
        {
            var way = AroundCreature((point - Sees.Position).Flat.Normalized);
            if (watching is { } thing && Sees.DistanceTo(thing) < ApproachMetres)
                bot.Fingers.LookAt(thing);
            else
                bot.Fingers.Look(way);
            bot.Fingers.Walk(way);
            yield return null;
        }
    }

    Vector3 AroundCreature(Vector3 way)
    {
        if (Sees.Creature is not { } creature || Sees.CreatureDistance > BerthMetres)
            return way;

        var towards = (creature - Sees.Position).Flat.Normalized;
        var past = new Vector3(towards.Z, 0, -towards.X);
        return Vector3.Dot(way, towards) <= 0 ? way : Vector3.Dot(way, past) >= 0 ? past : -past;
    }

    /// <summary>Raises the alarm when a walk gets nowhere, unless the creature's body is what bars it.</summary>
    IEnumerator Watched(Vector3 goal, IEnumerator walk)
    {
        var (place, since) = (Sees.Position, Time.Real);
        for (var plan = new Plan(walk); plan.Advance();)
        {
            if (Sees.DistanceTo(place) > 1 || Sees.CreatureDistance < BerthMetres)
                (place, since) = (Sees.Position, Time.Real);
            else if (Time.Real - since > PatienceSeconds)
                throw new StuckException(
                    $"no headway towards {goal:0.0}, controls {(PlayerBehaviour.AreControlsOff ? "off" : "on")}");

            yield return null;
        }
    }
}
