namespace Vorn.Gameplay;

/// <summary>Something whose on-screen marker can be tapped.</summary>
public interface IPickable
{
    void Pick();
}

/// <summary>Something that yields consumables when searched.</summary>
public interface ILootable
{
    ConsumablesSet CheckLoot();
}

/// <summary>Something that a creature can smash.</summary>
public interface IDestroyable
{
    event Action<Transform> GetTransformEvent;

    void Hit();
}

/// <summary>A key item that an object accepts. One carried item always suffices, whatever the two counts say.</summary>
public readonly record struct KeyStruct(ObjectItem keyObject, int keysAmount = 1, int currentKeys = 0);
