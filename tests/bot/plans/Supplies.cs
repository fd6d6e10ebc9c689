namespace Vorn.Bot;

/// <summary>Plans for points and energy.</summary>
public sealed class Supplies(Autoplayer bot)
{
    /// <summary>How far out of its way the bot goes for something that it passes.</summary>
    const float DetourMetres = 10;

    /// <summary>Kept back for a shelter or a fight.</summary>
    const int Reserve = 5;

    /// <summary>A station is not worth the stop for less.</summary>
    const int WorthCharging = 8;

    static bool CanLoot => Senses.Energy >= Economy.LootBoxCost + Reserve;

    /// <summary>Follows a plan, but drops it for a box or a needed station that comes into view.</summary>
    public IEnumerator Scavenging(IEnumerator errand)
    {
        PlayableObject[] sights = [.. Senses.Usable<ConsumableContainer>(), .. Senses.Usable<ChargeStation>()];
        PlayableObject? find = null;
        yield return errand.Until(() => (find = Array.Find(sights, IsTempting)) is not null);
        if (find is not null)
            yield return bot.Journal.Book(find is ChargeStation ? Activity.Charging : Activity.Looting, bot.Moves.Use(find));
    }

    /// <summary>Goes out of its way for one more box.</summary>
    public IEnumerator EarnPoints() => CanLoot && bot.Moves.Nearest(Senses.Usable<ConsumableContainer>()) is { } box
        ? bot.Journal.Book(Activity.Grinding, bot.Moves.Use(box))
        : Recharge();

    /// <summary>For when nothing can go on without energy: buys some if that leaves tokens for a fight, or walks.</summary>
    public IEnumerator Recharge() => bot.Journal.Book(Activity.Drought, CanConvert(times: 2) ? Convert() : VisitStation());

    public static bool CanConvert(int times = 1) =>
        Senses.Tokens >= times * AbilityTable.Row(GameData.converterId).DefaultLevel.cost;

    public IEnumerator Convert()
    {
        bot.Fingers.Press(Key.Digit4);
        yield return Plan.Idle(seconds: 1);
    }

    static bool HasEnough(ChargeStation station) => station.currChargeValue >= WorthCharging;

    IEnumerator VisitStation() => bot.Moves.Nearest(Senses.Usable<ChargeStation>().Where(HasEnough)) is { } nearest
        ? bot.Moves.Use(nearest)
        : Plan.Idle(seconds: 1);

    bool IsTempting(PlayableObject thing) => IsInPassing(thing) && (thing is ChargeStation station
        ? HasEnough(station) && ConsumablesController.GetMissingConsumableNumber(GameData.energyId) >= WorthCharging
        : CanLoot);

    bool IsInPassing(PlayableObject thing) =>
        bot.Sees.DistanceTo(thing.Transform.Position) < DetourMetres && Senses.RoomOf(thing) == bot.Sees.Room;
}
