namespace Common.UI;

public enum ShowHideEvent
{
    BeforeShow,
    AfterShow,
    BeforeHide,
    AfterHide,
}

/// <summary>Something that appears and disappears, at once or over time, and announces both ends of each change.</summary>
public abstract class ShowHideBehaviour : Component
{
    readonly Dictionary<ShowHideEvent, Action?> m_map = [];
    Tween? running;

    public void Subscribe(ShowHideEvent moment, Action callback) => m_map[moment] = m_map.GetValueOrDefault(moment) + callback;

    public void UnsubscribeAll(ShowHideEvent moment) => m_map.Remove(moment);

    public void UnsubscribeAll() => m_map.Clear();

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
        m_map.GetValueOrDefault(moment)?.Invoke();
        CustomReactions(moment);
    }
}
