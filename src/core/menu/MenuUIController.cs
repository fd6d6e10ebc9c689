using MyTools.Helpers;

namespace MyTools.Menu;

public delegate void SetActiveAction(IMenuUIController controller, bool state, bool forced);

/// <summary>The controller of a menu screen, whatever its type.</summary>
public interface IMenuUIController
{
    event SetActiveAction? OnSetActive;

    bool IsActive { get; }

    SceneObject GO { get; }

    void SetActive(bool state, bool forced);
}

/// <summary>The controller of a menu screen: shows and hides its view, and tells listeners.</summary>
public abstract class MenuUIController<TMe, TUI> : MonoBinderSingleton<TMe, TUI>, IMenuUIController
    where TMe : MenuUIController<TMe, TUI>
    where TUI : MenuUI<TUI, TMe>
{
    public event SetActiveAction? OnSetActive;

    public IMenuUIController Interface => this;

    public TUI? UI => BindedObj1;

    /// <summary>The state that was last set; true until then, whatever the view shows.</summary>
    public bool IsActive { get; private set; } = true;

    public virtual void SetActive(bool state, bool forced = false)
    {
        UI?.SetActive(state, forced);
        IsActive = state;
        SetActiveImplement(state, forced);
        OnSetActive?.Invoke(this, state, forced);
    }

    /// <summary>The controller's own reaction, after the view's and before the listeners'.</summary>
    protected virtual void SetActiveImplement(bool state, bool forced) { }
}

/// <summary>The view of a menu screen.</summary>
public abstract class MenuUI<TMe, TCtrl> : MonoBinderSingleton<TMe, TCtrl>
    where TMe : MenuUI<TMe, TCtrl>
    where TCtrl : MenuUIController<TCtrl, TMe>
{
    public TCtrl? Controller => BindedObj1;

    public bool IsActive => Controller is { IsActive: true };

    public virtual void SetActive(bool state, bool forced) => GO.SetActive(state);
}
