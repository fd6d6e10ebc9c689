/*
 * Feeds pointer input to one PointerTrack per pointer id, which turns it into widget events. Route
 * first applies the frame's inputs in order, then retires the mouse track if the pointer is
 * captured, then picks again under the remaining tracks, and last sends the wheel to the mouse's
 * target. Retired tracks are kept for reuse.
 */
namespace Vorn.Engine;

/// <summary>
/// Hands each frame's pointer input to the widgets, with one track for the free mouse and one for every finger.
/// </summary>
sealed class PointerRouter
{
    static readonly PerRun<PointerRouter> current = new(() => new());

    readonly List<PointerTrack> tracks = [];
    readonly Stack<PointerTrack> spare = [];

    public static void Dispatch() => current.Value.Route();

    void Route()
    {
        foreach (var input in Input.Pointers)
            Apply(input);

        if (Input.PointerCaptured && Find(PointerInput.MouseId) is { } captured)
            Retire(captured);

        // Widgets come and go under a pointer that rests.
        foreach (var track in tracks)
            track.MoveTo(track.Position, Ui.Pick(track.Position));

        if (Input.Wheel != 0 && Find(PointerInput.MouseId)?.Target.Nearest<IWheelListener>() is { } scrolled)
            scrolled.Tell<IWheelListener, float>(Input.Wheel, static (listener, notches) => listener.OnWheel(notches));
    }

    void Apply(PointerInput input)
    {
        var isMouse = input.Id == PointerInput.MouseId;
        // A finger gets a track only by landing, so later input for an unknown finger is dropped;
        // the mouse gets one from whatever input comes first.
        var track = Find(input.Id) ?? (isMouse || input.Action == PointerAction.Down ? Begin(input.Id) : null);
        if (track is null)
            return;

        // Moving first makes the press or release below act on what lies under the new position.
        track.MoveTo(input.Position, Ui.Pick(input.Position));
        if (input.Action == PointerAction.Down)
            track.Press();
        if (input.Action == PointerAction.Up)
            track.Release();
        // The mouse keeps its track after a release because it still hovers; a lifted finger does
        // not.
        if (input.Action == PointerAction.Cancel || input.Action == PointerAction.Up && !isMouse)
            Retire(track);
    }

    PointerTrack? Find(int id)
    {
        foreach (var track in tracks)
        {
            if (track.Id == id)
                return track;
        }

        return null;
    }

    PointerTrack Begin(int id)
    {
        var track = spare.Count > 0 ? spare.Pop() : new PointerTrack();
        track.Id = id;
        tracks.Add(track);
        return track;
    }

    void Retire(PointerTrack track)
    {
        // Ends a held press without a click and sends the exits, so the track goes back to the
        // pool with nothing pressed or hovered.
        track.Leave();
        tracks.Remove(track);
        spare.Push(track);
    }
}
