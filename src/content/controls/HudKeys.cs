/*
 * Pairs key-cap labels with the keys that answer to them, to be polled for presses.
 */
namespace Vorn.Content;

/// <summary>The keys of the game scene's controls.</summary>
public static class HudKeys
{
    /// <summary>
    /// The label names only E, though a left click counts too.
    /// </summary>
    public static readonly Shortcut Use = new("E", Key.E, Key.MouseLeft);
    public static readonly Shortcut Map = new("M", Key.M);
    /// <summary>
    /// Shares M with Map, so a tap must use the press up.
    /// </summary>
    public static readonly Shortcut CloseMap = new("M", Key.M, Key.Escape);
    public static readonly Shortcut Quests = new("Tab", Key.Tab);
    public static readonly Shortcut ToolAction = new("1", Key.Digit1);
    public static readonly Shortcut SmartHint = new("2", Key.Digit2);
    public static readonly Shortcut DoubleScore = new("3", Key.Digit3);
    public static readonly Shortcut Converter = new("4", Key.Digit4);
    public static readonly Shortcut CloseDebug = new("F1", Key.F1, Key.Escape);
}
