namespace Vorn.Gameplay;

/// <summary>An advantage that lasts while <see cref="BonusManager"/> lists it.</summary>
public abstract class Bonus
{
    public abstract void Activate();
    public abstract void Deactivate();
    public abstract bool IsActive();
}

/// <summary>Multiplies the gains of one consumable.</summary>
public sealed class ResourceBonus(string resId, float bonusCoef) : Bonus
{
    bool isActive;

    public string BonusId { get; } = resId;
    public float BonusValue { get; } = bonusCoef;

    public override void Activate() => SetActive(true);
    public override void Deactivate() => SetActive(false);
    public override bool IsActive() => isActive;

    void SetActive(bool active)
    {
        isActive = active;
        ConsumablesController.SetActiveResourceBonus(this, active);
    }
}
