namespace Vorn.Content.Tests;

/// <summary>Steps that the tests of the usable props share.</summary>
static class PropSteps
{
    /// <summary>Whether the floor straight in front of a prop is free for some way.</summary>
    public static bool HasClearFront(this Component prop, int metres) => Enumerable.Range(3, 2 * metres - 2)
        .All(halves => Reach.Obstruction(prop.Transform.ToWorld(Vector3.Forward * halves / 2)) is null);

    extension(TestGame game)
    {
        /// <summary>
        /// Floor some metres from a thing, from which a straight walk to it is free and keeps it in sight: in front of it if
        /// there is room, or else as near the front as there is.
        /// </summary>
        /// <param name="rim">How far its side stands from its middle, if it is broad.</param>
        public Vector3 ApproachTo(PlayableObject thing, float metres, float rim = 0)
        {
            const float TurnDegrees = 15, Stride = 0.25f, Clearance = 1.5f;
            var nearest = rim + Clearance;
            var middle = thing.marker?.GetObjectPosition() ?? thing.Transform.Position;
            for (var turn = 0; turn < 360 / TurnDegrees; turn++)
            {
                var yaw = (turn + 1) / 2 * TurnDegrees * (turn % 2 * 2 - 1);
                var outward = (Quaternion.Euler(0, yaw, 0) * thing.Transform.Forward).Flat.Normalized;
                var floor = new List<Vector3>();
                for (var distance = nearest; distance <= metres; distance += Stride)
                {
                    var above = middle.Flat + outward * distance + Vector3.Up * 0.5f;
                    if (!Physics.Raycast(above, Vector3.Down, out var hit, 1, Reach.Solids, hitTriggers: false)
                        || FloorPlan.SpaceAt(hit.Point) is null || Reach.Obstruction(hit.Point) is not null
                        || !Physics.Linecast(hit.Point + Vector3.Up * PlayerRig.EyeHeight, middle, out var seen, Reach.Solids)
                        || seen.Collider.Object != thing.Object)
                        break;
                    floor.Add(hit.Point);
                }

                if (floor.Count > (metres - nearest) / Stride)
                    return floor[^1];
            }

            throw new InvalidOperationException($"There is no way {metres} m long up to {thing}.");
        }

        /// <summary>Taps an object, and then its marker in every frame until the object is done and the player is free.</summary>
        public void Hammer(PlayableObject target, Action? midway = null)
        {
            game.Tap(target);
            game.RunUntil(() => target.IsBusy, maxSeconds: 1);
            midway?.Invoke();

            var tap = target.marker?.GetCallback();
            game.RunUntil(() =>
            {
                if (!target.IsBusy && !PlayerBehaviour.AreControlsOff)
                    return true;
                tap?.Invoke();
                return false;
            });
            game.Step(2);
        }
    }
}
