/*
 * Bakes the building's light once, when Lit is first read. Survey gathers the opaque meshes and
 * the lamps of all sections into one solver, and each section then uses it in parallel to set its
 * probes, vertex light and lightmap. Probes are filled along the way, so they are complete only
 * once Lit has returned.
 */
using System.Collections.Concurrent;

namespace Vorn.Content;

/// <summary>A section as it is drawn: its meshes with their light.</summary>
public sealed record LitSection(IReadOnlyList<MeshPart> Parts, Lightmap? Lightmap);

/// <summary>The facility's baked light, and the probes that light whatever moves through it.</summary>
public sealed class FacilityLight
{
    const float LampClearance = 0.35f;
    const float ProbeClearance = 0.3f;
    const int ProbeLayers = 4;

    readonly IReadOnlyList<Section> sections;
    readonly Lazy<Dictionary<Section, LitSection>> lit;
    /// <summary>
    /// Added to as each section finishes, from several threads, so Progress stays at 0 through the
    /// survey and then moves by a whole section at a time.
    /// </summary>
    int tilesBaked;

    public FacilityLight(IReadOnlyList<Section> sections)
    {
        this.sections = sections;
        lit = new(BakeAll);
    }

    public LightProbes Probes { get; } =
        new(new Tile(0, 0).Center with { Y = 1 }, new Vector3(Tile.Metres), FloorPlan.Columns, ProbeLayers, FloorPlan.Rows);

    /// <summary>Bakes them all, on every core, the first time that it is asked for.</summary>
    public IReadOnlyDictionary<Section, LitSection> Lit => lit.Value;

    /// <summary>How far the bake has come, from 0 to 1. Any thread may ask.</summary>
    public float Progress => (float)tilesBaked / sections.Sum(section => section.Space.Tiles.Count);

    Dictionary<Section, LitSection> BakeAll()
    {
        var solver = Survey();
        return Partitioner.Create(sections, EnumerablePartitionerOptions.NoBuffering).AsParallel()
            .Select(section => (section, Bake(section, solver.Within(section.Space.Bounds))))
            .ToArray().ToDictionary();
    }

    LitSection Bake(Section section, LightSolver solver)
    {
        SetProbes(section.Space, solver);
        MeshPart[] parts = [.. section.FaceParts, .. section.Model.Parts.Select(part => Bake(part, solver))];
        var lightmap = section.Faces.Bake(solver, new(section.Space.Style.Crust, section.Stains));
        Interlocked.Add(ref tilesBaked, section.Space.Tiles.Count);
        return new(parts, lightmap);
    }

    LightSolver Survey()
    {
        var bounds = sections.Aggregate(Bounds.Empty, (all, section) => all.Including(section.Space.Bounds)).Grown(1);
        var casters = sections.SelectMany(section => section.FaceParts.Concat(section.Model.Parts));
        // Parts with any other blend stay out of the field, so they don't count against a probe's
        // clearance either.
        var field =
            new DistanceField(bounds, casters.Where(part => part.Material.Blend == Blend.Opaque).Select(part => part.Mesh));
        var lamps = sections.SelectMany(section => section.Model.Lamps);
        // This solver has no ambient light, because the ambient map is itself worked out from the
        // lamps' direct light; the copy returned below adds it.
        var direct = new LightSolver(
            field, [.. lamps.Select(lamp => lamp with { Position = field.Clear(lamp.Position, LampClearance) })], _ => default);
        return direct with { AmbientAt = new AmbientMap(point => direct.Direct(point, Vector3.Up)).At };
    }

    static MeshPart Bake(MeshPart part, LightSolver solver)
    {
        var mesh = part.Mesh;
        var light = new Vector3[mesh.Positions.Length];
        Parallel.For(0, light.Length, i => light[i] = solver.OnSurface(mesh.Positions[i], mesh.Normals[i]));
        return part with { Mesh = mesh.WithBakedLight(light) };
    }

    void SetProbes(Space space, LightSolver solver) => Parallel.For(0, Probes.Count, index =>
    {
        var point = Probes.PositionOf(index);
        // Each section runs over all the probes but sets only those in its own space, so no two
        // sections write the same one. The height test is strict: in a doorway 3 m high, a probe
        // at Y 3 is left out.
        if (point.Y < space.Height && FloorPlan.SpaceAt(point) == space && solver.Field.At(point) > ProbeClearance)
            Probes.Set(index, solver.InAir(point));
    });
}
