namespace Vorn.Desktop;

/// <summary>Chooses, for each mesh, the live lights that matter most to it, in the form that the surface shader takes.</summary>
sealed class LightPicker
{
    public const int VectorsPerLight = 3;

    readonly List<Candidate> candidates = [];
    readonly Vector4[] packed = new Vector4[Quality.MostLights * VectorsPerLight];

    /// <summary>Collects the lights that reach into the view.</summary>
    public void Gather(in Viewpoint view)
    {
        candidates.Clear();
        foreach (var light in Stage.Current.Lights)
        {
            if (light is not { Intensity: > 0, Range: > 0, Group: null or { IsHidden: false } })
                continue;
            if (view.Sees(Bounds.Around(light.Transform.Position, new Vector3(light.Range)), float.MaxValue))
                candidates.Add(new Candidate(light, view.Eye));
        }

        // One order for all meshes, so that two pieces of a wall agree on the lights that they leave out.
        candidates.Sort();
    }

    /// <summary>
    /// Nothing if no light reaches the box; otherwise one light, or else <paramref name="most"/>, filled up with dark ones.
    /// Each count is a shader to build, and the lantern alone is by far the commonest case.
    /// </summary>
    public ReadOnlySpan<Vector4> Pick(in Bounds bounds, int most)
    {
        var length = 0;
        for (var i = 0; i < candidates.Count && length < most * VectorsPerLight; i++)
        {
            var light = candidates[i];
            if (!light.Reaches(bounds))
                continue;
            packed[length++] = light.Place;
            packed[length++] = light.Color;
            packed[length++] = light.Cone;
        }

        var slots = packed.AsSpan(0, length <= VectorsPerLight ? length : most * VectorsPerLight);
        slots[length..].Clear();
        return slots;
    }

    readonly struct Candidate : IComparable<Candidate>
    {
        readonly Vector3 position, axis;
        readonly float range, halfAngle = MathF.PI, importance;

        public Candidate(Light light, Vector3 eye)
        {
            (position, axis, range) = (light.Transform.Position, light.Transform.Forward, light.Range);
            Place = new Vector4(position - eye, 1 / (range * range));
            Color = new Vector4(light.Color.Linear * light.Intensity, 0);

            // Roughly how much of the picture it can light, and how brightly.
            importance = Color.Length() * range * range / (range * range + Vector3.DistanceSquared(position, eye));
            if (light.Kind == LightKind.Point)
                return;

            halfAngle = float.DegreesToRadians(light.SpotAngle / 2);
            var edge = MathF.Cos(halfAngle);
            var fade = Math.Max(MathF.Cos(halfAngle * (1 - light.SpotSoftness)) - edge, 1e-4f);
            Cone = new Vector4(-axis, -edge) / fade;
        }

        public Vector4 Place { get; }
        public Vector4 Color { get; }
        public Vector4 Cone { get; } = Vector4.UnitW;

        public int CompareTo(Candidate other) => other.importance.CompareTo(importance);

        public bool Reaches(in Bounds bounds)
        {
            if (Vector3.DistanceSquared(bounds.ClosestPoint(position), position) >= range * range)
                return false;

            var offset = bounds.Center - position;
            var size = bounds.Extents.Length() / offset.Length();
            return halfAngle == MathF.PI || size >= 1
                || float.DegreesToRadians(Vector3.Angle(offset, axis)) < halfAngle + MathF.Asin(size);
        }
    }
}
