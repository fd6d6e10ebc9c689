namespace VornGame.Bots;

/// <summary>The names of the parameters that the creature's animation graph is driven by.</summary>
public static class BotAnimations
{
    /// <summary>A float: 0.5 on a walk and 1.25 in a chase. It rests at 1 while the creature is held still.</summary>
    public const string Speed = "speed";

    /// <summary>The end of a stun.</summary>
    public const string IsActive = "isActive";

    public const string Attack = "attack";
    public const string Catch = "catch";
    public const string AttackObject = "attack_object";

    /// <summary>Falling asleep; also set on a creature that was just spawned.</summary>
    public const string Hibernation = "hibernation";

    public const string Awakening = "awakening";
    public const string Landing = "landing";
    public const string Shocked = "shocked";
    public const string ChaseEnd = "chase_end";
    public const string Confuse = "confuse";

    /// <summary>It has found the player, and rears up at her.</summary>
    public const string Notice = "notice";
}

/// <summary>
/// Drives the creature's <see cref="Animator"/>, by default the first on or below its object. A state's trigger is set
/// again when a pause ends, so the graph should take every trigger from any state.
/// </summary>
public sealed class BotAnimator : Component
{
    static readonly int speedID = AnimationId.Of(BotAnimations.Speed);
    static readonly int isActiveID = AnimationId.Of(BotAnimations.IsActive);
    static readonly int attackID = AnimationId.Of(BotAnimations.Attack);
    static readonly int objectAttackID = AnimationId.Of(BotAnimations.AttackObject);
    static readonly int hibernationID = AnimationId.Of(BotAnimations.Hibernation);
    static readonly int awakeningID = AnimationId.Of(BotAnimations.Awakening);
    static readonly int landingID = AnimationId.Of(BotAnimations.Landing);
    static readonly int shockedID = AnimationId.Of(BotAnimations.Shocked);
    static readonly int chaseEndID = AnimationId.Of(BotAnimations.ChaseEnd);
    static readonly int confuseID = AnimationId.Of(BotAnimations.Confuse);
    static readonly int noticeID = AnimationId.Of(BotAnimations.Notice);

    AnimationGraph? defaultAnimator;

    public Animator? baseAnimator { get; set; }

    /// <summary>The graph played during a flight.</summary>
    public AnimationGraph? walkAnimator { get; init; }

    public AnimationGraph? flyAnimator { get; init; }

    public Action? OnSingleAnimationEnded { get; set; }

    public void SetMove(float speed) => baseAnimator?.SetFloat(speedID, speed);

    public void DoActive() => baseAnimator?.SetTrigger(isActiveID);

    public void AttackObject() => baseAnimator?.SetTrigger(objectAttackID);

    public void AttackPlayer() => baseAnimator?.SetTrigger(attackID);

    public void Hibernation() => baseAnimator?.SetTrigger(hibernationID);

    public void Awakening() => baseAnimator?.SetTrigger(awakeningID);

    public void Shock() => baseAnimator?.SetTrigger(shockedID);

    public void Confuse() => baseAnimator?.SetTrigger(confuseID);

    public void Notice() => baseAnimator?.SetTrigger(noticeID);

    public void Landing() => baseAnimator?.SetTrigger(landingID);

    public void ChaseEnd() => baseAnimator?.SetTrigger(chaseEndID);

    public void ChangeMoveType(bool isFlight) => baseAnimator?.Graph = isFlight ? walkAnimator : defaultAnimator;

    protected override void OnCreate()
    {
        baseAnimator ??= Object.GetInChildren<Animator>();
        defaultAnimator = baseAnimator?.Graph;
    }
}
