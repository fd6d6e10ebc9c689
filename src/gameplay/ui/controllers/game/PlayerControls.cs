/*
 * Passes joystick and swipe events to the player while subscribed. SetPlayer and Initialize may
 * come in either order, because subscribing without a player does nothing and the later call makes
 * up for it.
 */
namespace VornGame.ViewControllers;

/// <summary>Feeds the joystick and the look pad to the player for as long as the player's controls are on.</summary>
public sealed class PlayerControls : ViewController
{
    PlayerBehaviour? playerBehaviour;
    /// <summary>
    /// Keeps each handler attached at most once, however often subscribing is asked for.
    /// </summary>
    bool isSubscribed;

    public required JoystickController joystickController { get; init; }
    public required ControlsPanel controlsPanel { get; init; }

    public void SetPlayer(PlayerBehaviour player)
    {
        // Change the player only while unsubscribed: handlers are taken off whichever player this
        // field holds.
        playerBehaviour = player;
        SubscribeJoystick();
    }

    public override void Initialize() => SubscribeJoystick();

    public void SetControls(bool isActive)
    {
        if (isActive)
            SubscribeJoystick();
        else
            UnsubscribeJoystick();
    }

    public void SubscribeJoystick()
    {
        if (playerBehaviour is null || isSubscribed)
            return;

        joystickController.GetJoystickDirectionEvent += playerBehaviour.Move;
        joystickController.GetStartPosEvent += playerBehaviour.StandPosition;
        controlsPanel.GetSwipeEvent += playerBehaviour.Rotate;
        isSubscribed = true;
    }

    public void UnsubscribeJoystick()
    {
        if (playerBehaviour is null || !isSubscribed)
            return;

        // Both inputs are discarded while the handlers are still attached, so anything raised by
        // that still reaches the player.
        joystickController.DiscardJoystick();
        controlsPanel.DiscardPanel();
        joystickController.GetJoystickDirectionEvent -= playerBehaviour.Move;
        joystickController.GetStartPosEvent -= playerBehaviour.StandPosition;
        controlsPanel.GetSwipeEvent -= playerBehaviour.Rotate;
        isSubscribed = false;
    }
}
