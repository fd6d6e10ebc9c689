/*
 * Checks meshes, textures and light probes as plain data, without a run or a camera view. Each
 * test builds a small asset whose result can be worked out by hand, converts it and compares the
 * outcome.
 */
using SkiaSharp;

namespace Vorn.Engine.Tests;

public sealed class AssetTests
{
    [Fact]
    public void Combined_meshes_keep_their_fronts_and_normals_when_stretched_and_mirrored()
    {
        var tilt = Matrix4x4.CreateRotationY(0.7f);
        var lit = Mesh.Quad.WithBakedLight(new Vector3[4]);

        // The stretch comes after the rotation, so normals cannot simply be transformed like
        // positions. The negative scale mirrors the second quad, which would turn its triangles
        // round unless their winding is swapped.
        var mesh = Mesh.Combine(
            [(lit, tilt * Matrix4x4.CreateScale(3, 1, 1)), (Mesh.Quad, tilt * Matrix4x4.CreateScale(-1, 2, 1))]);

        Assert.Equal(Enumerable.Range(0, 8), mesh.Indices.Distinct().Order());
        Assert.All(mesh.Indices.Chunk(3), corners =>
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // The cross product of the edges gives the side that the triangle faces; a dot product
            // of 1 means that the stored normal agrees with it.
            Assert.Equal(1, Vector3.Dot(Vector3.Cross(b - a, c - a).Normalized, mesh.Normals[corners[0]]), tolerance: 1e-5);
        });
        // Vertex 3 is the last of the quad with black baked light, and vertex 4 the first of the
        // one without any, which is filled up with white.
        Assert.Equal((Vector3.Zero, Vector3.One), (mesh.BakedLight[3], mesh.BakedLight[4]));
        Assert.Empty(mesh.Colors);
    }

    [Fact]
    public void A_mesh_in_clusters_keeps_its_triangles_in_their_order_in_runs_that_each_fit_in_the_cube()
    {
        // With a cube of side 4, places 2 and 2.5 share a run, as do 10 and 10.2, while 22 and -2
        // stand alone. Each quad is 1 wide and has 6 indices, so the first run begins at x = 1.5
        // and has 12.
        float[] places = [2, 2.5f, 10, 10.2f, 22, -2];
        var mesh = Mesh.Combine([.. places.Select(x => (Mesh.Quad, Matrix4x4.CreateTranslation(x, 2, 0)))]);

        // Baked light is added after clustering to show that the clusters survive it.
        var clustered = mesh.InClusters(4).WithBakedLight(new Vector3[mesh.Positions.Length]);

        Assert.Equal(mesh.Indices, clustered.Indices);
        Assert.Equal(
            [(1.5f, 0, 12), (9.5f, 12, 12), (21.5f, 24, 6), (-2.5f, 30, 6)],
            clustered.Clusters.Select(cluster => (cluster.Bounds.Min.X, cluster.First, cluster.Count)));
        Assert.All(clustered.Clusters, cluster => Assert.All(
            clustered.Indices.AsSpan(cluster.First, cluster.Count).ToArray(),
            index => Assert.True(cluster.Bounds.Contains(clustered.Positions[index]))));
    }

    [Fact]
    public void A_painting_keeps_its_top_at_the_top_through_the_texture_and_its_PNG()
    {
        using var red = new SKPaint { Color = SKColors.Red };

        var texture = Texture.Paint(2, 3, canvas => canvas.DrawRect(0, 0, 1, 1, red));
        using var decoded = SKBitmap.Decode(texture.EncodePng());

        // Texture rows count from the bottom, so the painted top row is y = 2; rows of the decoded
        // PNG count from the top. Clear pixels come out of the PNG as opaque black.
        Assert.Equal((Color.Red, Color.Clear), (texture.PixelAt(0, 2), texture.PixelAt(0, 0)));
        Assert.Equal((SKColors.Red, SKColors.Black), (decoded.GetPixel(0, 0), decoded.GetPixel(0, 2)));
    }

    [Fact]
    public void A_packed_texture_gives_back_its_pixels_but_a_camera_keeps_the_buffer_that_it_draws_into()
    {
        var painted = Texture.Compute(64, 32, (x, y) => new Color(x / 63f, y / 31f, 0.5f, 1));
        var pixels = painted.Pixels.ToArray();
        var camera = new RenderTexture(8, 8);
        var buffer = camera.Pixels;

        painted.Pack();
        // Packing a second time must do no harm.
        painted.Pack();
        camera.Pack();

        Assert.Equal(pixels, painted.Pixels);
        // Once unpacked, the pixels stay, so that repeated reads do not make a new array each
        // time.
        Assert.Same(painted.Pixels, painted.Pixels);
        Assert.Same(buffer, camera.Pixels);
    }

    /// <summary>
    /// For 2 × 2 the red is 510 / 4 = 127.5, rounded to 128, and the alpha 765 / 4, rounded to 191.
    /// Weighting by alpha would give a red of 170 instead. A side of length 1 stays 1 and averages
    /// pairs.
    /// </summary>
    [Theory]
    [InlineData(2, 2, new byte[] { 128, 64, 255, 191 })]
    [InlineData(1, 4, new byte[] { 255, 128, 255, 255, 0, 0, 255, 128 })]
    [InlineData(4, 1, new byte[] { 255, 128, 255, 255, 0, 0, 255, 128 })]
    public void A_mipmap_averages_each_channel_by_itself(int width, int height, byte[] expected)
    {
        var texture = new Texture(width, height, [255, 255, 255, 255, 255, 0, 255, 255, 0, 0, 255, 255, 0, 0, 255, 0]);

        Assert.Equal(expected, texture.Halved().Pixels);
    }

    [Theory]
    [InlineData(10.5f, 1.5f)]
    [InlineData(-50, 1f)]
    [InlineData(13.5f, 3f)]
    [InlineData(15, null)]
    public void Probes_blend_between_those_that_are_set(float x, float? expected)
    {
        // Probes stand at x = 10, 12, 14 and 16, and only the first two columns are set, to x - 9.
        // So 10.5 blends to 1.5, -50 is clamped to the first column, 13.5 takes 3 from its one set
        // neighbour, and 15 has none and gives null.
        var probes = new LightProbes(new Vector3(10, 0, 0), new Vector3(2), countX: 4, countY: 2, countZ: 2);
        foreach (var index in Enumerable.Range(0, probes.Count).Where(index => probes.PositionOf(index).X < 13))
            probes.Set(index, new AmbientCube { Up = new Vector3(probes.PositionOf(index).X - 9) });

        var light = probes.Sample(new Vector3(x, 0.7f, 1.2f));

        Assert.Equal(expected, light is { Up.X: var up } ? MathF.Round(up, 3) : null);
    }
}
