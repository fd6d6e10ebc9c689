namespace Vorn.Gameplay;

/// <summary>An ability that lasts for its duration and then stops itself.</summary>
public class TimeAbility(AbilityData data) : BaseAbility(data)
{
    Action<int>? timeCallback;

    /// <summary>Sets who hears the whole seconds that remain.</summary>
    public IAbility SetTimeCallback(Action<int>? callback)
    {
        timeCallback = callback;
        return this;
    }

    /// <summary>Runs the ability and counts its duration down, one second for each wait <paramref name="yi"/>.</summary>
    public IEnumerator Process(object? yi)
    {
        var counter = data.duration;
        if (!Run(forced: false))
            yield break;

        while (counter > 0)
        {
            yield return yi;
            Tick();
            counter--;
            timeCallback?.Invoke((int)counter);
        }
        Stop();
    }

    protected virtual void Tick() { }
}
