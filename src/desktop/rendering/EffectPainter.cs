/*
 * Gathers the quads of effects, debug lines and world text in one shared list and draws them in
 * batches. Begin comes first, because the other methods read the view that it stores. Whatever
 * adds quads first calls Expect, which flushes the list when the kind changes between text and the
 * rest, so things are drawn in the order they were added. The last batch stays in the list until
 * Flush is called.
 */
using Silk.NET.OpenGL;

namespace Vorn.Desktop;

/// <summary>Draws effects and world text. Neighbours of one kind wait for each other and go out in a single draw.</summary>
sealed class EffectPainter(Gpu gpu)
{
    const float GlyphPixels = 56;

    readonly Shader softShader = new(gpu, ["quad.vert"], ["quad.frag"]);
    readonly Shader textShader = new(gpu, ["quad.vert"], ["quad.frag"], "TEXTURE");
    readonly GlyphAtlas glyphs = new(gpu, size: 1024, mipmaps: true);
    readonly QuadStream stream = new(gpu);
    readonly QuadList waiting = new();
    bool textIsWaiting;
    WorldView view;

    public void Begin(in WorldView worldView)
    {
        view = worldView;
        glyphs.EmptyIfFull();
    }

    public void Add(Effect effect)
    {
        Expect(text: false);
        effect.Sketch(waiting, view.Viewpoint);
    }

    public void AddDebugLines(bool depthTested)
    {
        Expect(text: false);
        Stage.Current.DebugLines.Sketch(waiting, view.Viewpoint, depthTested);
    }

    public void Add(WorldText text)
    {
        // Text seen edge-on or from behind is skipped. With the eye at z 0 and the text at z 5, a
        // forward of +z gives 5 and is drawn, while -z gives -5 and is not.
        if (Vector3.Dot(text.Transform.Forward, text.Transform.Position - view.Viewpoint.Eye) <= 0)
            return;

        Expect(text: true);
        var toWorld = text.LayoutToWorld;
        foreach (var letter in text.Letters)
        {
            // Glyphs are looked up at one pixel size whatever the letter's size, so a letter of
            // size 0.28 gets 0.28 / 56 = 0.005 layout units per glyph pixel.
            var scale = letter.Size / GlyphPixels;
            // A letter's own colour still fades with the whole text: alpha 0.5 in both gives 0.25.
            var color = letter.Color is { } own ? own.WithAlpha(own.A * text.Color.A) : text.Color;
            glyphs.Find(letter.Font, letter.Character, GlyphPixels).AddTo(
                waiting,
                origin: Vector3.Transform(new Vector3(letter.Origin, 0), toWorld),
                right: Vector3.TransformNormal(new Vector3(scale, 0, 0), toWorld),
                up: Vector3.TransformNormal(new Vector3(letter.Italic ? Font.ItalicSlant : 0, 1, 0) * scale, toWorld),
                color * text.Tint);
        }
    }

    /// <summary>Rasterises the signs' letters and draws an invisible quad of each kind, so that all is ready for play.</summary>
    public void Rehearse(WorldText[] signs)
    {
        foreach (var sign in signs)
        {
            foreach (var letter in sign.Letters)
                glyphs.Find(letter.Font, letter.Character, GlyphPixels);
        }

        // The second round's Expect flushes the first quad, and the Flush after the loop draws the
        // text one, so both shaders are used.
        foreach (var text in (ReadOnlySpan<bool>)[false, true])
        {
            Expect(text);
            waiting.Spot(view.Viewpoint.Eye + view.Viewpoint.Forward, view.Viewpoint.Right, view.Viewpoint.Up, Vector4.Zero);
        }
        Flush();
    }

    public void Flush()
    {
        if (waiting.Count == 0)
            return;

        var shader = (textIsWaiting ? textShader : softShader).Use();
        shader.Set("projection", view.Projection);
        shader.Set("eye", view.Viewpoint.Eye);
        shader.Set("fogDensity", view.Atmosphere.FogDensity);
        if (textIsWaiting)
            glyphs.Texture.Bind(0, view.Quality.Filtering);
        gpu.Gl.Disable(EnableCap.CullFace);
        stream.Upload(waiting);
        stream.Draw(0, waiting.Count);
        waiting.Clear();
    }

    void Expect(bool text)
    {
        // The flush must come before the flag changes, because Flush chooses its shader by the
        // flag.
        if (text != textIsWaiting)
            Flush();
        textIsWaiting = text;
    }
}
