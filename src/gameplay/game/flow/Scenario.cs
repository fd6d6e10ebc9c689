/*
 * Holds the content of a card, set at creation; ScenariousController finds it by innerID and
 * passes the whole object to the listeners that show it.
 */
namespace Vorn.Gameplay;

/// <summary>One card of the menu's scenario list.</summary>
public sealed class Scenario
{
    public bool isChallenge { get; init; }
    public int innerID { get; init; }
    public string header { get; init; } = "";
    public string description { get; init; } = "";
    public string[] targets { get; init; } = [];
    public Sprite? icon { get; init; }
    public Sprite[] images { get; init; } = [];
    public bool isLocked { get; init; }
    public int money { get; init; }
    public int gems { get; init; }
}
