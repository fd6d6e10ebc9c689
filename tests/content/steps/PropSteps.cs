namespace Vorn.Content.Tests;

/// <summary>Steps that the tests of the usable props share.</summary>
static class PropSteps
{
    /// <summary>Whether the floor straight in front of a prop is free for some way.</summary>
    public static bool HasClearFront(this Component prop, int metres) => Enumerable.Range(3, 2 * metres - 2)
        .All(halves => Reach.Obstruction(prop.Transform.ToWorld(Vector3.Forward * halves / 2)) is null);

    extension(TestGame game)
    {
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
