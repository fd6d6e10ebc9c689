namespace Vorn.Bot.Newcomers;

/// <summary>Getting about and using things, with nothing to go on but the map, the eyes and the prompt.</summary>
sealed class Legs(Newcomer bot)
{
    const float RethinkSeconds = 0.25f;
    const float CloseEnough = 0.3f;

    /// <summary>Without headway for this long, it feels for what is in the way.</summary>
    const float BumpSeconds = 1.2f;

    /// <summary>Without headway for this long, it gives the walk up.</summary>
    const float PatienceSeconds = 8;

    /// <summary>From here on the eyes are on the thing to use, and no longer on the way.</summary>
    const float WatchMetres = 4;

    /// <summary>
    /// A thing with its icon up looks within reach from here, to a person who has not yet learnt to wait for the button.
    /// </summary>
    const float LooksNearMetres = 3.5f;

    /// <summary>What a tap on the use key is given to show its effect.</summary>
    const float TapSeconds = 1.2f;

    /// <summary>Where it steps round something to get its button up, when walking straight at it did not.</summary>
    static readonly float[] RoundRadii = [1.1f, 1.7f, 2.3f];

    readonly Dictionary<Sighting, double> failed = [];

    Perception Sees => bot.Sees;

    /// <summary>Whether the last walk got where it meant to.</summary>
    public bool Arrived { get; private set; }

    /// <summary>Whether the last attempt to reach something brought its button up.</summary>
    public bool Reached { get; private set; }

    /// <summary>Whether something could not be reached lately.</summary>
    public bool HasFailed(Sighting thing, float forSeconds = 60) =>
        failed.TryGetValue(thing, out var at) && Time.Real - at < forSeconds;

    public float DistanceTo(Sighting thing) => Sees.WalkingDistance(thing.Place, within: RoundRadii[^1] + 0.5f);

    /// <summary>The nearest that a route leads to, of those that have not failed lately.</summary>
    public Sighting? Nearest(IEnumerable<Sighting> things) => things.Where(thing => !HasFailed(thing))
        .Select(thing => (Thing: thing, Metres: DistanceTo(thing)))
        .Where(way => float.IsFinite(way.Metres)).OrderBy(way => way.Metres).FirstOrDefault().Thing;

    /// <summary>Walks to the reachable floor nearest a point, by the map.</summary>
    public IEnumerator WalkTo(Vector3 goal, Vector3? watching = null)
    {
        Arrived = false;
        var (place, since, bumped) = (Sees.Position, Time.Real, false);
        while (NextCorner(goal) is { } corner)
        {
            for (var end = Time.Real + RethinkSeconds; Time.Real < end && !IsAt(corner);)
            {
                var way = (corner - Sees.Position).Flat.Normalized;
                if (watching is { } thing && Sees.DistanceTo(thing) < WatchMetres)
                    bot.Fingers.LookAt(thing);
                else
                    bot.Fingers.Look(way + Vector3.Down * 0.15f);
                bot.Fingers.Walk(way);

                if (Sees.DistanceTo(place) > 1 || Sees.VornDistance < 2)
                    (place, since, bumped) = (Sees.Position, Time.Real, false);
                else if (Time.Real - since > PatienceSeconds)
                    yield break;
                else if (!bumped && Time.Real - since > BumpSeconds)
                    bumped = Sees.Feel(way);
                yield return null;
            }
        }

        Arrived = true;
    }

    /// <summary>Walks in a straight line, where the map has no floor: onto the hoist, or off it.</summary>
    public IEnumerator StepTo(Vector3 point)
    {
        for (var end = Time.Real + PatienceSeconds; !IsAt(point) && Time.Real < end;)
        {
            var way = (point - Sees.Position).Flat.Normalized;
            bot.Fingers.Look(way + Vector3.Down * 0.15f);
            bot.Fingers.Walk(way);
            yield return null;
        }
    }

    /// <summary>Walks at something until its button shows, stepping round it if need be.</summary>
    public IEnumerator Reach(Sighting thing)
    {
        Reached = false;
        yield return WalkTo(thing.Place, watching: thing.Middle).Until(() => IsUp() || LooksNear());
        if (!IsUp() && LooksNear())
        {
            yield return Tap();
            yield return WalkTo(thing.Place, watching: thing.Middle).Until(IsUp);
        }

        foreach (var radius in RoundRadii)
        {
            for (var turn = 0; turn < 8 && !IsUp(); turn++)
            {
                var side = Quaternion.Euler(0, turn * 45, 0) * (Sees.Position - thing.Place).Flat.Normalized;
                var place = thing.Place.Flat + side * radius;
                if (float.IsFinite(Sees.WalkingDistance(place, within: 0.5f)))
                    yield return WalkTo(place, watching: thing.Middle).Until(IsUp);
            }
        }

        // With several buttons up, the prompt goes to the one nearest the crosshair.
        for (var end = Time.Real + 2; Sees.Prompt is not null && Sees.InFocus != thing && Time.Real < end;)
        {
            bot.Fingers.LookAt(thing.Middle);
            yield return null;
        }

        Reached = Sees.InFocus == thing;
        if (!Reached)
            failed[thing] = Time.Real;

        // Not with something in hand: a button of another thing that comes up meanwhile would swap it away.
        bool LooksNear() => Sees.Prompt is null && Sees.Carried is null && Sees.DistanceTo(thing.Place) < LooksNearMetres
            && Sees.IsMarked(thing);

        bool IsUp()
        {
            if (Sees.DistanceTo(thing.Place) < WatchMetres)
                bot.Fingers.LookAt(thing.Middle);
            return Sees.InFocus == thing;
        }
    }

    /// <summary>Walks up to something and uses it, if the prompt says that it can.</summary>
    public IEnumerator Use(Sighting thing)
    {
        yield return Reach(thing);
        if (Reached && Sees.PromptWorks)
            yield return Tap();

        // A person tries something else for a while, rather than pressing on at what does nothing.
        if (Reached && (!Sees.PromptWorks || !Tapped))
            failed[thing] = Time.Real;
    }

    /// <summary>Whether something came of the last press of the use key.</summary>
    public bool Tapped { get; private set; }

    /// <summary>Presses the use key, and sees whether anything came of it.</summary>
    public IEnumerator Tap()
    {
        var before = Looks();
        bot.Fingers.Press(Key.E);
        for (var end = Time.Real + TapSeconds; Looks() == before && Time.Real < end;)
            yield return null;
        Tapped = Looks() != before;
        if (!Tapped)
            bot.Diary.TappedIdly();
        yield return Plan.Idle(RethinkSeconds);
    }

    /// <summary>Turns once round where it stands, to take the room in.</summary>
    public IEnumerator LookAround()
    {
        const float Seconds = 1.6f;
        var start = Time.Real;
        var ahead = Sees.Forward;
        for (var turned = 0f; turned < 360; turned = (float)(Time.Real - start) / Seconds * 360)
        {
            bot.Fingers.Look(Quaternion.Euler(0, turned + 30, 0) * ahead);
            yield return null;
        }
    }

    (string?, string?, int, int, int, bool, string?, bool, string?) Looks() => (
        Sees.Prompt, Sees.Carried, Sees.Energy, Sees.Points, Sees.Tokens, Sees.IsSlideUp, Sees.Advice, Sees.IsBattleUp,
        Sees.Message);

    Vector3? NextCorner(Vector3 goal)
    {
        foreach (var corner in Sees.Route(Sees.Position, goal))
        {
            if (!IsAt(corner))
                return corner;
        }

        return null;
    }

    bool IsAt(Vector3 point) => Sees.DistanceTo(point) <= CloseEnough;
}
