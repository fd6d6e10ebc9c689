namespace Vorn.Content;

/// <summary>The pieces that doors, lifts and other machines have in common.</summary>
static class Machinery
{
    extension(SceneObject parent)
    {
        /// <summary>A model on a child of its own, which a clip can move.</summary>
        public MeshRenderer Piece(string name, Model model, Vector3 at = default) => model.AddTo(parent.Child(name, at));

        /// <summary>Lit lettering that is read from the front, +Z.</summary>
        public WorldText Readout(string text, Vector3 at, float size, Color color) =>
            new Pose(at, Quaternion.Euler(0, 180, 0)).Child(parent, "Readout")
                .Add(new WorldText { Text = text, Size = size, Color = color, Font = Font.Bold, LetterSpacing = 0.06f });

        /// <summary>A cloud of steam or dust, let out by each <see cref="ParticleEmitter.Play"/>.</summary>
        public ParticleEmitter Puff(Vector3 at, Vector3 area, Vector3 velocity, Color color, int count = 12) =>
            parent.Child("Puff", at).Add(new ParticleEmitter
            {
                PlayOnEnable = false,
                Rate = 0,
                Burst = count,
                Color = color,
                Area = area,
                Velocity = velocity,
                Scatter = 0.25f,
                Lifetime = 1.8f,
                Size = 0.35f,
                Growth = 3.5f,
            });

        /// <summary>A hidden lamp whose beam sweeps the room when it is turned about its upright axis.</summary>
        public SceneObject Beacon(Vector3 at)
        {
            var beacon = parent.Child("Beacon", at);
            beacon.Add(new Halo { Color = Palette.AmberLight, Radius = 0.9f });
            new Pose(default, Quaternion.Euler(20, 0, 0)).Child(beacon, "Beam")
                .Add(new LightBeam { Color = Palette.AmberLight.WithAlpha(0.5f), Length = 3.5f, Angle = 28 });
            beacon.SetActive(false);
            return beacon;
        }
    }

    extension(ModelBuilder m)
    {
        /// <summary>
        /// Light in the air, in a strip that fades to nothing from its bright edge along <paramref name="fade"/>.
        /// </summary>
        public void Glare(Color color, Vector3 edge, Vector3 across, Vector3 fade, float spread = 1)
        {
            var (lit, dark) = (new Paint(Surface.Energy, color), new Paint(Surface.Energy, color.WithAlpha(0)));
            var normal = Vector3.Cross(across, fade).Normalized;
            m.DraftOf(lit).Quad(
                m.Vertex(lit, edge - across / 2, normal),
                m.Vertex(lit, edge + across / 2, normal),
                m.Vertex(dark, edge + fade + across * spread / 2, normal),
                m.Vertex(dark, edge + fade - across * spread / 2, normal));
        }

        /// <summary>A hand wheel that faces +Z.</summary>
        public void Wheel(Paint paint, Vector3 center, float radius)
        {
            using var upright = m.At(center, pitch: 90);
            m.Ring(paint, default, radius, radius / 5, sides: 12);
            m.Cylinder(Palette.Steel, new(0, -radius / 2, 0), new(0, radius / 6, 0), radius / 4, sides: 6);
            for (var spoke = 0; spoke < 3; spoke++)
            {
                using (m.At(yaw: 60 * spoke))
                    m.Box(paint * 0.8f, default, new(2 * radius, radius / 10, radius / 8));
            }
        }

        /// <summary>A waist-high rail with a kick plate between two points of a floor.</summary>
        public void Railing(Vector3 from, Vector3 to)
        {
            const float Height = 1.1f, PostSpacing = 1.4f;
            var bays = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / PostSpacing));
            for (var post = 0; post <= bays; post++)
            {
                var foot = Vector3.Lerp(from, to, post / (float)bays);
                m.Box(Palette.Yellow * 0.85f, foot + Vector3.Up * Height / 2, new(0.06f, Height, 0.06f));
            }

            m.Beam(Palette.Yellow, from + Vector3.Up * Height, to + Vector3.Up * Height, 0.075f);
            m.Beam(Palette.Yellow * 0.85f, from + Vector3.Up * 0.6f, to + Vector3.Up * 0.6f, 0.04f);
            m.Beam(Palette.Hazard, from + Vector3.Up * 0.09f, to + Vector3.Up * 0.09f, 0.03f, 0.18f);
        }
    }

    /// <summary>
    /// A lamp that takes its colour from its renderer's glow tint; dark, so that the room's light does not bleach it.
    /// </summary>
    public static Paint Signal => Paint.Glowing(Color.White * 0.25f, glow: 30);

    public static Color Steam => new(0.85f, 0.9f, 0.95f, 0.22f);

    public static Color Dust => new(0.6f, 0.54f, 0.46f, 0.22f);

    /// <summary>A point in a doorway's space, as an object that is drawn with one of its rooms or with itself.</summary>
    public static SceneObject In(this FacilityView view, Doorway doorway, string name) =>
        doorway.Pose.Child(view.RootOf(doorway), name);

    /// <summary>An object on the wall at the doorway's first mouth, facing into that room.</summary>
    public static SceneObject Before(this FacilityView view, Doorway doorway, string name) =>
        doorway.MouthIn(doorway.From).Child(view.RootOf(doorway.From), name);

    /// <summary>A collider right across the doorway in which the object stands.</summary>
    public static SceneObject Bar(this SceneObject door, Doorway doorway, float z, float thickness) =>
        new Solid(new(new(0, doorway.Height / 2, z), Quaternion.Identity), new(Doorway.Width, doorway.Height, thickness))
            .AddTo(door, "Barrier");

    /// <summary>Closes a doorway to the creature.</summary>
    public static NavObstacle KeepOut(this SceneObject parent, Doorway doorway)
    {
        var obj = parent.Child("Obstacle");
        (obj.Transform.Position, obj.Transform.Rotation) = (doorway.Bounds.Center, Quaternion.Identity);
        return obj.Add(new NavObstacle { Size = doorway.Bounds.Size });
    }

    /// <summary>The tremor of a labouring motor, between two moments of a clip.</summary>
    public static Func<float, Vector3> Judder(float from, float until, float metres) => time =>
        time < from || time >= until ? default : new Vector3(MathF.Sin(time * 61), MathF.Sin(time * 47) / 2, 0) * metres;
}
