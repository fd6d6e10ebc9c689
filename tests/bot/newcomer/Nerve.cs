namespace Vorn.Bot.Newcomers;

/// <summary>Meeting the vorn, knowing of it only what is seen, heard and shown.</summary>
sealed class Nerve(Newcomer bot)
{
    const float RethinkSeconds = 1;
    const float ClickSeconds = 0.4f;

    /// <summary>Any nearer, and running will not do.</summary>
    const float StunMetres = 4;

    /// <summary>The furthest that it runs for a shelter that it remembers.</summary>
    const float ShelterMetres = 16;

    /// <summary>Quieter than this for a while, and it has gone.</summary>
    const float FaintLoudness = 0.08f;

    const float QuietSeconds = 4, LongestHideSeconds = 60;

    Perception Sees => bot.Sees;

    public bool IsChased => Sees.IsDanger && Sees.Advice is "Next_run" or "Next_run_drained" or "Next_run_empty";

    public bool MustStun => IsChased && Sees.VornDistance < StunMetres && Sees.Energy >= Sees.PulsePrice;

    public IEnumerator Stun()
    {
        bot.Fingers.Press(Key.Digit1);
        yield return Plan.Idle(ClickSeconds);
    }

    /// <summary>Runs for a shelter that it has seen near, else for the lobby, else away from where it saw the vorn.</summary>
    public IEnumerator Run()
    {
        while (true)
        {
            if (NearShelter() is { } shelter)
                yield return bot.Legs.Use(shelter);
            else
                yield return bot.Legs.WalkTo(Refuge()).For(RethinkSeconds);
            yield return null;
        }
    }

    /// <summary>Steps well into the lobby, as far from the door as the vorn can come, and waits there as the card says.</summary>
    public IEnumerator WaitInLobby()
    {
        yield return bot.Legs.WalkTo(FloorPlan.Doorway(DoorKind.LobbyDoor).From.Center).For(RethinkSeconds);
        yield return Plan.Idle(RethinkSeconds);
    }

    /// <summary>Keeps still in a shelter until the vorn has not been heard for a while, and steps out.</summary>
    public IEnumerator SitOut()
    {
        var (start, quietSince) = (Time.Real, Time.Real);
        while (Time.Real - start < LongestHideSeconds && Time.Real - quietSince < QuietSeconds)
        {
            if (Sees.Loudness > FaintLoudness)
                quietSince = Time.Real;
            yield return null;
        }

        bot.Fingers.Press(Key.E);
        yield return Plan.Idle(RethinkSeconds);
    }

    /// <summary>From the moment of a catch: strikes every spark, buying energy if need be, and gives up if it cannot.</summary>
    public IEnumerator Fight()
    {
        yield return Plan.Await(() => Sees.IsCaughtUp || Sees.IsBattleUp);
        yield return bot.Menus.Dismiss(() => Sees.IsCaughtUp);

        // The window's main answer is to give up when it says that the fight cannot be had.
        yield return Plan.Idle(ClickSeconds).Until(() => Sees.IsBattleUp);
        if (!Sees.IsBattleUp)
        {
            bot.Diary.Fought(won: false);
            yield break;
        }

        yield return Plan.Idle(ClickSeconds);
        while (Sees.Sparks.FirstOrDefault() is { } spark)
        {
            var before = Sees.Energy;
            bot.Fingers.Click(spark);
            yield return Plan.Idle(ClickSeconds);
            if (!Sees.Sparks.Contains(spark) || Sees.Energy != before)
                continue;

            if (Sees.Tokens >= Sees.ConvertPrice)
            {
                bot.Fingers.Press(Key.Digit4);
                yield return Plan.Idle(1);
            }
            else
            {
                yield return bot.Menus.Click(Sees.Surrender);
                yield return Plan.Await(() => !Sees.IsBattleUp);
                bot.Diary.Fought(won: false);
                yield break;
            }
        }

        bot.Diary.Fought(won: true);
        yield return Plan.Await(() => !Sees.IsBattleUp);
    }

    Sighting? NearShelter() => Sees.Energy < Economy.ShelterCost ? null : bot.Legs.Nearest(Sees.Sightings.Where(seen =>
        seen is { Kind: Thing.Shelter, LooksUsable: true } && Sees.DistanceTo(seen.Place) < ShelterMetres && IsAway(seen.Place)));

    /// <summary>The lobby, if the way there leads away from the vorn; else the far side of the room.</summary>
    Vector3 Refuge()
    {
        var lobby = FloorPlan.Doorway(DoorKind.LobbyDoor).From.Center;
        if (IsAway(lobby))
            return lobby;
        var room = Sees.Room ?? FloorPlan.Doorway(DoorKind.LobbyDoor).To;
        return room.Tiles.Select(tile => tile.Center).Where(IsAway).OrderByDescending(Sees.DistanceTo).FirstOrDefault(lobby);
    }

    /// <summary>Whether the first steps towards a place lead away from where the vorn was seen or heard.</summary>
    bool IsAway(Vector3 place)
    {
        var way = Sees.Route(Sees.Position, place) is [var first, ..] ? (first - Sees.Position).Flat.Normalized : default;
        if (Sees.VornLastSeen is { } seen && Time.Real - seen.At < 5)
            return Vector3.Dot(way, (seen.Place - Sees.Position).Flat.Normalized) < 0.3f;

        // Heard only: the louder ear is the side that it is on.
        var side = Sees.Balance * Sees.Right;
        return Vector3.Dot(way, side) < 0.3f;
    }
}
