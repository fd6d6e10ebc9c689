namespace Vorn.Bot.Newcomers;

/// <summary>
/// Does what the objective card says, finding what it names by looking round the rooms that the map shows. Each errand is
/// chosen afresh from the screen, so that any of them can be dropped at any moment.
/// </summary>
sealed class Errands(Newcomer bot)
{
    const float GlanceSeconds = 0.5f;

    /// <summary>Kept back for a shelter.</summary>
    const int Reserve = Economy.ShelterCost + 1;

    /// <summary>How far out of its way it goes for a loot box that it passes.</summary>
    const float DetourMetres = 10;

    /// <summary>A person who has looked this long in vain takes the card's offer of a hint.</summary>
    const float HintAfterSeconds = 180;

    readonly Survey survey = new(bot);
    int looksAloft;
    string? huntedFor;
    double huntingSince;

    Perception Sees => bot.Sees;
    Legs Legs => bot.Legs;
    Nerve Nerve => bot.Nerve;

    bool HasToRead => Sees.IsSlideUp || Sees.IsSectorClearUp;
    bool IsHeldUp => HasToRead || Sees.IsCaughtUp || Sees.IsBattleUp;
    bool IsHiding => Sees.Advice is "Next_stay_hidden" or "Next_hidden_clear";

    /// <summary>Plays on to the end panel.</summary>
    public IEnumerator Play() => Live().Until(() => Sees.HasEnded);

    IEnumerator Live()
    {
        while (true)
        {
            if (HasToRead)
                yield return bot.Menus.Dismiss(() => HasToRead);
            else if (Sees.IsCaughtUp || Sees.IsBattleUp)
                yield return Nerve.Fight();
            else if (IsHiding)
                yield return Nerve.SitOut().Until(() => IsHeldUp);
            else if (Nerve.MustStun)
                yield return Nerve.Stun();
            else if (Nerve.IsChased)
                yield return Nerve.Run().Until(() => IsHeldUp || IsHiding || !Nerve.IsChased || Nerve.MustStun);
            else
                yield return Errand().Until(() => IsHeldUp || Nerve.IsChased || IsHiding);
            yield return null;
        }
    }

    IEnumerator Errand() => Sees.Advice switch
    {
        _ when Sees.IsAloft => ComeDown(),
        "Next_leave_lift" => survey.Walk(Room("Control")),
        "Next_first_battery" => Fetch(Thing.Battery, Area.Lobby),
        "Next_first_to_reactor" or "Next_to_reactor" => Fetch(Thing.Reactor, Area.Lobby),
        "Next_take_tool" or "Next_take_part" => Fetch(Thing.Column, Area.Lobby),
        "Next_first_charge" => Fetch(Thing.Station, Area.Lobby),
        "Next_door_opening" => survey.Walk(Room("Airlock")),
        "Next_battery_depot" => Hunt(Area.Depot),
        "Next_battery_labs" => Hunt(Area.Labs),
        "Next_battery_dig" => Hunt(Area.Excavation),
        "Next_follow_hint" => FollowHint(),
        "Next_battery_exit" => Looting(Fetch(Thing.Battery, Area.Exit)),
        "Next_take_crowbar" => Looting(Fetch(Thing.Crowbar, NamedRoom ?? Room("Workshop"))),
        "Next_use_crowbar" => Fetch(Thing.Boards, Room("Office")),
        "Next_take_queen" => Fetch(Thing.Queen, NamedRoom ?? Room("Office")),
        "Next_use_queen" => Fetch(Thing.Display, Room("Office")),
        "Next_strongroom" => Fetch(Thing.Battery, Room("Strongroom"), Room("Office")),
        "Next_vault" => Vault(),
        "Next_hoist" => Hoist(),
        "Next_points" => Sees.Energy >= Economy.LootBoxCost ? Fetch(Thing.LootBox, OpenRooms) : Recharge(),
        "Next_recharge" => Recharge(),
        "Next_gate_depot" => Gate(Room("Workshop")),
        "Next_gate_labs" => Gate(Room("Pumps")),
        "Next_gate_dig" => Gate(Room("Camp")),
        "Next_gate_exit" => Gate(Room("Exit hall")),
        "Next_walk_out" => survey.Walk(FloorPlan.Outside),
        "Next_get_away" => Nerve.Run().For(3),
        "Next_safe_in_lobby" => Nerve.WaitInLobby(),
        _ => Plan.Idle(GlanceSeconds),
    };

    /// <summary>The rooms of the zone that the quest is played in.</summary>
    Room[] QuestRooms => AreaRooms(bot.Diary.Quest switch
    {
        0 => Area.Depot,
        1 => Area.Labs,
        2 => Area.Excavation,
        _ => Area.Exit,
    });

