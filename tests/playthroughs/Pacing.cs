/*
 * Turns the journals of played games into averages per game and prints them as a table with one
 * column per quest. The figures go through Stints, which filters one journal by activity and
 * quest, and the average then weighs each game alike, however long it was. Averaging throws on an
 * empty collection, so there must be at least one game.
 */
namespace Vorn.Playthroughs.Tests;

/// <summary>The averages of a number of games, for balancing.</summary>
public sealed class Pacing(IReadOnlyCollection<Journal> games)
{
    public static IEnumerable<int> Quests => Enumerable.Range(0, GameData.mainQuestCount);

    public double Seconds(Activity? activity = null, int? quest = null) =>
        games.Average(game => Stints(game, activity, quest).Sum(stint => stint.Seconds));

    public double Times(Activity activity, int? quest = null) => games.Average(game => Stints(game, activity, quest).Count());

    /// <summary>The points in hand when a quest's batteries are in, as a share of what its gate asks for.</summary>
    public double PointsInTime(int quest) =>
        games.Average(game => Stints(game, Activity.Batteries, quest).Last().Points) / GameData.gatesScore[quest];

    public override string ToString() => string.Join('\n',
    [
        Row("", quest => $"quest {quest + 1}"),
        .. Enum.GetValues<Activity>().Select(
            each => Row($"{each}", quest => $"{Times(each, quest):0.0} x {Seconds(each, quest),3:0} s")),
        Row("In all", quest => $"{Seconds(quest: quest):0} s"),
        Row("Points in time", quest => $"{PointsInTime(quest):P0}"),
    ]);

    /// <summary>
    /// A null argument matches any stint, because the stint's own value is then compared with
    /// itself. So Seconds() takes in the whole game, and Seconds(quest: 2) whatever was done in the
    /// third quest.
    /// </summary>
    static IEnumerable<Stint> Stints(Journal game, Activity? activity, int? quest) =>
        game.Stints.Where(stint => stint.Activity == (activity ?? stint.Activity) && stint.Quest == (quest ?? stint.Quest));

    static string Row(string title, Func<int, string> cell) =>
        $"{title,-14}{string.Concat(Quests.Select(quest => $"{cell(quest),16}"))}";
}
