/*
 * Builds a post whose card lies behind a pane, as a tappable container with one opening animation.
 * Build places four models as separate pieces, so that the pane, the card and the lamp's tint can
 * change while the post stands still. The Apply trigger plays the clip, which ends by calling the
 * container's EndInteraction. The height and depth constants are shared by the models, the
 * placement and the clip, so a change to one moves them all together.
 */
using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>A security post that shows a gate's key card behind glass. The glass sinks, and the card comes to hand.</summary>
public static class KeyCardLockerProp
{
    const float Width = 0.76f, Depth = 0.46f;

    const float Seconds = 1;
    /// <summary>
    /// Depths here are measured from the root: Front is -0.2 + 0.23 = 0.03. The niche runs from
    /// Sill to Lintel, 0.55 high.
    /// </summary>
    const float Middle = -0.2f, Front = Middle + Depth / 2, Sill = 1.15f, Lintel = 1.7f, Top = 2;
    /// <summary>
    /// Face is the front as measured from the post's own centre, for use inside Post, where the
    /// origin is already moved to Middle. Window is the niche's mid-height, 1.425.
    /// </summary>
    const float Face = Depth / 2, Window = (Sill + Lintel) / 2;

    public static Container Build(SceneObject root)
    {
        var window = new Vector3(0, Window, Middle);
        var body = root.Piece("Post", Post);
        var pane = root.Piece("Pane", Pane, window with { Z = Front - 0.05f }).Transform;
        var card = root.Piece("Card", Card, window);
        var lamp = root.Piece("Lamp", Lamp, new(0, Top, Middle));
        var halo = lamp.Object.Child("Glow", new(0, 0.08f, 0)).Add(new Halo { Radius = 0.55f });
        // The clip drives this value from red to green, and Signal passes it on to the lamp. The
        // direct call below sets the red before any clip runs.
        var status = new AnimatedColor(RedLight, Signal);
        Signal(RedLight);

        var animator = root.Add<Animator>();
        var locker = root.Add(new Container
        {
            itemInfo = Items.KeyCard,
            marker = root.MakeTappable(body, new(0, Top / 2, Middle), new(Width, Top, Depth)),
        });

        // The pane lifts slightly, then drops by Sill - Lintel = -0.55, its whole height, by 0.45
        // s. The card starts forward at 0.4 s, when the glass is nearly down, and makes one full
        // turn as it comes. It shrinks from 0.75 s and is hidden 0.02 s before the end, so it is
        // gone when the interaction ends.
        var opening = AnimationClip.Once(Seconds)
            .Drive(status, (0.15f, GreenLight))
            .Move(pane, (0.1f, (0, 0.01f, 0)), (0.45f, (0, Sill - Lintel, 0)))
            .Move(card.Transform, (0.4f, (0, 0, 0)), (Seconds, (0, -0.1f, 0.7f), Ease.In))
            .Turn(card.Transform, (0.3f, (0, 0, 0)), (Seconds, (0, 360, 0)))
            .Scale(card.Transform, (0.75f, 1f), (Seconds, 0.2f))
            .Show(card.Object, until: Seconds - 0.02f)
            .AtStart(() => SoundEvents.Play(Sounds.LockerOpen, root.Transform.Position))
            .AtEnd(locker.EndInteraction);
        animator.Graph = new AnimationGraph("locker").State("locked").State("open", opening, on: WorldAnimations.Apply, fade: 0);
        return locker;

        // Sets the bulb and its halo together, so that their colours cannot drift apart; the halo
        // takes the same colour at 0.45 alpha.
        void Signal(Color color) => (lamp.Tint, halo.Color) = (color, color.WithAlpha(0.45f));
    }

    static readonly Model Post = Model.Of(m =>
    {
        // The shift holds until the model is finished, so the helpers below can build round x = 0,
        // z = 0.
        using var middle = m.At(new Vector3(0, 0, Middle));
        Plinth(m);
        Showcase(m);
        Keypad(m);
        m.Cylinder(Iron, new(0, Top - 0.01f, 0), new(0, Top + 0.03f, 0), 0.12f, sides: 8);
    });