    /// <summary>The cells of the zones that it has got into so far, the present one first.</summary>
    Room[] OpenRooms => [.. FloorPlan.Rooms.Where(room => room.IsCell && room.Zone <= bot.Diary.Quest).OrderByDescending(room => room.Zone)];

    /// <summary>The room that the card names where it says where something lies.</summary>
    Room? NamedRoom => Sees.AdviceWords is [_, var place]
        ? FloorPlan.Rooms.FirstOrDefault(room => room.Name.Equals(place, StringComparison.OrdinalIgnoreCase))
        : null;

    static Room Room(string name) => FloorPlan.Rooms.Single(room => room.Name == name);

    static Room[] AreaRooms(Area area) => [.. FloorPlan.Rooms.Where(room => room.Area == area && !room.Design.IsSideRoom)];

    IEnumerator Fetch(Thing kind, Area area) => Fetch(kind, AreaRooms(area));

    /// <summary>Uses the nearest thing of a kind that it has seen in some rooms, or else looks for one there.</summary>
    IEnumerator Fetch(Thing kind, params Room[] rooms)
    {
        if (Usable(kind, rooms) is { } thing)
            yield return Legs.Use(thing);
        else
            yield return survey.Search(rooms);
    }

    Sighting? Usable(Thing kind, Room[] rooms) => Legs.Nearest(Sees.Sightings.Where(seen =>
        seen.Kind == kind && seen.LooksUsable && Array.IndexOf(rooms, FloorPlan.RoomAt(seen.Place)) >= 0));

    /// <summary>Looks for a battery in a zone, and buys a hint when that takes long.</summary>
    IEnumerator Hunt(Area area)
    {
        if (Sees.Advice != huntedFor)
            (huntedFor, huntingSince) = (Sees.Advice, Time.Real);

        if (Time.Real - huntingSince > HintAfterSeconds && Sees.Tokens >= Sees.HintPrice)
        {
            huntingSince = Time.Real;
            bot.Fingers.Press(Key.Digit2);
            yield return Plan.Idle(1);
        }
        else
        {
            yield return Looting(Fetch(Thing.Battery, area));
        }
    }

    /// <summary>Goes to the room that the hint names, and looks there for the thing that it names.</summary>
    IEnumerator FollowHint()
    {
        if (Sees.AdviceWords is not [var thing, _] || NamedRoom is not { } room)
        {
            yield return Plan.Idle(GlanceSeconds);
        }
        else if (KindNamed(thing) is { } kind)
        {
            yield return Fetch(kind, room);
        }
        else
        {
            yield return survey.Search(room);
        }
    }

    static Thing? KindNamed(string words) => words.ToLowerInvariant() switch
    {
        var name when name == ItemName(Items.BatteryId) => Thing.Battery,
        var name when name == ItemName(Items.CrowbarId) => Thing.Crowbar,
        var name when name == ItemName(Items.ChessQueenId) => Thing.Queen,
        var name when name == Texts.Game("Hinted_reactor") => Thing.Reactor,
        var name when name == Texts.Game("Hinted_boards") => Thing.Boards,
        var name when name == Texts.Game("Hinted_display") => Thing.Display,
        var name when name == Texts.Game("Hinted_switch") => Thing.Switch,
        var name when name.StartsWith(Texts.Game("Hinted_gate").Split('{')[0], StringComparison.Ordinal) => Thing.Reader,
        _ => null,
    };

    static string ItemName(string id) =>
        new TextKey(LocalizedArea.items, Items.Catalogue.GetItem(id)!.description).Text.ToLowerInvariant();

    /// <summary>Follows an errand, but takes a loot box that it passes, while energy allows.</summary>
    IEnumerator Looting(IEnumerator errand)
    {
        Sighting? find = null;
        yield return errand.Until(() => (find = Tempting()) is not null);
        if (find is not null)
            yield return Legs.Use(find);
    }

    Sighting? Tempting() => Sees.Energy < Economy.LootBoxCost + Reserve ? null : Sees.Sightings.FirstOrDefault(seen =>
        seen is { Kind: Thing.LootBox, LooksUsable: true } && !Legs.HasFailed(seen)
        && Sees.DistanceTo(seen.Place) < DetourMetres && FloorPlan.RoomAt(seen.Place) == Sees.Room);

    IEnumerator Recharge()
    {
        if (Sees.Tokens >= 2 * Sees.ConvertPrice)
        {
            bot.Fingers.Press(Key.Digit4);
            yield return Plan.Idle(1);
        }
        else
        {
            yield return Fetch(Thing.Station, [.. OpenRooms, .. FloorPlan.Rooms.Where(room => room.Area == Area.Lobby)]);
        }
    }

