namespace Vorn.Gameplay;

/// <summary>Shows one of two pictures on a button.</summary>
public sealed class ActivatedButton : Component
{
    public required Sprite inactiveState { get; init; }
    public required Sprite activeState { get; init; }
    public required Image selfImage { get; init; }

    public void ChangeState(bool state) => selfImage.Sprite = state ? activeState : inactiveState;
}
