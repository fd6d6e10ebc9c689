using static Vorn.Content.Sketch;

namespace Vorn.Content;

/// <summary>The strokes that give all the illustrations one manner.</summary>
static class Brushes
{
    public static readonly Color Enamel = Color.Hex(0xDDE7EA), Steel = Color.Hex(0x7D8F9A), Iron = Color.Hex(0x33414C);
    public static readonly Color Dark = Color.Hex(0x0D141B), Hazard = Palette.Hazard.Color, Teal = Palette.Teal.Color;

    /// <summary>The light of the cold labs.</summary>
    public static readonly Color Labs = Color.Hex(0x7FB6FF);

    extension(Sketch sketch)
    {
        /// <summary>A piece of a thing: lit from above, with a dark edge.</summary>
        public Sketch Solid(string shape, Color color) =>
            sketch.Stroke(shape, Dark.WithAlpha(0.7f), 1.6f).Fill(shape, color, color * 0.72f);

        /// <summary>A piece that gives off light.</summary>
        public Sketch Lit(string shape, Color color, float spread = 4) =>
            sketch.Blur(shape, color.WithAlpha(0.8f), spread).Fill(shape, Color.Lerp(color, Color.White, 0.5f), color);

        public Sketch Limb(string line, Color color, float width) =>
            sketch.Stroke(line, Dark.WithAlpha(0.7f), width + 1.6f).Stroke(line, color, width);

        public Sketch Shadow(float width) => sketch.Blur(Oval(0, 1, width / 2, width / 14), Color.Black.WithAlpha(0.55f), 3);

        public Sketch Symbol(Icon icon, float x, float y, float size, Color color)
        {
            icon.DrawOn(sketch, x, y, size, color);
            return sketch;
        }

        /// <summary>A large key, centred on a point. The key that the picture is about shines.</summary>
        public Sketch Key(string name, float x, float y, bool shines = true)
        {
            const float Height = 40;
            var width = MathF.Max(Height, Font.Bold.Measure(name) * 18 + 22);
            var (left, top) = (x - width / 2, y - Height / 2);
            var body = Box(left, top, width, Height + 3, 8);
            return sketch.Blur(body, shines ? Theme.Accent.WithAlpha(0.55f) : Color.Black.WithAlpha(0.5f), 6)
                .Fill(body, shines ? Theme.Accent * 0.6f : Steel * 0.7f)
                .Fill(Box(left + 2, top + 1, width - 4, Height - 4, 7), Color.White, Color.Hex(0xC9DADF))
                .Text(name, x, y - 1, 18, Theme.Night);
        }

        /// <summary>A dashed line with a head at its end, which points right until it is turned.</summary>
        public Sketch Arrow(string line, float endX, float endY, float degrees = 0) => sketch
            .Stroke(line, Theme.Accent, 2.5f, dash: 5)
            .At(endX, endY, head => head.Fill("M9 0L-4 7L-1 0L-4 -7Z", Theme.Accent), degrees: degrees);

        /// <summary>Snow, stars or dust, spread evenly over a rectangle and the same every time.</summary>
        public Sketch Specks(int count, float x, float y, float width, float height, Color color, float size = 1.6f)
        {
            for (var i = 1; i <= count; i++)
            {
                var (across, down, depth) = (i * i * 0.7548777f % 1, i * 0.5698403f % 1, i * 0.618034f % 1);
                var speck = Circle(x + across * width, y + down * height, size * (0.4f + depth));
                sketch.Fill(speck, color.WithAlpha(color.A * depth));
            }

            return sketch;
        }

        /// <summary>A panelled wall above y = 0 and a floor below it, in the light of one colour.</summary>
        public Sketch Room(Color light, float halfWidth, float height, float depth)
        {
            var tone = Color.Lerp(Theme.Night, light, 0.2f);
            sketch.Fill(Box(-halfWidth, -height, 2 * halfWidth, height), tone * 0.45f, tone)
                .Fill(Box(-halfWidth, 0, 2 * halfWidth, depth), tone * 0.85f, tone * 0.35f)
                .Fill(Box(-halfWidth, -30, 2 * halfWidth, 30), Color.Black.WithAlpha(0.16f));
            for (var x = 37f; x < halfWidth + 37; x += 74)
            {
                sketch.Mirrored(half => half
                    .Stroke(Segment(x, -height, x, 0), Color.Black.WithAlpha(0.22f), 1.5f)
                    .Stroke(Segment(x, 0, x * (1 + depth / 60), depth), light.WithAlpha(0.1f), 1));
            }

            return sketch.Stroke(Segment(-halfWidth, 0, halfWidth, 0), light.WithAlpha(0.25f), 1)
                .Glow(0, -height * 0.35f, height * 0.85f, light.WithAlpha(0.18f));
        }
    }
}
