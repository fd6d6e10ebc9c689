namespace VornGame.Controllers;

/// <summary>A component of which the first to be created outlives every scene. Later copies destroy their objects.</summary>
public abstract class RunLongComponent<TMe> : Component where TMe : RunLongComponent<TMe>
{
    static readonly PerRun<TMe?> Registered = new();

    public static TMe? Instance
    {
        get => Registered.Value.IsLive ? Registered.Value : null;
        protected set => Registered.Value = value;
    }

    protected override void OnCreate()
    {
        if (Instance is { } first && first != this)
        {
            Object.Destroy();
            return;
        }

        Instance = (TMe)this;
        Object.KeepAcrossScenes();
    }
}
