namespace Vorn.Content;

/// <summary>Long work for a scene that is being built, done while the loading screen goes on drawing.</summary>
static class Chore
{
    /// <summary>The work cannot tell how far it is, so each frame of waiting counts for this share of what is left.</summary>
    const float Creep = 0.04f;

    const int PatienceMilliseconds = 4;

    /// <param name="work">Runs on another thread, so it must not touch the run or its objects.</param>
    public static IEnumerable<float> Await(Action work)
    {
        // Without a window nobody waits, and the number of frames must not depend on the machine's speed.
        if (!Video.IsWatched)
        {
            work();
            yield break;
        }

        var task = Task.Run(work);
        for (var share = 0f; !task.Wait(PatienceMilliseconds); share += (1 - share) * Creep)
            yield return share;
    }
}
