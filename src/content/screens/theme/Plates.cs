namespace Vorn.Content;

/// <summary>The white shapes that panels and controls are cut from. Those with a border stretch to any size.</summary>
public static class Plates
{
    const string LargeCut = "M14 0H48V34L34 48H0V14Z", SmallCut = "M8 0H32V24L24 32H0V8Z";

    /// <summary>A plate with two corners cut off, like the station's wall panels.</summary>
    public static readonly Drawing Panel = new(48, 48, sketch => sketch.Fill(LargeCut, Color.White), border: 18);

    public static readonly Drawing PanelRim = new(48, 48, sketch => Rim(sketch, LargeCut), border: 18);
    public static readonly Drawing Control = new(32, 32, sketch => sketch.Fill(SmallCut, Color.White), border: 12);
    public static readonly Drawing ControlRim = new(32, 32, sketch => Rim(sketch, SmallCut), border: 12);
    public static readonly Drawing Rounded =
        new(16, 16, sketch => sketch.Fill(Sketch.Box(0, 0, 16, 16, 6), Color.White), border: 7);
    public static readonly Drawing Disc = new(64, 64, sketch => sketch.Fill(Sketch.Circle(32, 32, 31.5f), Color.White));
    public static readonly Drawing Ring = new(64, 64, sketch => sketch.Stroke(Sketch.Circle(32, 32, 30.5f), Color.White));

    /// <summary>Solid on the left, easing out to nothing on the right.</summary>
    public static readonly Drawing Fade = new(() => new Sprite(
        Texture.Compute(256, 1, (x, _) => Color.White.WithAlpha((1 + MathF.Cos(x / 255f * MathF.PI)) / 2), TextureWrap.Clamp)));

    public static readonly Drawing KeyCap = new(24, 24, border: 9, draw: sketch => sketch
        .Fill(Sketch.Box(0, 0, 24, 24, 6), Color.Hex(0x47626E))
        .Fill(Sketch.Box(1, 1, 22, 20, 5), Color.Hex(0x12222B)));

    static void Rim(Sketch sketch, string shape) => sketch.Within(shape, inside => inside.Stroke(shape, Color.White));
}
