namespace Vorn.Engine;

/// <summary>
/// Advances the services once a frame and delivers their answers, so that each comes on a frame that can be foretold.
/// </summary>
static class DeviceServices
{
    static readonly PerRun<Queue<(int Asked, Action Deliver)>> queued = new(() => []);

    public static void AnswerNextFrame<T>(Action<T>? answer, T result)
    {
        if (answer is not null)
            queued.Value.Enqueue((Time.FrameCount, () => answer(result)));
    }

    public static void Step()
    {
        var answers = queued.Value;
        while (answers.TryPeek(out var next) && next.Asked < Time.FrameCount)
            Log.Guard(answers.Dequeue().Deliver);

        Log.Guard(AdService.Current, static ads => ads.Step());
        Log.Guard(static () => NotificationService.Current.Step());
        Log.Guard(Prefs.Step);
    }
}
