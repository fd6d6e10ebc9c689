namespace Vorn.Gameplay;

/// <summary>
/// A cut scene: one state of the <see cref="Animator"/> on the same object, with a sound. It does not end by itself; the last
/// cue of its clip, or a skip button, calls <see cref="Stop"/>.
/// </summary>
public sealed class CutSceneBehaviour : Component
{
    Animator? cutSceneAnimator;
    SoundInstance? cutSceneSound;
    Action? _sceneCallback;
    bool m_Hided;

    public event Action? OnCutSceneBegin;

    /// <summary>Raised by the first stop only.</summary>
    public event Action? OnCutSceneCompleted;

    /// <summary>The path of a sound event.</summary>
    public string cutSceneSoundRef { get; init; } = "";

    /// <summary>The name of the animator's state.</summary>
    public required string cutSceneAnimationRef { get; init; }

    public bool IsPlaying { get; private set; }

    /// <param name="callback">Runs last of all at the first stop.</param>
    public void Run(Action? callback = null)
    {
        _sceneCallback = callback ?? _sceneCallback;
        cutSceneAnimator?.Enabled = true;
        cutSceneAnimator?.Play(cutSceneAnimationRef);
        OnCutSceneBegin?.Invoke();
        cutSceneSound?.Start();
        cutSceneSound?.Release();
        IsPlaying = Audio.MayLag = true;
    }

    public void Stop()
    {
        cutSceneAnimator?.Enabled = false;
        IsPlaying = Audio.MayLag = false;
        if (m_Hided)
            return;

        m_Hided = true;
        OnCutSceneCompleted?.Invoke();
        cutSceneSound?.Stop();
        _sceneCallback?.Invoke();
    }

    protected override void OnCreate()
    {
        cutSceneAnimator = Object.Require<Animator>();
        cutSceneAnimator.Enabled = false;
        cutSceneSound = SoundEvents.Create(cutSceneSoundRef);
    }

    protected override void OnDestroy()
    {
        if (IsPlaying)
            Audio.MayLag = false;
    }
}
