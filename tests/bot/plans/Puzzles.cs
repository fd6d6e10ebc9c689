/*
 * Chains walks and switch presses from Moves into the errands that Story picks once no loose item
 * can be walked to. RideUp ends on the deck without touching the battery; Story then finds the bot
 * aloft and picks ComeDown, which fetches it and rides back. Both directions share Ride, with the
 * ends swapped.
 */
namespace Vorn.Bot;

/// <summary>Plans for the two batteries that no route leads to.</summary>
sealed class Puzzles(Autoplayer bot)
{
    /// <summary>From the middle of the hoist to a landing.</summary>
    const float LandingMetres = DigScaffold.Shaft + 1;

    Moves Moves => bot.Moves;
    Lift Hoist => bot.Sees.Hoist;
    Vector3 Foot => Hoist.Transform.ToWorld(Vector3.Forward * LandingMetres);
    Vector3 Deck => Hoist.Transform.ToWorld(new(0, DigScaffold.DeckHeight, -LandingMetres));

    public IEnumerator RaceToVault()
    {
        var vault = FloorPlan.Doorway(DoorKind.HingedDoors);
        yield return Moves.Use(Senses.The<TimeLock>().Switch);
        yield return Moves.WalkTo(vault.To.Center).Until(() => bot.Sees.Room == vault.To);
    }

    public IEnumerator RideUp() => Ride(from: Foot, to: Deck);

    /// <summary>From wherever on the hoist or its deck, with the battery.</summary>
    public IEnumerator ComeDown()
    {
        // Height means little while the platform moves, so the check for being aloft waits until
        // it rests.
        yield return AwaitStop();
        if (!bot.Sees.IsAloft)
            yield break;

        yield return Moves.StepTo(Deck);
        if (Senses.Carried is null && Moves.Nearest(Senses.Usable<ToolPart>()) is { } battery)
            yield return Moves.Use(battery);
        yield return Ride(from: Deck, to: Foot);
    }

    IEnumerator Ride(Vector3 from, Vector3 to)
    {
        var lever = Hoist.liftTransform.Object.GetInChildren<Switcher>() ?? throw new StuckException("the hoist has no lever");
        yield return Moves.WalkTo(from);
        // More than a metre between platform and start means it rests at the other end and must be
        // called first.
        if (MathF.Abs(Hoist.liftTransform.Position.Y - from.Y) > 1)
        {
            // The lever rides on the platform, so it cannot serve to call it.
            var calls = Hoist.Object.GetAllInChildren<Switcher>().Where(each => each != lever);
            yield return Moves.Use(Moves.Nearest(calls) ?? throw new StuckException("the hoist cannot be called"));
            yield return AwaitStop();
            // Pressing the call switch may have drawn the bot away from the landing.
            yield return Moves.WalkTo(from);
        }

        yield return Moves.StepTo(Hoist.Transform.Position);
        yield return Moves.Tap(lever);
        yield return AwaitStop();
        yield return Moves.StepTo(to);
    }

    IEnumerator AwaitStop() => Plan.Await(() => Hoist.state == LiftState.WAIT);
}
