namespace Vorn.Harness;

/// <summary>Works the interface through the input queue, as a mouse or a finger would. Each step plays its frames.</summary>
public static class PointerSteps
{
    const int Mouse = PointerInput.MouseId;

    extension(TestRun run)
    {
        public void PointerDown(Vector2 at, int pointer = Mouse) => run.Point(pointer, PointerAction.Down, at);

        public void PointerMove(Vector2 to, int pointer = Mouse) => run.Point(pointer, PointerAction.Move, to);

        public void PointerUp(Vector2 at, int pointer = Mouse) => run.Point(pointer, PointerAction.Up, at);

        /// <summary>Presses and releases inside one frame, on whatever lies there.</summary>
        public void Click(Vector2 at, int pointer = Mouse)
        {
            Input.Queue.Pointer(pointer, PointerAction.Down, at);
            run.PointerUp(at, pointer);
        }

        /// <summary>Clicks a widget, and fails if no finger could.</summary>
        public void Click(Component widget, int pointer = Mouse) =>
            run.Click(Ui.PressPoint(widget) ?? throw new InvalidOperationException(WhyNot(widget)), pointer);

        /// <summary>Clicks where a widget is, whether or not it can answer.</summary>
        public void ClickOver(Component widget, int pointer = Mouse) => run.Click(CenterOf(widget), pointer);

        /// <summary>Presses, moves in equal steps, one a frame, and releases.</summary>
        public void Drag(Vector2 from, Vector2 to, int frames = 4, int pointer = Mouse)
        {
            run.PointerDown(from, pointer);
            for (var frame = 1; frame <= frames; frame++)
                run.PointerMove(Vector2.Lerp(from, to, frame / (float)frames), pointer);
            run.PointerUp(to, pointer);
        }

        /// <summary>Drags from the middle of a widget.</summary>
        public void Drag(Component widget, Vector2 by, int frames = 4, int pointer = Mouse) =>
            run.Drag(CenterOf(widget), CenterOf(widget) + by, frames, pointer);

        /// <summary>Turns the wheel with the mouse over a widget.</summary>
        public void Scroll(Component widget, float notches)
        {
            Input.Queue.Scroll(notches);
            run.PointerMove(CenterOf(widget));
        }

        void Point(int pointer, PointerAction action, Vector2 at)
        {
            Input.Queue.Pointer(pointer, action, at);
            run.Step();
        }
    }

    public static Vector2 CenterOf(Component widget) => ((UiRect)widget.Transform).ScreenBounds.Center;

    static string WhyNot(Component widget) => widget switch
    {
        { IsRunning: false } => $"{widget} is hidden or disabled.",
        Control { IsUsable: false } => $"{widget} is not interactable.",
        _ => $"{widget} cannot be reached: a pointer over it meets {Ui.Pick(CenterOf(widget))?.ToString() ?? "nothing"}.",
    };
}
