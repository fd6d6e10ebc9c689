/*
 * Builds each scenario anew on every read, looking its menu texts up again, so a change made to
 * one result does not carry over to the next.
 */
namespace Vorn.Content;

/// <summary>The two ways to play that the menu offers.</summary>
public static class Scenarios
{
    public static Scenario Story => new()
    {
        innerID = 1,
        header = Texts.Menu("Story_header"),
        description = Texts.Menu("Story_description"),
        targets = [Texts.Menu("Story_target_1"), Texts.Menu("Story_target_2"), Texts.Menu("Story_target_3")],
        icon = Icons.Flag,
    };

    /// <summary>
    /// Leaves targets unset, so they keep the default of Scenario, where the story lists three.
    /// </summary>
    public static Scenario Challenge => new()
    {
        innerID = 2,
        isChallenge = true,
        header = Texts.Menu("Challenge_header"),
        description = Texts.Menu("Challenge_description"),
        icon = Icons.Trophy,
    };
}
