namespace Vorn.Gameplay;

/// <summary>
/// The locker that holds a key card. It opens once, for free. Its animator, on the same object, needs the trigger "apply" and an
/// opening clip that ends by calling <see cref="ActivatedObject.EndInteraction"/>.
/// </summary>
public sealed class Container : ActivatedObject
{
    Animator? anim;

    public override void Init()
    {
        anim = Object.Get<Animator>();
        anim?.Rebind();
        ActivateMarker();
    }

    public override void Run() => StartRoutine(RunProcess());

    public override void Stop() => DeactivateMarker();

    IEnumerator RunProcess() => OpenProcess(anim);
}
