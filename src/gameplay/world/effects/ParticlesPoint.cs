namespace Vorn.Gameplay;

/// <summary>A particle effect that, once begun, removes itself after its lifetime: to its pool, if it came from one.</summary>
public sealed class ParticlesPoint : MonoValidate, IPooledComponent
{
    Routine? m_Coroutine;

    /// <summary>Seconds of game time between <see cref="Begin"/> and the removal.</summary>
    public float m_LifeTime { get; init; } = 5;

    public ParticleEmitter[] m_Particlesystems { get; set; } = [];

    public event Action? OnPlay;
    public event Action? OnStop;
    public event Action? Deactive;

    /// <summary>Takes the emitters on this object and below it.</summary>
    public void GetParticles() => m_Particlesystems = Object.GetAllInChildren<ParticleEmitter>();

    public void Begin()
    {
        Play();
        m_Coroutine?.Stop();
        m_Coroutine = StartRoutine(Wait(m_LifeTime, Remove));
    }

    public void Play()
    {
        foreach (var emitter in m_Particlesystems)
            emitter.Play();
        OnPlay?.Invoke();
    }

    public void Stop()
    {
        foreach (var emitter in m_Particlesystems)
            emitter.Stop();
        OnStop?.Invoke();
    }

    public void Remove()
    {
        if (Deactive is null)
            Object.Destroy();
        else
            Deactive();
    }

    public void OnActivation() { }

    public void OnDeactivation()
    {
        m_Coroutine?.Stop();
        m_Coroutine = null;
    }

    static IEnumerator Wait(float time, Action action)
    {
        yield return Engine.Wait.Seconds(time);
        action();
    }
}
