namespace Vorn.Bot;

/// <summary>Plans for meeting the creature.</summary>
public sealed class Survival(Autoplayer bot)
{
    const float RethinkSeconds = 1;
    const float ClickSeconds = 0.4f;

    /// <summary>Any nearer, and running will not do.</summary>
    const float StunMetres = 3;

    /// <summary>The nearest that a safe route passes the creature.</summary>
    const float BerthMetres = 2.3f;

    /// <summary>The furthest that it runs for a shelter.</summary>
    const float ShelterMetres = 14;

    /// <summary>Just beyond the creature's sight.</summary>
    const float GoneMetres = 16;

    Senses Sees => bot.Sees;

    public bool MustStun => Sees.IsChased && Sees.CreatureDistance < StunMetres
        && Senses.Energy >= AbilityTable.Row(GameData.toolActionId).Level(Senses.ToolStage).cost;

    /// <summary>Runs for a shelter if one is near, else for the lobby, else just away.</summary>
    public IEnumerator Run()
    {
        while (true)
        {
            yield return NearShelter() is { } shelter ? bot.Moves.Use(shelter) : bot.Moves.WalkTo(Refuge()).For(RethinkSeconds);
            yield return null;
        }
    }

    /// <summary>Walks into the creature's arms.</summary>
    public IEnumerator GetCaught()
    {
        var depot = FloorPlan.Doorway(DoorKind.LobbyDoor).To.Center;
        while (!PlayerBehaviour.IsInBattle)
        {
            yield return Sees.IsSlideUp
                ? bot.Menus.Dismiss(() => Sees.IsSlideUp)
                : bot.Moves.WalkTo(Sees.Creature ?? depot).For(RethinkSeconds).Until(() => PlayerBehaviour.IsInBattle);
            yield return null;
        }
    }

    public IEnumerator Stun()
    {
        bot.Fingers.Press(Key.Digit1);
        yield return Plan.Idle(ClickSeconds);
    }

    /// <summary>Stays in the shelter until the creature has gone or lain down, and steps out.</summary>
    public IEnumerator SitOut()
    {
        yield return Plan.Await(() => !ShelterController.IsShelterProcess);
        yield return Plan.Await(() => Sees.IsCreatureAsleep || Sees.CreatureDistance > GoneMetres, maxSeconds: 120);
        bot.Fingers.Press(Key.E);
        yield return Plan.Await(() => !Sees.IsHiding);
    }

    /// <summary>From the moment of a catch: strikes every spark, buying energy if need be, and gives up if it cannot.</summary>
    public IEnumerator Fight()
    {
        yield return AwaitBattle();
        while (Array.Find(Sees.Battle.battleButtons, spark => spark.IsRunning) is { } spark)
        {
            var before = Senses.Energy;
            bot.Fingers.Click(spark.Object.Require<Button>());
            yield return Plan.Idle(ClickSeconds);
            if (spark.IsRunning && Senses.Energy == before)
                yield return Supplies.CanConvert() ? bot.Supplies.Convert() : GiveUp();
        }
    }

    /// <summary>From the moment of a catch: pays with a life.</summary>
    public IEnumerator Surrender()
    {
        yield return AwaitBattle();
        yield return GiveUp();
    }

    IEnumerator AwaitBattle()
    {
        // The creature's first sight of the player raises a slide, which can come up over the catch.
        yield return Plan.Await(() => Sees.IsCaughtUp || Sees.Battle.panel.IsActive || Sees.IsSlideUp);
        yield return bot.Menus.Dismiss(() => Sees.IsSlideUp);
        yield return Plan.Await(() => Sees.IsCaughtUp || Sees.Battle.panel.IsActive);
        // The window's main answer gives up at once when the fight cannot be had.
        yield return bot.Menus.Dismiss(() => Sees.IsCaughtUp);
        yield return Plan.Await(() => Sees.Battle.panel.IsActive || !PlayerBehaviour.IsInBattle);
        yield return Plan.Idle(ClickSeconds);
    }

    IEnumerator GiveUp()
    {
        if (Sees.Battle.panel.IsActive)
            yield return bot.Menus.Click(Sees.Battle.surrenderButton);
        yield return Plan.Await(() => !PlayerBehaviour.IsInBattle);
    }

    Shelter? NearShelter() => Senses.Usable<Shelter>().FirstOrDefault(shelter =>
        Senses.Energy >= shelter.cost && bot.Moves.DistanceTo(shelter) < ShelterMetres && IsSafe(shelter.StartPoint.Position));

    Vector3 Refuge()
    {
        var lobby = FloorPlan.Doorway(DoorKind.LobbyDoor).From.Center;
        return IsSafe(lobby) ? lobby : Facility.Whole.Spots(SpotKind.Patrol).Select(spot => spot.Position)
            .Where(IsSafe).OrderByDescending(Sees.DistanceTo).FirstOrDefault(lobby);
    }

    /// <summary>Whether the first stretch of the way to a place leads clear of the creature.</summary>
    bool IsSafe(Vector3 place)
    {
        const float Stride = 1, LookAhead = 10;
        if (Sees.Creature is not { } creature || float.IsInfinity(bot.Ways.Distance(Sees.Position, place)))
            return false;

        var (at, walked) = (Sees.Position, 0f);
        var berth = MathF.Min(BerthMetres, Sees.CreatureDistance * 0.9f);
        foreach (var corner in bot.Ways.Route(at, place))
        {
            for (; at != corner && walked < LookAhead; walked += Stride)
            {
                at = Vector3.MoveTowards(at, corner, Stride);
                if ((at - creature).Flat.Length() < MathF.Max(berth, walked / 2))
                    return false;
            }
        }

        return true;
    }
}
