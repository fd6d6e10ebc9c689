using System.Collections.Concurrent;

namespace Vorn.Content;

/// <summary>
/// The building: all that never changes. It is modelled and lit once in a process, and then set up in any number of
/// scenes.
/// </summary>
public sealed class Facility
{
    /// <summary>The share of the bake that passes before any section is done, and so cannot be counted.</summary>
    const float SurveyShare = 0.25f;

    const float BakeShare = 0.9f;
    const int SectionsPerFrame = 16;

    static readonly Lazy<Facility> whole = new(() => new());

    readonly FacilityLight light;

    Facility()
    {
        // One at a time to whichever core is free: in equal shares, a few cores would get all the rooms.
        var queue = Partitioner.Create(FloorPlan.Spaces, EnumerablePartitionerOptions.NoBuffering);
        Sections = [.. queue.AsParallel().AsOrdered().Select(Section.Of)];
        light = new(Sections);
    }

    public static Facility Whole => whole.Value;

    public IReadOnlyList<Section> Sections { get; }

    /// <summary>The places kept for one kind of thing, in the blueprint's order of rooms.</summary>
    public IEnumerable<Spot> Spots(SpotKind kind) =>
        Sections.SelectMany(section => section.Spots).Where(spot => spot.Kind == kind);

    /// <summary>Sets the building up in the scene that is being built, and tells how far it has come.</summary>
    public IEnumerable<float> SetUp(FacilityView view)
    {
        // No rule can tell whether the light was baked, so a game that nobody watches skips it.
        var baked = Video.IsWatched ? BakeShare : 0;
        foreach (var waited in Video.IsWatched ? Chore.Await(() => _ = light.Lit) : [])
            yield return baked * float.Lerp(light.Progress, waited, SurveyShare);

        foreach (var solid in Shell.WallSolids)
            solid.AddTo(view.Object, "Wall");
        view.Atmosphere.Probes = light.Probes;
        foreach (var (index, section) in Sections.Index())
        {
            if (index % SectionsPerFrame == 0)
                yield return float.Lerp(baked, 1, (float)index / Sections.Count);
            SetUp(section, view.RootOf(section.Space));
        }
    }

    void SetUp(Section section, SceneObject root)
    {
        foreach (var solid in Shell.FloorSolids(section.Space))
            solid.AddTo(root, "Floor").Add(new FloorMaterial { materialName = section.Space.Style.Footsteps });
        foreach (var solid in Shell.CeilingSolids(section.Space))
            solid.AddTo(root, "Ceiling");

        var renderer = section.Model.AddTo(root);

        if (Video.IsWatched)
            (renderer.Parts, renderer.Lightmap) = light.Lit[section];
    }
}
