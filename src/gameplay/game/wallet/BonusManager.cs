namespace Vorn.Gameplay;

/// <summary>The bonuses in force in the game in progress.</summary>
public sealed class BonusManager
{
    static readonly PerRun<BonusManager?> Current = new();

    readonly List<Bonus> currentBonuses = [];

    /// <summary>Starts an empty list. The old bonuses need no deactivating: their wallet goes with them.</summary>
    public static void Init() => Current.Value = new BonusManager();

    public static void AddBonus(Bonus bonus)
    {
        if (Current.Value?.currentBonuses is not { } bonuses || bonuses.Contains(bonus))
            return;

        bonus.Activate();
        bonuses.Add(bonus);
    }

    /// <summary>Ends the oldest bonus of exactly this type.</summary>
    public static void RemoveBonus<T>() where T : Bonus
    {
        var bonuses = Current.Value?.currentBonuses;
        if (bonuses?.Find(each => each.GetType() == typeof(T)) is not { } bonus)
            return;

        bonus.Deactivate();
        bonuses.Remove(bonus);
    }
}
