namespace Vorn.Gameplay;

/// <summary>
/// Holds hinged doors open while the searchlights count down. Once the player is through they stay open for good, so that
/// nobody is ever shut in.
/// </summary>
public sealed class TimeLock : Component
{
    bool isOpen;
    Routine? countdown;

    public required Switcher Switch { get; init; }
    public required Door[] Doors { get; init; }
    public required Projector[] Searchlights { get; init; }

    /// <summary>Covers everything behind the closed doors.</summary>
    public required ObjectDetector Beyond { get; init; }

    /// <summary>With the whole seconds that are left, once for each of them.</summary>
    public event Action<int>? Ticked;

    /// <summary>The doors have begun to open or to close.</summary>
    public event Action? Swung;

    public event Action? RanOut;
    public event Action? Beaten;

    public bool IsBeaten { get; private set; }

    protected override void OnCreate()
    {
        Switch.OnInteract += _ => Release();
        Beyond.OnDetectedObject += Beat;
    }

    void Release()
    {
        countdown?.Stop();
        foreach (var searchlight in Searchlights)
        {
            // Switching a lit one would put it out.
            searchlight.Deactivate();
            searchlight.Switch();
        }

        Swing(open: true);
        countdown = StartRoutine(CountDown());
    }

    void Beat()
    {
        if (IsBeaten)
            return;

        IsBeaten = true;
        Switch.marker?.Deactivate();
        Swing(open: true);
        Beaten?.Invoke();
    }

    IEnumerator CountDown()
    {
        for (var told = 0; MathF.Ceiling(Searchlights[0].GetTimer()) is > 0 and var left;)
        {
            if (left != told && !IsBeaten)
                Ticked?.Invoke(told = (int)left);

            yield return null;
        }

        Array.ForEach(Searchlights, searchlight => searchlight.Deactivate());
        if (IsBeaten)
            yield break;

        Swing(open: false);
        RanOut?.Invoke();
    }

    void Swing(bool open)
    {
        // A door that is told twice to open keeps the second order, and would bounce back from its next closing.
        if (open == isOpen)
            return;

        isOpen = open;
        Swung?.Invoke();
        Array.ForEach(Doors, open ? door => door.OpenDoor() : door => door.CloseDoor());
    }
}
