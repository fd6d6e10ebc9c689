/*
 * Builds the price display beneath the lens object it is given: a halo at the lens, and a panel
 * that carries the text and the bolt. Multitool passes Panel, Text and Glow on to its ToolView.
 * The panel starts at zero scale, so nothing of it shows until it is scaled up, while a small
 * component on it shows or hides the bolt to suit the text.
 */
namespace Vorn.Content;

/// <summary>The hologram over the multitool: a lightning bolt and a price, on a fan of light from the lens.</summary>
sealed class PricePanel
{
    const float HalfWidth = 0.046f, HalfHeight = 0.025f, Corner = 0.008f;

    static readonly Vector3 Middle = new(0, 0.08f, 0), BoltOffset = new(-0.03f, -0.002f, 0.008f);
    static readonly Paint Ray = new(Surface.Energy, Palette.TealLight);
    static readonly Surface Smoke = new(() => new() { Blend = Blend.Transparent, Unlit = true, TwoSided = true });

    public PricePanel(SceneObject lens)
    {
        Glow = lens.Child("Glow");
        Glow.Add(new Halo { Color = Palette.TealLight.WithAlpha(0.6f), Radius = 0.03f });
        Panel = lens.Piece("Price panel", Hologram).Object;
        Panel.Transform.LocalScale = Vector3.Zero;

        // Turned square to the eyes, although the tool points inwards. The text stands well clear, so that it is drawn last.
        Panel.Transform.LocalEulerAngles = new(3, 12, -4);
        Text = Panel.Child("Price", Middle + new Vector3(0.005f, 0.002f, -0.014f))
            .Add(new WorldText { Size = 0.034f, Font = Font.Bold });
        // The bolt is placed from the text, so they move together if the text is shifted. It ends
        // at Z -0.006, between the smoke at 0 and the text at -0.014.
        Panel.Add(new Unit { Of = Text, Symbol = Panel.Piece("Bolt", Bolt, Text.Transform.LocalPosition + BoltOffset) });
    }

    public SceneObject Panel { get; }

    public SceneObject Glow { get; }

    public WorldText Text { get; }

    static readonly Model Hologram = Model.Of(m =>
    {
        var foot = Middle.Y - HalfHeight;
        // A rectangle with its top left and bottom right corners cut off; the remainder below
        // joins the last point back to the first.
        Vector3[] outline =
        [
            new(-HalfWidth, -HalfHeight, 0), new(-HalfWidth, HalfHeight - Corner, 0), new(Corner - HalfWidth, HalfHeight, 0),
            new(HalfWidth, HalfHeight, 0), new(HalfWidth, Corner - HalfHeight, 0), new(HalfWidth - Corner, -HalfHeight, 0),
        ];
        using (m.At(Middle))
        {
            m.Polygon(Smoke.In(0x06222A, alpha: 0.82f), Vector3.Back, outline);
            for (var i = 0; i < outline.Length; i++)
                m.Beam(Ray * 0.7f, outline[i], outline[(i + 1) % outline.Length], 0.0014f);
        }

        // Drawn outside the block above, so its first point is the lens itself. It widens to the
        // panel's bottom edge at 0.055 and stops short on the right, where the corner is cut.
        m.Polygon(Ray * 0.22f, Vector3.Back, default, new(-HalfWidth, foot, 0), new(HalfWidth - Corner, foot, 0));
    });

    static readonly Model Bolt = Model.Of(m =>
    {
        // One half of the bolt. A factor of -1 turns it half round, so its tip at (0.005, 0.017)
        // lands at (-0.005, -0.017).
        Vector3[] half = [new(0.005f, 0.017f, 0), new(-0.01f, -0.003f, 0), new(0, -0.003f, 0)];
        foreach (var side in ModelBuilder.Sides)
            m.Polygon(Ray, Vector3.Back, [.. half.Select(corner => corner * side)]);
    });

    /// <summary>The price's symbol shows only with a price.</summary>
    sealed class Unit : Component
    {
        public required WorldText Of { get; init; }
        public required Renderer Symbol { get; init; }

        /// <summary>
        /// Checked late in each frame, so text set during that frame's Update already counts.
        /// </summary>
        protected override void LateUpdate() => Symbol.Enabled = Of.Text.Length > 0;
    }
}
