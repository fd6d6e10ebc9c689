namespace Vorn.Content;

/// <summary>A section as it is drawn: its meshes with their light.</summary>
public sealed record LitSection(IReadOnlyList<MeshPart> Parts, Lightmap? Lightmap);

/// <summary>The baked light of some sections of the facility, and the probes that light whatever moves through them.</summary>
public sealed class FacilityLight
{
    const float LampClearance = 0.35f;
    const float ProbeClearance = 0.3f;
    const int ProbeLayers = 4;

    readonly IReadOnlyList<Section> sections;
    readonly Dictionary<Section, Lazy<LitSection>> lit;
    readonly Lock gate = new();
    LightSolver? solver;
    int sectionsBaked;

    public FacilityLight(IReadOnlyList<Section> sections)
    {
        this.sections = sections;
        lit = sections.ToDictionary(section => section, section => new Lazy<LitSection>(() => Bake(section)));
    }

    public LightProbes Probes { get; } =
        new(new Tile(0, 0).Center with { Y = 1 }, new Vector3(Tile.Metres), FloorPlan.Columns, ProbeLayers, FloorPlan.Rows);

    /// <summary>Bakes a section, using every core, the first time that it is asked for.</summary>
    public LitSection Of(Section section) => lit[section].Value;

    LitSection Bake(Section section)
    {
        lock (gate)
        {
            var local = (solver ??= Survey()).Within(section.Space.Bounds);

            // The distance field is the largest thing in the game's memory, and is of no use after the last section.
            if (++sectionsBaked == sections.Count)
                solver = null;

            SetProbes(section.Space, local);
            return new(
                [.. section.FaceParts, .. section.Model.Parts.Select(part => Lit(part, local))],
                section.Faces.Bake(local, new(section.Space.Style.Crust, section.Stains)));
        }
    }

    LightSolver Survey()
    {
        var bounds = sections.Aggregate(Bounds.Empty, (all, section) => all.Including(section.Space.Bounds)).Grown(1);
        var casters = sections.SelectMany(section => section.FaceParts.Concat(section.Model.Parts));
        var field =
            new DistanceField(bounds, casters.Where(part => part.Material.Blend == Blend.Opaque).Select(part => part.Mesh));
        var lamps = sections.SelectMany(section => section.Model.Lamps);
        var direct = new LightSolver(
            field, [.. lamps.Select(lamp => lamp with { Position = field.Clear(lamp.Position, LampClearance) })], _ => default);
        return direct with { AmbientAt = new AmbientMap(point => direct.Direct(point, Vector3.Up)).At };
    }

    static MeshPart Lit(MeshPart part, LightSolver solver)
    {
        var mesh = part.Mesh;
        var light = new Vector3[mesh.Positions.Length];
        Parallel.For(0, light.Length, i => light[i] = solver.OnSurface(mesh.Positions[i], mesh.Normals[i]));
        return part with { Mesh = mesh.WithBakedLight(light) };
    }

    void SetProbes(Space space, LightSolver solver) => Parallel.For(0, Probes.Count, index =>
    {
        var point = Probes.PositionOf(index);
        if (point.Y < space.Height && FloorPlan.SpaceAt(point) == space && solver.Field.At(point) > ProbeClearance)
            Probes.Set(index, solver.InAir(point));
    });
}
