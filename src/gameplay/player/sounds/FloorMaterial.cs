namespace Vorn.Gameplay;

/// <summary>What a floor sounds like. The names are also those of the footstep event's parameters.</summary>
public enum FloorType { Unknown, Wood, Snow, Ice, Reactor_steps, Gravel }

/// <summary>Gives the colliders on its object a footstep sound. A floor without one is silent.</summary>
public sealed class FloorMaterial : Component
{
    public required FloorType materialName { get; init; }
}
