namespace Vorn.Content;

/// <summary>Which act follows which of <see cref="BotAnimator"/>'s signals.</summary>
static class VornGraph
{
    /// <summary>The speed parameter of a creature that is held still; less is a walk, and more a chase.</summary>
    const float HeldSpeed = 1;

    static readonly int speed = AnimationId.Of(BotAnimations.Speed);

    public static AnimationGraph For(VornFigure figure, Egg egg)
    {
        // A new creature is told to hibernate, which in its egg it does already.
        var graph = new AnimationGraph("vorn").On(BotAnimations.Hibernation, to: Acts.Unborn.Name, from: Acts.Unborn.Name);
        Add(Acts.Unborn);
        Add(Acts.Wake, BotAnimations.Awakening).AtStart(egg.Burst);
        Add(Acts.Sleep, BotAnimations.Hibernation);
        Add(Acts.Prowl, BotAnimations.IsActive);
        Add(Acts.Spot, BotAnimations.Notice);
        Add(Acts.Hunt);
        Add(Acts.Seize, BotAnimations.Attack);
        Add(Acts.Smash, BotAnimations.AttackObject);
        Add(Acts.Puzzle, BotAnimations.Confuse);
        Add(Acts.Convulse, BotAnimations.Shocked);
        return graph
            .When(animator => animator.GetFloat(speed) is > 0 and < HeldSpeed, to: Acts.Prowl.Name)
            .When(animator => animator.GetFloat(speed) > HeldSpeed, to: Acts.Hunt.Name);

        AnimationClip Add(Act act, string? trigger = null)
        {
            var clip = AnimationClip.Once(seconds: 1).AtStart(() => figure.Play(act));
            graph.State(act.Name, clip, on: trigger);
            return clip;
        }
    }
}
