namespace Vorn.Content;

/// <summary>
/// The building, or a part of it: all that never changes. It is modelled and lit once in a process, and then set up
/// in any number of scenes.
/// </summary>
public sealed class Facility
{
    const int SurveyWeight = 400;

    static readonly Lazy<Facility> whole = new(() => new(FloorPlan.Spaces));

    readonly FacilityLight light;

    public Facility(IEnumerable<Space> spaces)
    {
        Sections = [.. spaces.AsParallel().AsOrdered().Select(Section.Of)];
        light = new(Sections);
    }

    public static Facility Whole => whole.Value;

    public IReadOnlyList<Section> Sections { get; }

    /// <summary>The places kept for one kind of thing, in the blueprint's order of rooms.</summary>
    public IEnumerable<Spot> Spots(SpotKind kind) =>
        Sections.SelectMany(section => section.Spots).Where(spot => spot.Kind == kind);

    /// <summary>Sets the building up in the scene that is being built, a room at a time, and tells how far it has come.</summary>
    public IEnumerable<float> SetUp(FacilityView view)
    {
        foreach (var solid in Shell.WallSolids)
            solid.AddTo(view.Object, "Wall");
        view.Atmosphere.Probes = light.Probes;

        var whole = Sections.Sum(Weight);
        var done = 0f;
        foreach (var section in Sections)
        {
            // No rule can tell whether the light was baked, so a game that nobody watches skips it.
            foreach (var share in Video.IsWatched ? Chore.Await(() => light.Of(section)) : [])
                yield return (done + share * Weight(section)) / whole;

            SetUp(section, view.RootOf(section.Space));
            done += Weight(section);
            if (section.Space is Room)
                yield return done / whole;
        }
    }

    /// <summary>A section's share of the baking. The first also pays for the survey of them all.</summary>
    float Weight(Section section) => section.Space.Tiles.Count + (section == Sections[0] ? SurveyWeight : 0);

    void SetUp(Section section, SceneObject root)
    {
        foreach (var solid in Shell.FloorSolids(section.Space))
            solid.AddTo(root, "Floor").Add(new FloorMaterial { materialName = section.Space.Style.Footsteps });
        foreach (var solid in Shell.CeilingSolids(section.Space))
            solid.AddTo(root, "Ceiling");

        var renderer = section.Model.AddTo(root);

        if (Video.IsWatched)
            (renderer.Parts, renderer.Lightmap) = light.Of(section);
    }
}
