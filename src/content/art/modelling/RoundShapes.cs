namespace Vorn.Content;

/// <summary>Shapes that are turned or swept, and shade smoothly round their sides.</summary>
public static class RoundShapes
{
    /// <summary>A profile that bends by less than about 40 degrees is shaded as a curve; a sharper bend is an edge.</summary>
    const float SmoothBend = 0.75f;

    extension(ModelBuilder m)
    {
        /// <summary>
        /// Turns a profile of (radius, height) points round the upright axis through <paramref name="origin"/>.
        /// Going up the outside faces outwards; begin or end at radius 0 to close the shape.
        /// </summary>
        public void Lathe(Paint paint, Vector3 origin, int sides, params Vector2[] profile)
        {
            var girth = MathF.Tau * profile.Max(point => point.X);
            for (var start = 0; start < profile.Length - 1;)
            {
                var end = start + 1;
                while (end < profile.Length - 1 && Vector2.Dot(Outward(profile, end - 1), Outward(profile, end)) > SmoothBend)
                    end++;

                var run = profile[start..(end + 1)];
                var isLid = run[0].Y == run[^1].Y;
                m.Sheet(paint, sides, run.Length - 1, (side, row) =>
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
                    var normal = (Outward(run, Math.Max(row - 1, 0)) + Outward(run, Math.Min(row, run.Length - 2))).Normalized;
                    var point = origin + new Vector3(sin * run[row].X, run[row].Y, cos * run[row].X);
                    return (
                        point, new(sin * normal.X, normal.Y, cos * normal.X),
                        isLid ? point.XZ : new(girth * side / sides, point.Y));
                });
                start = end;
            }
        }

        /// <summary>A closed cylinder between two points, or a cone if it ends in another radius.</summary>
        public void Cylinder(Paint paint, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10)
        {
            var length = Vector3.Distance(from, to);
            var pieces = ModelBuilder.PiecesIn(length);
            var (foot, head) = (new Vector2(radius, 0), new Vector2(endRadius ?? radius, length));
            var wall = Enumerable.Range(0, pieces + 1).Select(i => Vector2.Lerp(foot, head, i / (float)pieces));
            using (m.At(new Pose(from, Quaternion.Facing(to - from) * Quaternion.Euler(90, 0, 0))))
                m.Lathe(paint, default, sides, [Vector2.Zero, .. wall, new(0, length)]);
        }

        /// <summary>A ball, or an egg where its size differs by axis.</summary>
        public void Ball(Paint paint, Vector3 center, Vector3 size, int sides = 10)
        {
            var bands = Math.Max(3, sides * 2 / 3);
            m.Sheet(paint, sides, bands, (side, band) =>
            {
                var unit = Quaternion.Euler(90 - 180f * band / bands, 360f * side / sides, 0) * Vector3.Forward;
                var uv = new Vector2(size.X * side / sides, size.Y * band / bands / 2) * MathF.PI;
                return (center + unit * size / 2, Vector3.Normalize(unit / size), uv);
            });
        }

        /// <summary>A level ring of round section.</summary>
        public void Ring(Paint paint, Vector3 center, float radius, float thickness, int sides = 14)
        {
            const int Around = 5;
            m.Sheet(paint, sides, Around, (side, step) =>
            {
                var yaw = 360f * side / sides;
                var normal = Quaternion.Euler(360f * step / Around, yaw, 0) * Vector3.Forward;
                var core = Vector3.FromYaw(yaw) * radius;
                return (
                    center + core + normal * thickness / 2, normal,
                    new Vector2(radius * side / sides, thickness * step / Around) * MathF.Tau);
            });
        }

        /// <summary>An open tube through a line of points, tapering if it ends in another radius: pipes, limbs, roots.</summary>
        public void Tube(Paint paint, IReadOnlyList<Vector3> path, float radius, float? endRadius = null, int sides = 6)
        {
            var last = path.Count - 1;
            var frames = new (Vector3 Across, Vector3 Up, float Distance)[path.Count];
            for (var i = 0; i <= last; i++)
            {
                var (behind, ahead) = (path[i] - path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, last)] - path[i]);
                var along = (behind.Normalized + ahead.Normalized).Normalized;

                // Each ring takes its bearings from the one before, so that the tube never twists.
                var across = Vector3.Cross(i == 0 ? Quaternion.Facing(along) * Vector3.Up : frames[i - 1].Up, along).Normalized;
                frames[i] = (
                    across, Vector3.Cross(along, across),
                    i == 0 ? 0 : frames[i - 1].Distance + Vector3.Distance(path[i - 1], path[i]));
            }

            m.Sheet(paint, sides, last, (side, i) =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var normal = frames[i].Across * cos + frames[i].Up * sin;
                var width = float.Lerp(radius, endRadius ?? radius, frames[i].Distance / frames[last].Distance);
                return (path[i] + normal * width, normal, new(MathF.Tau * radius * side / sides, frames[i].Distance));
            });
        }

        /// <summary>A cable that hangs between two points.</summary>
        public void Cable(Paint paint, Vector3 from, Vector3 to, float sag, float radius = 0.025f) =>
            m.Tube(paint, Arc(from, (from + to) / 2 + Vector3.Down * 2 * sag, to), radius, sides: 4);
    }

    /// <summary>Points along a <see cref="Bow"/>, for a <c>Tube</c>.</summary>
    public static Vector3[] Arc(Vector3 from, Vector3 towards, Vector3 to, int pieces = 6) =>
        [.. Enumerable.Range(0, pieces + 1).Select(i => new Bow(from, towards, to).At(i / (float)pieces))];

    static Vector2 Outward(Vector2[] profile, int segment)
    {
        var along = (profile[segment + 1] - profile[segment]).Normalized;
        return new(along.Y, -along.X);
    }
}
