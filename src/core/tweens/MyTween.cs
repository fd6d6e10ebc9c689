using MyTools.Helpers;
using MyTools.Tween.Internal;

namespace MyTools.Tween;

/// <summary>
/// A component that runs between its two sides, 0 (<see cref="SideType.From"/>) and 1 (<see cref="SideType.To"/>), for as long
/// as it is enabled. A subclass turns that position into something to see.
/// </summary>
public class MyTween : MonoValidate
{
    Action? m_OnFinishCallback;

    public event Action<SideType>? OnPlay;
    public event Action<SideType>? OnFinish;
    public event Action<SideType>? OnPinPong;
    public event Action<SideType>? OnReset;
    public event Action? OnLoop;
    public event Action? OnStop;

    /// <summary>The seconds from one side to the other.</summary>
    public float m_Duration { get; set => field = MathF.Abs(value); } = 1;
    public TweenStyle m_Style { get; set; }

    /// <summary>Takes effect the next time the tween is enabled.</summary>
    public UpdateType m_UpdateType { get; set; }
    public bool m_UnscaledDeltaTime { get; set; }

    /// <summary>True on the way from <see cref="SideType.From"/> to <see cref="SideType.To"/>.</summary>
    public bool m_Direction { get; set; } = true;

    /// <summary>The progress, which always grows: from 0 to 1 on the way out, and from -1 to 0 on the way back.</summary>
    public float m_Factor { get; set; }

    public bool Direction => m_Direction;

    SideType Destination => StartSideByDirection(!Direction);
    float EndFactor => PositionOf(Destination);

    public static SideType StartSideByDirection(bool direction) => direction ? SideType.From : SideType.To;

    public void SetDuration(float duration) => m_Duration = duration;

    public void SetTweenInfo(TweenInfo info) => (m_Duration, m_Style, m_UpdateType, m_UnscaledDeltaTime) = info;

    public void PlayTween(SideType start = SideType.From, Action? onFinish = null) =>
        PlayTween(PositionOf(start), start, onFinish);

    /// <summary>Runs from a position away from the side <paramref name="start"/>.</summary>
    public void PlayTween(float position, SideType start, Action? onFinish = null)
    {
        Place(position, start);
        Enabled = true;
        OnPlay?.Invoke(start);
        SetCallback(onFinish);
    }

    public void PauseTween() => Enabled = false;

    public void ResumeTween() => Enabled = true;

    /// <summary>Jumps to the end of the current run and stays there.</summary>
    public void StopTween()
    {
        Show(EndFactor);
        Enabled = false;
        OnStop?.Invoke();
        DoCallBack();
    }

    public void ResetTween(SideType side = SideType.From) => ResetTween(PositionOf(side), side);

    /// <summary>Waits at a position, ready to run away from <paramref name="side"/>.</summary>
    public void ResetTween(float position, SideType side)
    {
        Place(position, side);
        Enabled = false;
        Show(m_Factor);
        OnReset?.Invoke(side);
        DoCallBack();
    }

    /// <summary>Sets what runs, once, when the tween ends in any way. A callback that is still waiting runs now.</summary>
    public void SetCallback(Action? callback)
    {
        DoCallBack();
        m_OnFinishCallback = callback;
    }

    public void DoCallBack()
    {
        // Cleared first: a callback that plays the tween again would otherwise call itself without end.
        var callback = m_OnFinishCallback;
        m_OnFinishCallback = null;
        callback?.Invoke();
    }

    public void Subscribe()
    {
        Unsubscribe();
        if (m_UpdateType == UpdateType.PhysicsStep)
            MyTweenController.OnFixedUpdate += ManualUpdate;
        else if (m_UpdateType == UpdateType.LateUpdate)
            MyTweenController.OnLateUpdate += ManualUpdate;
        else
            MyTweenController.OnUpdate += ManualUpdate;
    }

    public void Unsubscribe()
    {
        MyTweenController.OnUpdate -= ManualUpdate;
        MyTweenController.OnLateUpdate -= ManualUpdate;
        MyTweenController.OnFixedUpdate -= ManualUpdate;
    }

    public void ManualUpdate(float deltaTime, float unscaledDeltaTime) =>
        Advance(m_UnscaledDeltaTime ? unscaledDeltaTime : deltaTime);

    /// <summary>Shows a position from 0 to 1.</summary>
    protected virtual void UpdateTween(float factor) { }

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable() => Unsubscribe();

    static float PositionOf(SideType side) => side == SideType.To ? 1 : 0;

    void Advance(float seconds)
    {
        var next = seconds > 0 ? m_Factor + seconds / m_Duration : m_Factor;
        var reached = Destination;
        if (next <= EndFactor)
        {
            Show(next);
        }
        else if (m_Style == TweenStyle.PingPong)
        {
            BeginRun(reached);
            OnPinPong?.Invoke(reached);
        }
        else if (m_Style == TweenStyle.Loop)
        {
            BeginRun(StartSideByDirection(Direction));
            OnLoop?.Invoke();
        }
        else
        {
            Show(EndFactor);
            OnFinish?.Invoke(reached);
            DoCallBack();
            StopTween();
        }
    }

    void BeginRun(SideType start)
    {
        Place(PositionOf(start), start);
        Show(m_Factor);
    }

    void Place(float position, SideType start)
    {
        m_Direction = start == SideType.From;
        m_Factor = Direction ? Maths.Clamp01(position) : -Maths.Clamp01(position);
    }

    void Show(float factor) => UpdateTween(MathF.Abs(m_Factor = factor));
}
