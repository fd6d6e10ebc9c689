namespace Vorn.Gameplay;

public interface IPopupWindow
{
    void Show();

    void Hide();
}

/// <summary>Lets any code show a popup by its kind. Windows register while their scene lives.</summary>
public sealed class PopupController : Singleton<PopupController>
{
    readonly Dictionary<WindowType, IPopupWindow> windows = [];

    /// <summary>The first window to register under a kind keeps it.</summary>
    public static void Register(WindowType type, IPopupWindow popupWindow) => I.windows.TryAdd(type, popupWindow);

    /// <summary>Frees the kind, whichever window holds it.</summary>
    public static void UnRegister(WindowType type, IPopupWindow popupWindow) => I.windows.Remove(type);

    /// <summary>Returns the window shown, or null when the scene has none of that kind.</summary>
    public static IPopupWindow? Show(WindowType type)
    {
        var window = I.windows.GetValueOrDefault(type);
        window?.Show();
        return window;
    }

    public static void Hide(WindowType type) => I.windows.GetValueOrDefault(type)?.Hide();
}
