namespace Vorn.Gameplay;

/// <summary>Watches the screen's orientation for the whole run.</summary>
public sealed class DeviceScreenOrientation : Component
{
    static readonly PerRun<Action<ScreenOrientation>?> Listeners = new();

    ScreenOrientation? m_OrientTmp;

    /// <summary>Raised in the first frame and at every turn.</summary>
    public static event Action<ScreenOrientation> OnOrientationChange
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>The start-up hook.</summary>
    public static void Init()
    {
        var host = new SceneObject(nameof(DeviceScreenOrientation));
        host.KeepAcrossScenes();
        host.Add(new DeviceScreenOrientation());
    }

    protected override void Update() => CheckOrientation();

    void CheckOrientation()
    {
        var orientation = Video.Orientation;
        if (orientation == m_OrientTmp)
            return;

        m_OrientTmp = orientation;
        Listeners.Value?.Invoke(orientation);
    }
}
