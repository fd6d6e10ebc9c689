/*
 * Lets the bot play from the menu, one game step per act, until it has nothing more to do. Each
 * step inside the game is described as a list of names, and names not met before lead to a
 * picture. Pictures wait in a queue for the settling time, while play goes on.
 */
namespace Vorn.Gallery;

/// <summary>
/// A whole game as the bot plays it, with a picture of each room, advice, slide and action when it first comes up.
/// </summary>
sealed class PlaythroughAlbum() : Album("playthrough")
{
    /// <summary>Long enough for a window to finish its entrance.</summary>
    const float SettleSeconds = 0.45f;

    public override void Shoot(Studio studio)
    {
        using var game = TestGame.AtMenu(host: studio.Equip);
        var bot = new Autoplayer();
        HashSet<string> seen = [];
        Queue<(double Due, string Name)> wanted = [];
        ObjectiveCard? objective = null;
        while (bot.Act())
        {
            game.Step();
            if (UIPanelsController.GetStateName() != PanelStates.Game)
                continue;

            objective ??= game.Find<ObjectiveCard>();
            // ToArray marks all the new names as seen before the first one titles the picture.
            // Three names that first come up together thus give one picture numbered 003, and the
            // other two get none.
            if (Moments(bot.Sees, objective).Where(seen.Add).ToArray() is [var moment, ..])
                wanted.Enqueue((Time.Real + SettleSeconds, $"{seen.Count:000} {moment}"));
            // The delay is constant, so the queue is already in due order and looking at its head
            // is enough.
            if (wanted.TryPeek(out var next) && next.Due <= Time.Real)
                studio.Shoot(wanted.Dequeue().Name);
        }

        game.Run(seconds: 1);
        studio.Shoot("the end");
    }

    /// <summary>
    /// The order is a priority: when several names are new at once, the earliest yielded titles the
    /// picture. Objective and room come last as they are present at each step.
    /// </summary>
    static IEnumerable<string> Moments(Senses sees, ObjectiveCard objective)
    {
        if (Array.Find(sees.Slides.stepObjects, slide => slide.IsActive) is { } slide)
            yield return slide.Name;
        if (sees.IsSectorClearUp)
            yield return "sector clear";
        if (sees.IsCaughtUp)
            yield return "caught";
        if (sees.Battle.panel.IsActive)
            yield return "battle";
        if (sees.InFocus is { } thing)
            yield return $"at {thing.GetType().Name}";
        if (sees.CreatureDistance < 8)
            yield return $"vorn {BotsController.CurrState}";
        yield return $"{objective.Shown.Key}";
        yield return $"{sees.Room}";
    }
}
