namespace Vorn.Gameplay;

/// <summary>
/// Works the hands' animator, whose triggers are the <see cref="HandsStates"/>. Build the animator with the graph for hands
/// that hold the multitool: that is put by, and <see cref="emptyHandsController"/> plays until the player has the tool.
/// </summary>
public sealed class PlayerAnimator : Component
{
    /// <summary>The float that follows the joystick's forward axis, from -1 to 1.</summary>
    public const string SpeedParameter = "speed";
    public const string ResetTrigger = "default";

    AnimationGraph? defaultController;

    /// <summary>By default the animator on this object.</summary>
    public Animator baseAnimator { get => field ??= Object.Require<Animator>(); init; }
    public required AnimationGraph emptyHandsController { get; init; }

    public void SetMove(float speed) => baseAnimator.SetFloat(SpeedParameter, speed);

    public void SetAnimSpeed(float speed) => baseAnimator.Speed = speed;

    public void SetActiveHands(bool active)
    {
        Log.Info($"activate player hands {active}");
        baseAnimator.Graph = active ? defaultController : emptyHandsController;
    }

    public void SetTool(bool active)
    {
        Log.Info($"play set tool animation {active}");
        Log.Info($"current animator {(baseAnimator.Graph == emptyHandsController ? "empty hands" : "multitool")}");
        baseAnimator.SetTrigger(active ? HandsStates.ToolUp : HandsStates.ToolDown);
    }

    public void SetShelter(bool active) => baseAnimator.SetTrigger(active ? HandsStates.ShelterIn : HandsStates.ShelterOut);
    public void TakeLootbox() => baseAnimator.SetTrigger(HandsStates.TakeLootbox);
    public void TakeItem() => baseAnimator.SetTrigger(HandsStates.TakeItem);
    public void UseTool() => baseAnimator.SetTrigger(HandsStates.ToolAction);
    public void Charge() => baseAnimator.SetTrigger(HandsStates.Charge);
    public void Grab() => baseAnimator.SetTrigger(HandsStates.Grab);
    public void SetDefault() => baseAnimator.SetTrigger(ResetTrigger);

    protected override void OnCreate()
    {
        defaultController = baseAnimator.Graph;
        baseAnimator.Graph = emptyHandsController;
    }
}
