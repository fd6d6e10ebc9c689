namespace Vorn.Gameplay;

/// <summary>A silent sound manager. One that is pointed at another gives way to it.</summary>
public sealed class SoundManager : Component
{
    public SoundManager? instance { get; set; }

    /// <summary>Plays nothing; sounds go through the <see cref="SoundController"/>.</summary>
    public void Play(string name)
    {
    }

    protected override void OnCreate()
    {
        if (instance.IsLive)
            Object.Destroy();
        else
            instance = this;
    }
}