    /// <summary>The locker beside the gate first, if it is still shut, then the reader.</summary>
    IEnumerator Gate(Room room)
    {
        var rooms = room.Doorways.Select(door => door.Beyond(room)).Append(room).ToArray();
        if (Usable(Thing.Locker, rooms) is { } locker)
            yield return Legs.Use(locker);
        else if (Usable(Thing.Reader, rooms) is { } reader)
            yield return Legs.Use(reader);
        else
            yield return survey.Search(room);
    }

    /// <summary>The switch opens the vault's doors for a while, so it runs there straight after.</summary>
    IEnumerator Vault()
    {
        var (archive, vault) = (Room("Core archive"), Room("Vault"));
        if (Usable(Thing.Battery, [vault]) is { } battery)
        {
            yield return Legs.Use(battery);
        }
        else if (Sees.Energy < Economy.VaultSwitchCost)
        {
            yield return Recharge();
        }
        else if (Usable(Thing.Switch, [archive]) is { } lever)
        {
            yield return Legs.Use(lever);
            yield return survey.Walk(vault).Until(() => Sees.Room == vault);
            yield return Legs.LookAround();
        }
        else
        {
            yield return survey.Search(archive);
        }
    }

    /// <summary>Calls the platform down if it is up, steps on, throws its lever, and steps off at the top.</summary>
    IEnumerator Hoist()
    {
        var dig = Room("Main dig");
        if (Sees.Hoist is not { } hoist || Sees.Room != dig)
        {
            yield return survey.Search(dig);
        }
        else if (hoist.IsMoving)
        {
            yield return Plan.Idle(GlanceSeconds);
        }
        else if (Sees.IsOnHoist)
        {
            yield return Ride();
        }
        else if (hoist.Place.Y > 1)
        {
            if (Switches().FirstOrDefault(lever => lever.Place.Y < 1 && !IsOnPlatform(lever)) is { } call)
                yield return Legs.Use(call);
            else
                yield return survey.Search(dig);
        }
        else
        {
            yield return Legs.WalkTo(hoist.Place);
            yield return Legs.StepTo(hoist.Place);
        }
    }

    /// <summary>Up on the deck: looks for the battery and takes it, and then rides down with it.</summary>
    IEnumerator ComeDown()
    {
        const int MostLooks = 3;
        if (Sees.Hoist is { IsMoving: true })
        {
            yield return Plan.Idle(GlanceSeconds);
        }
        else if (Sees.Carried is null && Usable(Thing.Battery, [Room("Main dig")]) is { } battery)
        {
            yield return Legs.Use(battery);
        }
        else if (Sees.Carried is null && looksAloft++ < MostLooks)
        {
            yield return Legs.LookAround();
        }
        else if (Sees.IsOnHoist)
        {
            looksAloft = 0;
            yield return Ride();
        }
        else if (Sees.Hoist is { } hoist && MathF.Abs(hoist.Place.Y - Sees.Position.Y) < 1)
        {
            yield return Legs.WalkTo(hoist.Place);
            yield return Legs.StepTo(hoist.Place);
        }
        else if (Switches().FirstOrDefault(lever => lever.Place.Y > 1 && !IsOnPlatform(lever)) is { } call)
        {
            yield return Legs.Use(call);
        }
        else
        {
            yield return Legs.LookAround();
        }
    }

    /// <summary>Throws the lever under its feet, waits for the platform to stop, and steps off on the far side.</summary>
    IEnumerator Ride()
    {
        if (Switches().Where(IsOnPlatform).FirstOrDefault() is not { } lever)
        {
            yield return Legs.LookAround();
            yield break;
        }

        var wasAloft = Sees.IsAloft;
        yield return Legs.Use(lever);
        yield return Plan.Idle(1);
        yield return Plan.Await(() => Sees.Hoist is { IsMoving: false }, what: "the hoist to stop");
        if (Sees.IsAloft == wasAloft || Sees.Hoist is not { } hoist)
            yield break;

        // The landings lie on the two sides of the shaft that the lever does not face.
        var across = (hoist.Place - lever.Place).Flat.Normalized;
        var off = new Vector3(-across.Z, 0, across.X);
        var landing = hoist.Place + off * 2.6f;
        var other = hoist.Place - off * 2.6f;
        yield return Legs.StepTo(IsBarred(landing) ? other : landing).For(4);
    }

    IEnumerable<Sighting> Switches() =>
        Sees.Sightings.Where(seen => seen.Kind == Thing.Switch && FloorPlan.RoomAt(seen.Place) == Room("Main dig"));

    bool IsOnPlatform(Sighting lever) => Sees.Hoist is { } hoist && (lever.Place - hoist.Place).Flat.Length() < 1.6f;

    bool IsBarred(Vector3 landing) => Sees.Blocked(landing);
}
