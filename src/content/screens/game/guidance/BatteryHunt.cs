namespace Vorn.Content;

/// <summary>Says where the next battery is to be had: lying about while there are any such, and then behind a puzzle.</summary>
sealed class BatteryHunt
{
    const float SameSpotMetres = 1.5f;

    readonly ToolPart[] batteries;
    readonly Vector3[] prizes;
    readonly CollectedObject strongroomPrize;
    readonly CollectedObject crowbar;
    readonly CollectedObject queen;

    /// <summary>Takes stock of the scene's items.</summary>
    public BatteryHunt()
    {
        var items = Scenes.FindAll<CollectedObject>(includeInactive: true);
        crowbar = items.First(item => item.itemInfo.id == Items.CrowbarId);
        queen = items.First(item => item.itemInfo.id == Items.ChessQueenId);

        prizes = [.. Facility.Whole.Spots(SpotKind.EarnedBattery).Select(prize => prize.Position)];
        batteries = [.. items.OfType<ToolPart>()];
        strongroomPrize = batteries.Single(battery => IsOnPrize(battery) && FloorPlan.RoomAt(battery.Transform.Position)?.Area == Area.Depot);
    }

    /// <summary>What to do next in the area, naming the key item to fetch where there is one, wherever it lies now.</summary>
    public Advice In(Area area) => (area, HasLoose(area)) switch
    {
        // A puzzle that has been begun comes first.
        (Area.Depot, _) when queen.IsActive() => new("Next_take_queen", About: queen),
        (Area.Depot, _) when strongroomPrize.IsActive() => new("Next_strongroom"),
        (Area.Depot, true) => new("Next_battery_depot"),
        (Area.Depot, _) when crowbar.IsActive() => new("Next_take_crowbar", About: crowbar),
        (Area.Depot, _) => new("Next_strongroom"),
        (Area.Labs, true) => new("Next_battery_labs"),
        (Area.Labs, _) => new("Next_vault"),
        (Area.Excavation, true) => new("Next_battery_dig"),
        (Area.Excavation, _) => new("Next_hoist"),
        _ => new("Next_battery_exit"),
    };

    /// <summary>
    /// Where a battery lies now, not where it began: one that the player put down, or that took the place of one taken, counts
    /// where it is.
    /// </summary>
    bool HasLoose(Area area)
    {
        foreach (var battery in batteries)
        {
            if (battery.IsActive() && FloorPlan.RoomAt(battery.Transform.Position)?.Area == area && !IsOnPrize(battery))
                return true;
        }

        return false;
    }

    bool IsOnPrize(ToolPart battery)
    {
        foreach (var prize in prizes)
        {
            if (Vector3.Distance(prize, battery.Transform.Position) <= SameSpotMetres)
                return true;
        }

        return false;
    }
}
