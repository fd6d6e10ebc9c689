/*
 * Holds the paints, footsteps, light and fog of each kind of space as fixed RoomStyle values. Five
 * styles are written out in full, and the others copy one of them using "with" and change only
 * what differs, so an edit to a base also reaches its variants. Static fields are set from top to
 * bottom, so a base must stay above the styles that copy it. Shell.FlatFaces reads the floor,
 * wall, dado and ceiling paints, and a null Dado lets the wall paint reach the floor.
 */
namespace Vorn.Content;

/// <summary>The building styles of the five places.</summary>
public static class Styles
{
    /// <summary>
    /// Also the base of Airlock and Doorway, so a change here shows in both unless they override
    /// it.
    /// </summary>
    public static readonly RoomStyle Lobby = new()
    {
        Floor = Surface.Tread.In(0x74868C),
        Footsteps = FloorType.Reactor_steps,
        Wall = Surface.Panels.In(0xCAD9DA),
        Dado = Surface.Panels.In(0x2C7C82),
        Ceiling = Surface.Panels.In(0x93A6AB),
        Trim = Surface.Painted.In(0x587078),
        Accent = Palette.TealLight,
        Crust = Color.Hex(0x3C4C50, 0.28f),
        Ambient = Color.Hex(0x38535A),
        Fog = Color.Hex(0x10262B),
        FogDensity = 0.014f,
    };

    /// <summary>
    /// Keeps the Lobby's dado, so the ribs show only above it.
    /// </summary>
    public static readonly RoomStyle Airlock = Lobby with { Wall = Surface.Ribs.In(0x93A8AC), Pipes = Palette.Steel };

    /// <summary>
    /// Sets neither Pipes nor FogDensity, which stay at RoomStyle's defaults here and in Office;
    /// Workshop adds pipes only.
    /// </summary>
    public static readonly RoomStyle Depot = new()
    {
        Floor = Surface.Planks.In(0x8A7C6C),
        Footsteps = FloorType.Wood,
        Wall = Surface.Ribs.In(0x8E9698),
        Dado = Surface.Concrete.In(0x8A8780),
        Ceiling = Surface.Ribs.In(0x62666C),
        Trim = Surface.Painted.In(0x74483A),
        Accent = Palette.AmberLight,
        Crust = Color.Hex(0x3A322C, 0.5f),
        Ambient = Color.Hex(0x3A465E),
        Fog = Color.Hex(0x161B26),
    };

    /// <summary>
    /// The floor is still planks, so the wooden footsteps of Depot are left to stand.
    /// </summary>
    public static readonly RoomStyle Workshop = Depot with
    {
        Floor = Surface.Planks.In(0x7A6E60),
        Wall = Surface.Concrete.In(0xA99F8C),
        Dado = Surface.Panels.In(0x56684A),
        Trim = Palette.Gunmetal,
        Pipes = Palette.Copper,
    };

    public static readonly RoomStyle Office = Depot with
    {
        Wall = Surface.Panels.In(0xC4B594),
        Dado = Palette.DarkWood,
        Ceiling = Surface.Panels.In(0x8D8472),
        Trim = Surface.Painted.In(0x5C402B),
    };

    /// <summary>
    /// IsFrozen carries over to Freezer and Atrium, which do not set it again.
    /// </summary>
    public static readonly RoomStyle Lab = new()
    {
        Floor = Surface.Ice.In(0x6490B4),
        Footsteps = FloorType.Ice,
        Wall = Surface.Tiles.In(0xD6E4EE),
        Dado = Surface.Tiles.In(0x4D7FB5),
        Ceiling = Surface.Panels.In(0x8798AB),
        Trim = Surface.Painted.In(0x8FA5BA),
        Accent = Palette.ColdLight,
        IsFrozen = true,
        Crust = Color.Hex(0xD4E6F4, 0.5f),
        Ambient = Color.Hex(0x2F4162),
        Fog = Color.Hex(0x182A42),
        FogDensity = 0.026f,
    };

    public static readonly RoomStyle Freezer = Lab with
    {
        Wall = Surface.Panels.In(0xA9C0D6),
        Dado = Surface.Ice.In(0x9CC4E4),
        Trim = Surface.Painted.In(0x55708F),
        Pipes = Palette.Enamel,
    };

    /// <summary>
    /// Floor and Footsteps are separate settings: snow underfoot needs both changed, or the steps
    /// would still sound of ice.
    /// </summary>
    public static readonly RoomStyle Atrium = Lab with
    {
        Floor = Palette.Snow * 0.9f,
        Footsteps = FloorType.Snow,
        Wall = Surface.Concrete.In(0xB4C4D6),
        Crust = Color.Hex(0x7C9CC4, 0.4f),
        Fog = Color.Hex(0x2C4466),
    };

    /// <summary>
    /// IsHewn makes Shell.FlatFaces give only the floor, leaving out walls and ceiling. A Dado
    /// would not be drawn by it either, so none is set.
    /// </summary>
    public static readonly RoomStyle Dig = new()
    {
        IsHewn = true,
        Floor = Surface.Gravel.In(0x94847C),
        Footsteps = FloorType.Gravel,
        Wall = Palette.Rock,
        Ceiling = Palette.Rock * 0.85f,
        Trim = Palette.Rust,
        Accent = Color.Hex(0xFFE2A0),
        Crust = Color.Hex(0x463C40, 0.6f),
        Ambient = Color.Hex(0x474364),
        Fog = Color.Hex(0x1D1529),
    };

    /// <summary>
    /// Stays hewn and keeps Dig's gravel steps, trim and accent.
    /// </summary>
    public static readonly RoomStyle Nest = Dig with
    {
        Floor = Surface.Gravel.In(0x8A8284),
        Wall = Surface.Rock.In(0x74787C),
        Ceiling = Surface.Rock.In(0x60646C),
        Crust = Color.Hex(0x4C2C5C, 0.7f),
        Ambient = Color.Hex(0x36485E),
        Fog = Color.Hex(0x141428),
        FogDensity = 0.03f,
    };

    public static readonly RoomStyle ExitHall = new()
    {
        Floor = Palette.Snow * 0.85f,
        Footsteps = FloorType.Snow,
        Wall = Surface.Concrete.In(0xC9C6BE),
        Dado = Surface.Panels.In(0xC8622C),
        Ceiling = Surface.Ribs.In(0x8A9098),
        Trim = Palette.Gunmetal,
        Accent = Palette.GreenLight,
        IsFrozen = true,
        Crust = Color.Hex(0x6C7C94, 0.45f),
        Ambient = Color.Hex(0x5A6A90),
        Fog = Color.Hex(0xC8A8B4),

        // Thin, for the mountains are seen through it when the gate opens.
        FogDensity = 0.002f,
    };

    /// <summary>
    /// Inherits ExitHall's fog and its thin density, so the view does not change at the gate. The
    /// inherited dado is not drawn by Shell.FlatFaces, because IsHewn is set.
    /// </summary>
    public static readonly RoomStyle Outside = ExitHall with
    {
        IsHewn = true,
        IsOutdoors = true,
        Floor = Palette.Snow,
        Wall = Palette.Ice,
        Crust = Color.Hex(0xA4B4E4, 0.6f),
        Ambient = Color.Hex(0x808CC0),
    };

    /// <summary>Only its paints are used; a doorway's air is that of the rooms on either side.</summary>
    public static readonly RoomStyle Doorway = Lobby with
    {
        Floor = Surface.Tread.In(0x6C7278),
        Wall = Surface.Panels.In(0x7C858C),
        Dado = null,
        Ceiling = Surface.Panels.In(0x5A6168),
    };
}
