namespace VornGame.UI;

/// <summary>The names of the screen states that the rules open. Each scene decides what its states show.</summary>
public static class PanelStates
{
    public const string Menu = "Menu";
    public const string Settings = "Settings";
    public const string Loading = "Loading";
    public const string Game = "Game";
    public const string Pause = "Pause";
    public const string EndGame = "EndGame";
    public const string ScenarioInfo = "ScenarioInfo";
}
