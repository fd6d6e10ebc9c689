namespace Vorn.Gameplay;

/// <summary>Keeps the screen saver away from the start of its scene on.</summary>
public sealed class ScreenNeverSleep : Component
{
    public bool m_NeverSleep { get; init; } = true;

    protected override void Start()
    {
        if (m_NeverSleep)
            Video.NeverSleep = true;
    }
}
