namespace Vorn.Gameplay;

/// <summary>What an ability tells its button.</summary>
public enum ABILITY_RESULT
{
    ACTIVE = 1,
    NON_ACTIVE,
    WORKING,
    RUNNED,
    STOPPED,
    FAILED,
    NO_RESOURCE,
}

/// <summary>An ability's current values: the consumable it is paid in, the seconds it lasts and its price.</summary>
public readonly record struct AbilityData(string id, string resType, float duration, int cost);

public interface IAbility
{
    bool IsRunning { get; }

    /// <summary>Pays and starts; a forced run is free. False if it could not start.</summary>
    bool Run(bool forced);

    void Stop();

    AbilityData GetData();

    /// <summary>Sets who hears the outcome of <see cref="Run"/> and who hears of the end.</summary>
    IAbility Subscribe(Action<ABILITY_RESULT>? beginAction, Action<ABILITY_RESULT>? endAction);
}

/// <summary>An ability that grows with the multitool.</summary>
public interface IEvolved
{
    void Evolve();
}

public interface ILockable
{
    void Unlock();
}
