namespace Vorn.Gameplay;

/// <summary>
/// A window that <see cref="PopupController"/> can show. It must be active when its scene opens, and so outside every panel
/// state: it then registers under its kind and hides itself.
/// </summary>
public abstract class PopupWindow(WindowType kind) : Component, IPopupWindow
{
    /// <summary>Raised at the start of every show, also of a window that is already shown.</summary>
    public event Action? OnShowed;

    /// <summary>Raised at the start of every hide, including the one that follows registration.</summary>
    public event Action? OnHided;

    public Button? closeButton { get; init; }

    /// <summary>Registers as soon as the window is created, not when it starts.</summary>
    protected virtual bool RegistersWhenCreated => false;

    public virtual void Show()
    {
        OnShowed?.Invoke();
        Object.SetActive(true);
    }

    public virtual void Hide()
    {
        OnHided?.Invoke();
        Object.SetActive(false);
    }

    /// <summary>Binds the window's own buttons and writes its texts.</summary>
    protected virtual void SetUp() { }

    /// <summary>Ends the dialog. Hiding comes first, so that the answer finds the game running again.</summary>
    protected void Answer(Action? answer)
    {
        Hide();
        answer?.Invoke();
    }

    protected sealed override void OnCreate()
    {
        closeButton?.Clicked += Hide;
        SetUp();
        if (RegistersWhenCreated)
            Register();
    }

    protected sealed override void Start()
    {
        if (!RegistersWhenCreated)
            Register();
    }

    protected override void OnDestroy() => PopupController.UnRegister(kind, this);

    void Register()
    {
        PopupController.Register(kind, this);
        Hide();
    }
}

/// <summary>A window with a text that code can replace.</summary>
public abstract class TextPopupWindow(WindowType kind) : PopupWindow(kind)
{
    public required Label description { get; init; }

    public void Fill(string text) => description.Text = text;
}
