using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>Turns the window's keyboard, mouse and touch events into entries of the run's input queue.</summary>
sealed unsafe class InputTranslator(GameWindow window)
{
    /// <summary>Where the free pointer is said to be when it has left the window or been captured.</summary>
    static readonly Vector2 Nowhere = -Screen.Size;

    /// <summary>The system's ids of the fingers that are down. A finger's place in the list is its id in the game.</summary>
    readonly List<SDL_FingerID?> fingers = [];

    bool isCaptured, pointerIsDown;

    /// <summary>Captures or frees the pointer, and starts or stops text input, as the game wants them now.</summary>
    public void FollowGame()
    {
        var typing = TextKeyboard.Current.IsOpen;
        if (typing != SDL_TextInputActive(window.Handle))
            _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

        var captured = Input.PointerCaptured && Runtime.Current.HasFocus;
        if (isCaptured == captured)
            return;

        isCaptured = captured;
        if (captured)
        {
            Input.Queue.Pointer(PointerInput.MouseId, pointerIsDown ? PointerAction.Cancel : PointerAction.Move, Nowhere);
            pointerIsDown = false;
        }
        SDL_SetWindowRelativeMouseMode(window.Handle, captured);
    }

    public void Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && KeyMap.Of(e.key.scancode) is { } key:
                OnKey(key, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Queue.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION when isCaptured:
                Input.Queue.MoveMouse(new Vector2(e.motion.xrel, -e.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Point(PointerInput.MouseId, PointerAction.Move, new(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !pointerIsDown:
                Input.Queue.Pointer(PointerInput.MouseId, PointerAction.Move, Nowhere);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                OnButton(e.button.down, new(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Queue.Scroll(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                OnFinger(e.tfinger, PointerAction.Down);
                break;
            case SDL_EVENT_FINGER_MOTION:
                OnFinger(e.tfinger, PointerAction.Move);
                break;
            case SDL_EVENT_FINGER_UP:
                OnFinger(e.tfinger, PointerAction.Up);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                OnFinger(e.tfinger, PointerAction.Cancel);
                break;
        }
    }

    void OnKey(Key key, bool down)
    {
        if (down && key == Key.F11)
            window.ToggleFullScreen();

        if (down)
            Input.Queue.KeyDown(key);
        else
            Input.Queue.KeyUp(key);
    }

    /// <summary>A release goes the way that its press went, whatever has become of the capture since.</summary>
    void OnButton(bool down, Vector2 point)
    {
        if (down ? !isCaptured : pointerIsDown)
            Point(PointerInput.MouseId, down ? PointerAction.Down : PointerAction.Up, point);
        else
            OnKey(Key.MouseLeft, down);
        pointerIsDown = down && !isCaptured;
    }

    void OnFinger(in SDL_TouchFingerEvent finger, PointerAction action)
    {
        if (action == PointerAction.Down && !fingers.Contains(finger.fingerID))
        {
            if (!fingers.Contains(null))
                fingers.Add(null);
            fingers[fingers.IndexOf(null)] = finger.fingerID;
        }

        var id = fingers.IndexOf(finger.fingerID);
        if (id < 0)
            return;
        Point(id, action, new Vector2(finger.x, finger.y) * window.Size);
        if (action is PointerAction.Up or PointerAction.Cancel)
            fingers[id] = null;
    }

    void Point(int id, PointerAction action, Vector2 point)
    {
        var size = window.Size;
        Input.Queue.Pointer(id, action, Letterbox.In((int)size.X, (int)size.Y).ToScreen(point));
    }
}
