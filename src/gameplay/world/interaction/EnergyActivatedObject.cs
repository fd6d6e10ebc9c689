namespace Vorn.Gameplay;

/// <summary>An activated object whose use needs the multitool and costs energy. Its animator sits on the same object.</summary>
public class EnergyActivatedObject : ActivatedObject
{
    protected Animator? anim;

    /// <summary>The energy that one use costs. The multitool shows it while the player stands at the object.</summary>
    public int cost { get; init; }

    public override void Init()
    {
        anim = Object.Get<Animator>();
        anim?.Rebind();
        ActivateMarker();
    }
}
