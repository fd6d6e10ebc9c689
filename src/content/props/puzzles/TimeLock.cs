namespace Vorn.Content;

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

    public required WorldText[] Clocks { get; init; }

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
        Show("OPEN", Palette.GreenLight);
    }

    IEnumerator CountDown()
    {
        for (var shown = 0; MathF.Ceiling(Searchlights[0].GetTimer()) is > 0 and var left;)
        {
            if (left != shown && !IsBeaten)
            {
                Show($"0:{shown = (int)left:00}", Palette.AmberLight);
                SoundEvents.Play(Sounds.Countdown, Transform.Position);
            }

            yield return null;
        }

        Array.ForEach(Searchlights, searchlight => searchlight.Deactivate());
        if (IsBeaten)
            yield break;

        Swing(open: false);
        Show("LOCKED", Palette.RedLight);
    }

    void Swing(bool open)
    {
        // A door that is told twice to open keeps the second order, and would bounce back from its next closing.
        if (open == isOpen)
            return;

        isOpen = open;
        SoundEvents.Play(Sounds.HingedDoor, Transform.Position);
        Array.ForEach(Doors, open ? door => door.OpenDoor() : door => door.CloseDoor());
    }

    void Show(string text, Color color)
    {
        foreach (var clock in Clocks)
            (clock.Text, clock.Color) = (text, color);
    }
}
