namespace Vorn.Content;

/// <summary>
/// The workbench on which every shape in the game is made, in metres. A prop stands on the origin with its front
/// towards +Z. The shapes themselves are in <see cref="FlatShapes"/> and <see cref="RoundShapes"/>.
/// </summary>
public class ModelBuilder(ulong seed = 1)
{
    /// <summary>Light is baked at the vertices, so long shapes get a row of them at least this often.</summary>
    public const float MaxEdge = 2.2f;

    readonly OrderedDictionary<Surface, MeshDraft> drafts = [];
    readonly List<Solid> solids = [];
    readonly List<BakedLamp> lamps = [];
    readonly List<Fixture> fixtures = [];
    readonly List<Stain> stains = [];
    Placement placement = new(Vector3.Zero, Quaternion.Identity, 1);

    /// <summary>Left and right, for shapes that come in pairs.</summary>
    public static ReadOnlySpan<float> Sides => [-1, 1];

    /// <summary>For clutter that varies, yet is the same in every game.</summary>
    public Rng Rng { get; } = new(seed);

    public IReadOnlyList<Solid> Solids => solids;

    public IReadOnlyList<Stain> Stains => stains;

    /// <summary>Moves, turns and scales what is modelled until the result is disposed: <c>using (m.At(...))</c>.</summary>
    public Scope At(Vector3 position = default, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(new Pose(position, Quaternion.Euler(pitch, yaw, roll)), scale);

    /// <inheritdoc cref="At(Vector3, float, float, float, float)"/>
    public Scope At(Pose pose, float scale = 1)
    {
        var scope = new Scope(this);
        placement = new(placement.Apply(pose.Position), placement.Rotation * pose.Rotation, placement.Scale * scale);
        return scope;
    }

    /// <summary>An invisible box that blocks the way. Shapes by themselves block nothing.</summary>
    public void Solid(Vector3 center, Vector3 size) => solids.Add(new(PoseAt(center), size * placement.Scale));

    /// <summary>Baked light: all round, or mostly <paramref name="towards"/> one side, in a cone of that many degrees.</summary>
    public void Lamp(Vector3 at, Color color, float intensity, float range, Vector3 towards = default, float cone = 170) =>
        lamps.Add(new(placement.Apply(at), color.Linear * intensity, range, placement.Rotation * towards.Normalized, cone));

    /// <summary>Discolours the floor and walls round a point. Like a lamp, it counts only in a room.</summary>
    public void Stain(Vector3 at, Vector3 radii, Color color) => stains.Add(new(PoseAt(at), radii * placement.Scale, color));

    /// <summary>Leaves a place for something live, such as steam, a turning fan or a sound.</summary>
    public void Fixture(string name, Vector3 at, Action<SceneObject> build) => fixtures.Add(new(name, PoseAt(at), build));

    /// <summary>A glow in the air.</summary>
    public void Halo(Vector3 at, Color color, float radius, float strength = 0.5f) =>
        Fixture("Halo", at, obj => obj.Add(new Halo { Color = color.WithAlpha(strength), Radius = radius }));

    /// <summary>A curved sheet through a grid of points, each with its normal and its texture position in metres.</summary>
    public void Sheet(Paint paint, int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal, Vector2 Uv)> pointAt)
    {
        var draft = DraftOf(paint);
        var stride = columns + 1;
        for (var i = 0; i < stride * (rows + 1); i++)
        {
            var (position, normal, uv) = pointAt(i % stride, i / stride);
            var vertex = Vertex(paint, position, normal, uv);
            if (i % stride > 0 && i >= stride)
                draft.Quad(vertex - stride - 1, vertex - stride, vertex, vertex - 1);
        }
    }

    public Model Finish() => new(new ModelContents(
        [.. drafts.Select(draft => new MeshPart(Finish(draft.Value), draft.Key.Material))], solids, lamps, fixtures));

    /// <summary>Of what is built in one piece, the size of the clusters that can be left out of view; 0 for none.</summary>
    private protected virtual float ClusterMetres => 0;

    Mesh Finish(MeshDraft draft) => ClusterMetres > 0 ? draft.Finish().InClusters(ClusterMetres) : draft.Finish();

    internal static int PiecesIn(float length) => Math.Max(1, (int)MathF.Ceiling(length / MaxEdge));

    internal int Vertex(Paint paint, Vector3 position, Vector3 normal, Vector2? uv = null) => DraftOf(paint).Add(
        placement.Apply(position),
        placement.Rotation * normal,
        (uv ?? MeshDraft.Project(position, normal)) / paint.Surface.Metres,
        paint);

    internal MeshDraft DraftOf(Paint paint) =>
        drafts.TryGetValue(paint.Surface, out var draft) ? draft : drafts[paint.Surface] = new();

    protected Pose PoseAt(Vector3 position) => new(placement.Apply(position), placement.Rotation);

    readonly record struct Placement(Vector3 Position, Quaternion Rotation, float Scale)
    {
        public Vector3 Apply(Vector3 point) => Position + Rotation * (point * Scale);
    }

    public readonly struct Scope(ModelBuilder builder) : IDisposable
    {
        readonly Placement outer = builder.placement;

        public void Dispose() => builder.placement = outer;
    }
}
