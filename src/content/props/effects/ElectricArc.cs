/*
 * Draws lightning by stretching one shared, metre-long model between two points. PaintSheet
 * computes a texture of eight different bolts: Wander gives each its path and Falloff its
 * brightness. Add places, scales and tints the crossed cards that show it, and the tile animation
 * steps through the bolts.
 */
namespace Vorn.Content;

/// <summary>Lightning between two points: a flip book of bolts on two crossed cards.</summary>
public static class ElectricArc
{
    const int Columns = 2, Rows = 4, TileWidth = 256, TileHeight = 64;
    const float BoltsPerSecond = 18;

    static readonly Surface Bolts =
        new(() => new() { Texture = PaintSheet(), Blend = Blend.Additive, Unlit = true, TwoSided = true });

    /// <summary>A metre long, along Z.</summary>
    static readonly Model Cards = Model.Of(m =>
    {
        foreach (var across in (Vector3[])[Vector3.Up, Vector3.Right])
        {
            var normal = Vector3.Cross(across, Vector3.Forward);
            m.Sheet(new(Bolts, Color.White), 1, 1, (u, v) => (Vector3.Forward * u + across * (v - 0.5f), normal, new(u, v)));
        }
    });

    public static void Add(SceneObject parent, Vector3 from, Vector3 to, Color color, float width)
    {
        var arc = new Pose(from, Quaternion.Facing(to - from)).Child(parent, "Arc");
        // The cards run from 0 to 1 along Z, so the distance as Z scale puts their far end on the
        // second point.
        arc.Transform.LocalScale = new(width, width, Vector3.Distance(from, to));
        Cards.AddTo(arc).Tint = Color.Lerp(color, Color.White, 0.45f);
        arc.Add(new Tiled_Texture_Animation { _uvTieX = Columns, _uvTieY = Rows, _fps = BoltsPerSecond, mLoopStartFrame = 0 });
    }

    static Texture PaintSheet() => Texture.Compute(Columns * TileWidth, Rows * TileHeight, (x, y) =>
    {
        // Tiles count along a row first: x 300, y 70 is column 1 of row 1, so bolt 1 + 2 * 1 = 3.
        var tile = x / TileWidth + Columns * (y / TileHeight);
        var (along, across) = (x % TileWidth / (float)TileWidth, y % TileHeight / (float)TileHeight - 0.5f);
        var main = MathF.Abs(across - Wander(along, tile));
        // Seeds 8 to 15 keep the fork's path apart from the main bolts, which use 0 to 7.
        var fork = MathF.Abs(across - Wander(along, tile + Columns * Rows));
        var light = Falloff(main, 0.035f) + 0.3f * Falloff(main, 0.12f) + 0.5f * Falloff(fork, 0.02f);
        return Color.White.WithAlpha(Math.Min(light, 1));
    });

    /// <summary>A bolt's way from the straight line: jagged, and pinned at both ends.</summary>
    static float Wander(float along, int bolt)
    {
        const int Kinks = 11;
        var kink = (int)(along * Kinks);
        var offset = float.Lerp(Noise.Hash(kink, bolt), Noise.Hash(kink + 1, bolt), along * Kinks - kink) - 0.5f;
        // The root lets a bolt leave the line quickly: a tenth of the way along it has 0.56 of its
        // full swing.
        return offset * 0.6f * MathF.Sqrt(MathF.Sin(along * MathF.PI));
    }

    static float Falloff(float distance, float width) => MathF.Exp(-distance * distance / (width * width));
}
