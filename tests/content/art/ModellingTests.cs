/*
 * Checks the geometry that ModelBuilder makes and the light that LightSolver bakes on it, by
 * numbers and without drawing anything. The shape theory builds each entry of ClosedShapes at a
 * turned and shifted place and compares the volume inside its triangles with the known one. The
 * light test builds a small scene, turns its meshes into a distance field and asks two solvers for
 * the light at points on the floor.
 */
namespace Vorn.Content.Tests;

public sealed class ModellingTests
{
    static readonly Paint Plain = Surface.Smooth.In(0xFFFFFF);

    /// <summary>
    /// Name, exact volume and builder. The cone is a third of base times height, π · 3 / 3 = π, and
    /// the egg has radii 1, 2 and 1, so 4/3 · π · 2 = 8π/3.
    /// </summary>
    public static TheoryData<string, float, Action<ModelBuilder>> ClosedShapes => new()
    {
        { "long box", 5 * 2 * 1, m => m.Box(Plain, new(1, 2, 3), new(5, 2, 1)) },
        { "bevelled box", 8, m => m.Box(Plain, default, new(2), bevel: 0.05f) },
        { "wedge, clockwise", 3, m => m.Prism(Plain, default, 3, new(0, 0), new(0, 1), new(2, 0)) },
        { "wedge, anticlockwise", 3, m => m.Prism(Plain, default, 3, new(0, 0), new(2, 0), new(0, 1)) },
        { "slanted cylinder", 5 * MathF.PI, m => m.Cylinder(Plain, default, new(3, 0, -4), radius: 1, sides: 40) },
        { "cone", MathF.PI, m => m.Cylinder(Plain, default, new(0, -3, 0), radius: 1, endRadius: 0, sides: 40) },
        { "egg", MathF.PI * 8 / 3, m => m.Ball(Plain, default, new(2, 4, 2), sides: 40) },
    };

    /// <summary>A face that is missing or wound the wrong way shows as a hole in the game, and as lost volume here.</summary>
    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void A_closed_shape_encloses_its_volume_wherever_it_is_put(string name, float volume, Action<ModelBuilder> shape)
    {
        var mesh = Model.Of(m =>
        {
            using (m.At(new Vector3(4, -2, 7), yaw: 70, pitch: 20))
                shape(m);
        }).Parts.Single().Mesh;

        // Each triangle spans a tetrahedron with the origin, whose signed volume is a · (b × c) /
        // 6. Over a closed surface the parts outside cancel, wherever the origin lies. A face
        // wound backwards counts with the wrong sign.
        var enclosed = mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        // Two percent leaves room for the bevel and for round shapes made of flat sides: 40 sides
        // enclose about 0.4 percent less than a true circle. The ratio keeps its sign, so a shape
        // that is inside out gives -1 and fails.
        Assert.True(MathF.Abs(enclosed / volume - 1) < 0.02f, $"The {name} encloses {enclosed}, not {volume}.");
    }

    [Fact]
    public void Baked_light_is_shadowed_by_a_thin_wall_and_dimmed_in_a_corner()
    {
        var scene = Model.Of(m =>
        {
            m.Patch(Plain, default, 16, 16);
            m.Box(Plain, new(2, 2, 0), new(0.05f, 4, 6));
            m.Lamp(new(0, 2, 0), Color.White, intensity: 1, range: 10);
        });
        var field = new DistanceField(new(new(-9, -1, -9), new(9, 6, 9)), scene.Parts.Select(part => part.Mesh));
        var lamplit = new LightSolver(field, [.. scene.Lamps], _ => Vector3.Zero);
        var overcast = new LightSolver(field, [], _ => Vector3.One);

        // Both points are equally far from the lamp, √(4² + 2²) ≈ 4.5 and within its range of 10,
        // so only the wall at x = 2 can make the difference.
        Assert.True(OnFloor(lamplit, x: -4) > 0.05f);
        Assert.Equal(0, OnFloor(lamplit, x: 4));
        // No lamp here, just even light: the point at 1.9 lies close against the wall, which hides
        // much of it, while the one at -4 is in the open.
        Assert.True(OnFloor(overcast, x: 1.9f) < 0.6f * OnFloor(overcast, x: -4));

        static float OnFloor(LightSolver solver, float x) => solver.OnSurface(new(x, 0, 0), Vector3.Up).X;
    }
}
