namespace Vorn.Content.Tests;

/// <summary>Steps that the tests of the usable props share.</summary>
static class PropSteps
{
    /// <summary>Whether the floor straight in front of a prop is free for some way.</summary>
    public static bool HasClearFront(this Component prop, int metres) => Enumerable.Range(3, 2 * metres - 2)
        .All(halves => Reach.Obstruction(prop.Transform.ToWorld(Vector3.Forward * halves / 2)) is null);

    extension(TestGame game)
    {
        /// <summary>The loot boxes or shelters that stand in the depot.</summary>
        public T[] AllInDepot<T>() where T : ActivatedObject =>
            [.. game.All<T>().Where(prop => prop.Object.IsActive && FloorPlan.RoomAt(prop.Transform.Position)?.Zone == 0)];

        /// <summary>The message on the screen, if one shows.</summary>
        public string? Message => game.Find<MessagePanel>().taskText is { Object.IsActive: true } label ? label.Text : null;

        /// <summary>The marker that shows over an object, if one does.</summary>
        public UIMarker? MarkerOver(PlayableObject target)
        {
            const float Tolerance = 2;
            var place = game.Find<MarkersInterface>().CalculateScreenPos(target.marker?.GetMarkerPosition() ?? default);
            return game.MarkersOnScreen.SingleOrDefault(marker => Vector2.Distance(marker.Rect.AnchoredPosition, place) < Tolerance);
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
