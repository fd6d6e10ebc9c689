namespace Vorn.Content;

/// <summary>Keeps the smart hint on this side of a shut gate, and leads it to the switch of a battery that is hidden.</summary>
sealed class HintTerrain(IReadOnlyList<Gate> gates, IReadOnlyList<Prize> prizes) : IHintTerrain
{
    // The exit hall shares the excavation's zone, so its batteries are on the hint's list a whole quest too soon.
    public bool CanFetch(PlayableObject item) => !IsInExitHall(item) || gates[Area.Excavation - Area.Depot].IsActivated();

    // And when their quest comes, the hint asks for a zone that has no list.
    public PlayableObject? LeadIn(int zone) => zone < GameData.maxZoneCount
        ? prizes.Select(prize => prize.LeadIn(zone)).FirstOrDefault(lead => lead.IsLive)
        : Scenes.FindAll<ToolPart>().FirstOrDefault(IsInExitHall);

    static bool IsInExitHall(PlayableObject item) => FloorPlan.RoomAt(item.Transform.Position)?.Area == Area.Exit;
}
