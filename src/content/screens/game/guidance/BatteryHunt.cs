namespace Vorn.Content;

/// <summary>Says where the next battery is to be had: lying about while there are any such, and then behind a puzzle.</summary>
sealed class BatteryHunt
{
    const float SameSpotMetres = 1.5f;

    readonly ToolPart[] batteries;
    readonly Vector3[] prizes;
    readonly CollectedObject strongroomPrize;

    /// <summary>Takes stock of the scene's items.</summary>
    public BatteryHunt()
    {
        var items = Scenes.FindAll<CollectedObject>(includeInactive: true);
        Crowbar = items.First(item => item.itemInfo.id == Items.CrowbarId);
        Queen = items.First(item => item.itemInfo.id == Items.ChessQueenId);

        prizes = [.. Facility.Whole.Spots(SpotKind.EarnedBattery).Select(prize => prize.Position)];
        batteries = [.. items.OfType<ToolPart>()];
        strongroomPrize = batteries.Single(battery => IsOnPrize(battery) && FloorPlan.RoomAt(battery.Transform.Position)?.Area == Area.Depot);
    }

    public CollectedObject Crowbar { get; }
    public CollectedObject Queen { get; }

    /// <summary>The key of the advice.</summary>
    public string In(Area area) => (area, HasLoose(area)) switch
    {
        // A puzzle that has been begun comes first.
        (Area.Depot, _) when Queen.IsActive() => "Next_take_queen",
        (Area.Depot, _) when strongroomPrize.IsActive() => "Next_strongroom",
        (Area.Depot, true) => "Next_battery_depot",
        (Area.Depot, _) when Crowbar.IsActive() => "Next_take_crowbar",
        (Area.Depot, _) => "Next_strongroom",
        (Area.Labs, true) => "Next_battery_labs",
        (Area.Labs, _) => "Next_vault",
        (Area.Excavation, true) => "Next_battery_dig",
        (Area.Excavation, _) => "Next_hoist",
        _ => "Next_battery_exit",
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
