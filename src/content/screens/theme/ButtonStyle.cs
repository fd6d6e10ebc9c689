namespace Vorn.Content;

/// <summary>The colours of a kind of button.</summary>
public sealed record ButtonStyle(ControlLook Face, Color Rim, Color Ink, Color Symbol)
{
    /// <summary>The one button of a screen that the player most likely wants.</summary>
    public static readonly ButtonStyle Main =
        new(Shades(Theme.Accent * 0.88f, Color.Hex(0xB4FFF5), Theme.Accent * 0.66f), Color.Clear, Theme.Night, Theme.Night);

    public static readonly ButtonStyle Plain =
        new(Shades(Theme.Raised, Color.Hex(0x28585F), Color.Hex(0x10222A)), Theme.Line, Theme.Ink, Theme.Accent);

    /// <summary>Shows its plate only under the pointer.</summary>
    public static readonly ButtonStyle Quiet = new(
        Shades(Theme.Accent.WithAlpha(0), Theme.Accent.WithAlpha(0.18f), Theme.Accent.WithAlpha(0.08f)),
        Color.Clear, Theme.Ink, Theme.Accent);

    /// <summary>For what cannot be undone.</summary>
    public static readonly ButtonStyle Grave = new(
        Shades(Color.Hex(0x4A1F20), Color.Hex(0x7A2E2A), Color.Hex(0x331516)),
        Theme.Danger.WithAlpha(0.6f), Theme.Ink, Theme.Danger);

    static ControlLook Shades(Color normal, Color hovered, Color pressed) => new(normal, hovered, pressed, normal);
}
