namespace Vorn.Gameplay;

/// <summary>The states that the hands can play. Each id is also the name of the animator trigger that starts it.</summary>
public static class HandsStates
{
    public const string ToolUp = "tool_up";
    public const string ToolDown = "tool_down";
    public const string ToolAction = "tool_action";
    public const string Grab = "grab";
    public const string Charge = "charge";
    public const string ShelterIn = "shelter_in";
    public const string ShelterOut = "shelter_out";
    public const string TakeLootbox = "take_lootbox";
    public const string TakeItem = "take_item";
}
