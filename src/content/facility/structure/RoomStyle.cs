namespace Vorn.Content;

/// <summary>What a room is built of, and what its air is like.</summary>
public sealed record RoomStyle
{
    public required Paint Floor { get; init; }

    public required FloorType Footsteps { get; init; }

    public required Paint Wall { get; init; }

    public required Paint Ceiling { get; init; }

    /// <summary>Pillars, beams, skirting and door frames.</summary>
    public required Paint Trim { get; init; }

    /// <summary>The lower part of the walls, where it differs.</summary>
    public Paint? Dado { get; init; }

    /// <summary>A pair of pipes along the top of the walls.</summary>
    public Paint? Pipes { get; init; }

    /// <summary>Hewn out of the ground: uneven walls and no trim. The room's height must be whole metres.</summary>
    public bool IsHewn { get; init; }

    /// <summary>Out of doors: no roof, and no wall but the cliff to the north.</summary>
    public bool IsOutdoors { get; init; }

    /// <summary>Icicles hang from the beams.</summary>
    public bool IsFrozen { get; init; }

    /// <summary>What gathers in patches on the floor and runs down the walls; its alpha says how thickly.</summary>
    public Color Crust { get; init; }

    /// <summary>The colour of guide lights and signs.</summary>
    public required Color Accent { get; init; }

    /// <summary>The light that is left where no lamp reaches.</summary>
    public required Color Ambient { get; init; }

    public required Color Fog { get; init; }

    public float FogDensity { get; init; } = 0.02f;
}
