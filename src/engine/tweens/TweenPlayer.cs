namespace Vorn.Engine;

/// <summary>Advances every playing tween once a frame.</summary>
static class TweenPlayer
{
    static readonly PerRun<List<Tween>> playing = new(() => []);

    public static void Add(Tween tween) => playing.Value.Add(tween);

    public static void Step()
    {
        var tweens = playing.Value;
        // A tween that another one's completion starts waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (IsDue(tween))
                    tween.Step();
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Exception(error);
            }
        }

        tweens.RemoveAll(static tween => !IsDue(tween));
    }

    static bool IsDue(Tween tween) => tween.IsPlaying && !tween.IsNested;
}
