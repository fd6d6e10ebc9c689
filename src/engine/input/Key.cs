namespace Vorn.Engine;

/// <summary>The keys and buttons that a host reports, by their place on the keyboard.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3, Digit4,
    Keypad0, Keypad1, Keypad2, Keypad3,
    Up, Down, Left, Right,
    Space, Enter, Tab, Backspace, LeftControl, F1, F11,

    /// <summary>Also the back key.</summary>
    Escape,

    /// <summary>The left button while the pointer is captured. A free pointer's button is a finger instead.</summary>
    MouseLeft,
}
