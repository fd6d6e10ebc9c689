/*
 * Keeps the tweens of the current run in one list, from which Step drops each one whose callback
 * returns false.
 */
namespace Vorn.Engine;

/// <summary>Advances every playing tween once a frame.</summary>
static class TweenPlayer
{
    static readonly PerRun<List<Tween>> playing = new(() => []);

    public static void Add(Tween tween) => playing.Value.Add(tween);

    public static void Step() => playing.Value.RunAndDrop((Game: Time.Delta, Real: Time.RealDelta), static (tween, seconds) =>
    {
        // A nested tween leaves the list here, because its sequence seeks it instead.
        if (!tween.IsPlaying || tween.IsNested)
            return false;

        try
        {
            tween.Advance(tween.IsInRealTime ? seconds.Real : seconds.Game);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Exception(exception);
        }

        return tween.IsPlaying;
    });
}
