namespace Vorn.Bot.Newcomers;

/// <summary>The kinds of thing that a player tells apart by their look.</summary>
public enum Thing { Battery, Crowbar, Queen, LootBox, Station, Shelter, Locker, Reader, Reactor, Column, Switch, Boards, Display }

/// <summary>Something that was seen: what it was, where, and when it was last in view.</summary>
public sealed class Sighting(Thing kind, Vector3 place, Vector3 middle)
{
    public Thing Kind { get; } = kind;

    /// <summary>Where it stands on the floor.</summary>
    public Vector3 Place { get; internal set; } = place;

    /// <summary>The middle of its body, to look at.</summary>
    public Vector3 Middle { get; internal set; } = middle;

    public double SeenAt { get; internal set; }

    /// <summary>Whether it looked as if it could be used, the last time it was seen: not opened, emptied or taken.</summary>
    public bool LooksUsable { get; internal set; }

    public override string ToString() => $"{Kind} at {Place:0.0}";
}

/// <summary>
/// The eyes: a thing is seen only while it is in the camera's view, within what the fog lets through, with a clear line to
/// it. What was seen is remembered, and forgotten when its place is seen empty.
/// </summary>
sealed class Sight
{
    /// <summary>Few rays a look, since a look comes every few frames.</summary>
    const int RaysPerLook = 6;

    /// <summary>A ray that stops this close to the thing has reached it.</summary>
    const float Touch = 0.6f;

    const int Blockers = GameLayers.LocationMask | GameLayers.InteractiveMask;

    /// <summary>Loot boxes and shelters are made as the game goes on.</summary>
    const float RecountSeconds = 3;

    readonly Dictionary<PlayableObject, Sighting> memory = [];
    readonly Dictionary<Sighting, PlayableObject> bodies = [];
    readonly List<int> inView = [];
    (PlayableObject Body, Thing Kind)[] things = [];
    double countedAt = double.NegativeInfinity;
    int nextRay;

    public IEnumerable<Sighting> Remembered => memory.Values;

    /// <summary>Half the light of a surface is lost over this distance in the fog.</summary>
    public static float Range => Atmosphere.Current.FogDensity > 0 ? 1 / Atmosphere.Current.FogDensity : 60;

    /// <summary>Looks about once.</summary>
    public void Look(Camera camera)
    {
        if (Time.Real - countedAt > RecountSeconds)
        {
            countedAt = Time.Real;
            things = [.. Scenes.FindAll<PlayableObject>(includeInactive: true)
                .Select(thing => (Body: thing, Kind: KindOf(thing)))
                .Where(each => each.Kind is not null)
                .Select(each => (each.Body, each.Kind!.Value))];
        }

        var eye = camera.Transform.Position;
        inView.Clear();
        for (var i = 0; i < things.Length; i++)
        {
            if (InFrame(camera, MiddleOf(things[i].Body), Range))
                inView.Add(i);
        }

        for (var ray = 0; ray < Math.Min(RaysPerLook, inView.Count); ray++)
        {
            var (body, kind) = things[inView[(nextRay + ray) % inView.Count]];
            var isThere = IsShown(body) && IsClear(eye, MiddleOf(body), body);
            if (isThere)
                Remember(body, kind);
            else if (memory.TryGetValue(body, out var sighting) && IsClear(eye, sighting.Middle, body))
                Forget(body, sighting);
        }

        nextRay += RaysPerLook;
    }

    /// <summary>The body behind a sighting, for the other senses of this layer only.</summary>
    public PlayableObject? BodyOf(Sighting sighting) => bodies.GetValueOrDefault(sighting);

    /// <summary>What is remembered of a body, for the other senses of this layer only.</summary>
    public Sighting? Of(PlayableObject body) => memory.GetValueOrDefault(body);

    /// <summary>Inside the view and within a distance of the eye.</summary>
    public static bool InFrame(Camera camera, Vector3 point, float range)
    {
        var offset = point - camera.Transform.Position;
        if (offset.LengthSquared() > range * range)
            return false;
        var screen = camera.WorldToScreen(point);
        return screen.Z > 0 && screen.X >= 0 && screen.Y >= 0 && screen.X <= Screen.Width && screen.Y <= Screen.Height;
    }

    /// <summary>Whether nothing but the thing itself stands between the eye and a point.</summary>
    public static bool IsClear(Vector3 eye, Vector3 point, Component? target)
    {
        if (!Physics.Linecast(eye, point, out var hit, Blockers, hitTriggers: false))
            return true;
        return hit.Distance >= Vector3.Distance(eye, point) - Touch
            || (target is not null && hit.Collider.Object.GetInParent<PlayableObject>() == target);
    }

    static Vector3 MiddleOf(PlayableObject thing) => thing.marker?.GetObjectPosition() ?? thing.Transform.Position;

    // A loot box that has been searched, or a battery that has been taken, is no longer drawn.
    static bool IsShown(PlayableObject thing) =>
        thing.Object.IsActive && thing.IsActive() && thing.marker?.GetObject() is not { IsActive: false };

    void Forget(PlayableObject body, Sighting sighting)
    {
        memory.Remove(body);
        bodies.Remove(sighting);
    }

    void Remember(PlayableObject body, Thing kind)
    {
        if (!memory.TryGetValue(body, out var sighting))
        {
            memory[body] = sighting = new(kind, body.Transform.Position, MiddleOf(body));
            bodies[sighting] = body;
        }

        (sighting.Place, sighting.Middle, sighting.SeenAt) = (body.Transform.Position, MiddleOf(body), Time.Real);
        sighting.LooksUsable = !body.IsBusy && body.marker?.innerDetector.Object.IsActive != false;
    }

    static Thing? KindOf(PlayableObject thing) => thing switch
    {
        ToolPart => Thing.Battery,
        CollectedObject { itemInfo.id: Items.CrowbarId } => Thing.Crowbar,
        CollectedObject { itemInfo.id: Items.ChessQueenId } => Thing.Queen,
        CollectedObject { itemInfo.id: Items.BatteryId } => Thing.Battery,
        ConsumableContainer => Thing.LootBox,
        ChargeStation => Thing.Station,
        Shelter => Thing.Shelter,
        Container => Thing.Locker,
        Gate => Thing.Reader,
        ReactorView => Thing.Reactor,
        WorkbenchColumn => Thing.Column,
        Switcher => Thing.Switch,
        ConstructionWoods => Thing.Boards,
        Gameplay.Display => Thing.Display,
        _ => null,
    };
}
