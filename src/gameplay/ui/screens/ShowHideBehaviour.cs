namespace Common.UI;

public enum ShowHideEvent
{
    BeforeShow,
    AfterShow,
    BeforeHide,
    AfterHide,
}

/// <summary>The subscribers of one <see cref="ShowHideEvent"/>.</summary>
sealed class ShowHideAction
{
    public Action? m_Action;
}

/// <summary>Something that appears and disappears, at once or over time, and announces both ends of each change.</summary>
public abstract class ShowHideBehaviour : Component
{
    readonly Dictionary<ShowHideEvent, ShowHideAction> m_map =
        Enum.GetValues<ShowHideEvent>().ToDictionary(moment => moment, _ => new ShowHideAction());

    Tween? running;

    public void Subscribe(ShowHideEvent moment, Action callback) => m_map[moment].m_Action += callback;

    public void UnsubscribeAll(ShowHideEvent moment) => m_map[moment].m_Action = null;

    public void UnsubscribeAll()
    {
        foreach (var moment in m_map.Keys)
            UnsubscribeAll(moment);
    }

    public virtual void Show(float time) => Change(time, ShowHideEvent.BeforeShow, ShowFast, ShowTween, ShowHideEvent.AfterShow);

    public virtual void Hide(float time) => Change(time, ShowHideEvent.BeforeHide, HideFast, HideTween, ShowHideEvent.AfterHide);

    /// <summary>The component's own answer to each moment. It runs after the subscribers and cannot be unsubscribed.</summary>
    protected virtual void CustomReactions(ShowHideEvent moment) { }

    protected abstract void ShowFast();

    protected abstract Tween ShowTween(float time);

    protected abstract void HideFast();

    protected abstract Tween HideTween(float time);

    void Change(float time, ShowHideEvent before, Action atOnce, Func<float, Tween> overTime, ShowHideEvent after)
    {
        Raise(before);
        // A change that is cut short never announces its end.
        running?.Kill();
        if (time > 0)
        {
            running = overTime(time).OnComplete(() => Raise(after));
            return;
        }

        atOnce();
        Raise(after);
    }

    void Raise(ShowHideEvent moment)
    {
        m_map[moment].m_Action?.Invoke();
        CustomReactions(moment);
    }
}