    /// <summary>
    /// Centred on its origin, since Build places it at the niche's mid-height. The steel strip lies
    /// along the top edge.
    /// </summary>
    static readonly Model Pane = Model.Of(m =>
    {
        m.Plate(Glass with { Color = Glass.Color.WithAlpha(0.12f) }, default, Width - 0.16f, Lintel - Sill);
        m.Box(Steel, new(0, (Lintel - Sill) / 2 - 0.015f, 0), new(Width - 0.16f, 0.04f, 0.02f));
    });

    static readonly Model Card = Model.Of(m =>
    {
        using var tilted = m.At(roll: 12);
        m.Box(Paint.Glowing(Accents.Key, glow: 0.9f), default, new(0.3f, 0.19f, 0.012f));
        // A little larger than the card in width and thickness, so its faces stand 0.002 proud
        // instead of sharing a plane with the card's front.
        m.Box(Paint.Glowing(RedLight, glow: 0.8f), new(0, 0.055f, 0), new(0.302f, 0.04f, 0.016f));
        m.Plate(Paint.Glowing(Accents.Loot, glow: 0.5f), new(0.09f, -0.03f, 0.009f), 0.06f, 0.05f);
        foreach (var line in (float[])[-0.015f, -0.05f])
            m.Plate(Surface.Smooth.In(0x30343C), new(-0.04f, line, 0.009f), 0.14f, 0.014f);
        m.Halo(default, Accents.Key, radius: 0.4f, strength: 0.2f);
    });

    /// <summary>White, to take the colour of its renderer's tint.</summary>
    static readonly Model Lamp = Model.Of(m => m.Lathe(
        Paint.Glowing(Color.White, glow: 1.2f), default, 8,
        new(0.09f, 0.03f), new(0.085f, 0.11f), new(0.05f, 0.16f), new(0, 0.17f)));

    static void Plinth(ModelBuilder m)
    {
        m.Shadow(default, Width, Depth + 0.1f);
        m.Box(Iron, new(0, 0.06f, 0), new(Width, 0.12f, Depth + 0.1f), bevel: 0.03f);
        m.Prism(Gunmetal, default, Depth - 0.12f, new(-0.2f, 0.1f), new(0.2f, 0.1f), new(0.3f, 0.6f), new(-0.3f, 0.6f));
        // Spans 0.55 to Sill, and so overlaps the top of the prism, which ends at 0.6.
        m.Box(Enamel, new(0, (0.55f + Sill) / 2, 0), new(Width, Sill - 0.55f, Depth), bevel: 0.04f);
    }

    /// <summary>The red sign, and under it the niche in which the card is lit from below.</summary>
    static void Showcase(ModelBuilder m)
    {
        m.Box(Red, new(0, (Lintel + Top) / 2, 0), new(Width + 0.06f, Top - Lintel, Depth + 0.06f), bevel: 0.05f);
        m.Stencil("KEY CARD", new(0, (Lintel + Top) / 2, Face + 0.04f), 0.115f, WhiteLight, glow: 1.2f);
        m.Box(Rubber, new(0, Window, 0.04f - Face), new(Width - 0.1f, Lintel - Sill + 0.04f, 0.06f));
        m.Cylinder(Paint.Glowing(Accents.Key, glow: 1.5f), new(0, Sill, 0), new(0, Sill + 0.02f, 0), 0.12f);
        // Each cheek covers x from 0.285 to 0.375, so the pane's edges at 0.3 are tucked 0.015
        // into it.
        foreach (var side in ModelBuilder.Sides)
            m.Box(Enamel, new(side * 0.33f, Window, 0), new(0.09f, Lintel - Sill + 0.1f, Depth - 0.02f), bevel: 0.02f);
    }

    static void Keypad(ModelBuilder m)
    {
        m.Plate(Red, new(0, 0.66f, Face + 0.004f), Width - 0.08f, 0.07f);
        m.Box(Iron, new(0, 0.92f, Face), new(0.5f, 0.28f, 0.04f), bevel: 0.015f);
        m.Plate(Paint.Glowing(TealLight, glow: 0.8f), new(0.11f, 0.92f, Face + 0.024f), 0.19f, 0.19f);
        // The remainder picks the column, counted leftwards, and the whole quotient picks the row,
        // counted upwards: key 5 is column 2, row 1, at x = -0.18, y = 0.92.
        for (var key = 0; key < 9; key++)
            m.Plate(Steel, new(-0.06f - key % 3 * 0.06f, 0.855f + key / 3 * 0.065f, Face + 0.024f), 0.045f, 0.048f);
    }
}
