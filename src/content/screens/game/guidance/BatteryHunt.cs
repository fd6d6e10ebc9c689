namespace Vorn.Content;

/// <summary>Says where the next battery is to be had: lying about while there are any such, and then behind a puzzle.</summary>
sealed class BatteryHunt
{
    const float SameSpotMetres = 1.5f;

    readonly ToolPart[][] looseByArea;
    readonly CollectedObject crowbar, queen, strongroomPrize;

    /// <summary>Takes stock of the scene's items.</summary>
    public BatteryHunt()
    {
        var items = Scenes.FindAll<CollectedObject>(includeInactive: true);
        crowbar = items.First(item => item.itemInfo.id == Items.CrowbarId);
        queen = items.First(item => item.itemInfo.id == Items.ChessQueenId);

        var prizes = Facility.Whole.Spots(SpotKind.EarnedBattery).ToArray();
        var batteries = items.OfType<ToolPart>().ToLookup(battery => (
            FloorPlan.RoomAt(battery.Transform.Position)?.Area,
            IsPrize: prizes.Any(prize => Vector3.Distance(prize.Position, battery.Transform.Position) <= SameSpotMetres)));
        looseByArea = [.. Enum.GetValues<Area>().Select(area => batteries[(area, IsPrize: false)].ToArray())];
        strongroomPrize = batteries[(Area.Depot, IsPrize: true)].Single();
    }

    /// <summary>The key of the advice.</summary>
    public string In(Area area) => (area, Array.Exists(looseByArea[(int)area], static battery => battery.IsActive())) switch
    {
        // A puzzle that has been begun comes first.
        (Area.Depot, _) when queen.IsActive() => "Next_take_queen",
        (Area.Depot, _) when strongroomPrize.IsActive() => "Next_strongroom",
        (Area.Depot, true) => "Next_battery_depot",
        (Area.Depot, _) when crowbar.IsActive() => "Next_take_crowbar",
        (Area.Depot, _) => "Next_strongroom",
        (Area.Labs, true) => "Next_battery_labs",
        (Area.Labs, _) => "Next_vault",
        (Area.Excavation, true) => "Next_battery_dig",
        (Area.Excavation, _) => "Next_hoist",
        _ => "Next_battery_exit",
    };
}
