using System.Text.Json.Serialization;

namespace VornGame;

public interface IDamagable
{
    void TakeDamage();
}

/// <summary>Health points, lost and regained one at a time. Both numbers are saved with the game.</summary>
public class Health(int maxValue) : IDamagable
{
    [JsonConstructor]
    Health() : this(GameData.playerMaxLifesCount) { }

    /// <summary>Raised whenever damage leaves no points, before <see cref="OnHealthChanged"/>.</summary>
    public event Action? OnDeath;
    public event Action<int>? OnHealthChanged;

    public int maxHealth { get; set; } = maxValue;
    public int health { get; set; } = maxValue;

    [JsonIgnore]
    public int Hp => health;

    public virtual void TakeDamage()
    {
        health = Limit(health - 1);
        if (health == 0)
            OnDeath?.Invoke();
        OnHealthChanged?.Invoke(health);
    }

    public void RestoreHealth()
    {
        health = Limit(health + 1);
        OnHealthChanged?.Invoke(health);
    }

    // Not Math.Clamp, which would throw on a save whose maximum is negative.
    int Limit(int points) => Math.Max(0, Math.Min(points, maxHealth));
}
