namespace Vorn.Gameplay;

/// <summary>
/// The player's hands: plays the <see cref="HandsStates"/> and holds items out. The clip of every state, in both of the
/// hands' graphs, must end with a cue that calls <see cref="StopState"/>, or the controls never come back.
/// </summary>
public sealed class PlayerView : Component
{
    /// <summary>An object with a <see cref="MeshRenderer"/>, which takes on the look of the item that is held out.</summary>
    public required SceneObject objectInHands { get; init; }
    public required PlayerAnimator playerAnim { get; init; }
    public required PlayerSoundController playerSounds { get; init; }
    public SceneObject? abilityArea { get; init; }

    /// <summary>Whether a state has started and not yet ended.</summary>
    public bool isAnimatedProcess { get; private set; }

    public event Action? OnHandReleased;
    public event Action? OnAnimationPlayed;
    public event Action? OnAnimationEnded;

    Dictionary<string, Action> playerAnimationIds => field ??= new()
    {
        [HandsStates.ToolUp] = () => playerAnim.SetTool(true),
        [HandsStates.ToolDown] = () => playerAnim.SetTool(false),
        [HandsStates.ToolAction] = playerAnim.UseTool,
        [HandsStates.Grab] = (Action)playerAnim.Grab + playerSounds.PlayGrabSound,
        [HandsStates.Charge] = (Action)playerAnim.Charge + playerSounds.PlayChargeSound,
        [HandsStates.ShelterIn] = () => playerAnim.SetShelter(true),
        [HandsStates.ShelterOut] = () => playerAnim.SetShelter(false),
        [HandsStates.TakeLootbox] = playerAnim.TakeLootbox,
        [HandsStates.TakeItem] = playerAnim.TakeItem,
    };

    /// <summary>Plays a state at a speed. An unknown id changes nothing.</summary>
    public void PlayState(string stateName, float spCoef)
    {
        if (!playerAnimationIds.TryGetValue(stateName, out var play))
            return;

        isAnimatedProcess = true;
        OnAnimationPlayed?.Invoke();
        playerAnim.SetAnimSpeed(spCoef);
        play();
    }

    public void StopState()
    {
        isAnimatedProcess = false;
        OnAnimationEnded?.Invoke();
    }

    public void SetObjectToHand(ICollectable? handObject)
    {
        if (handObject?.GetMesh() is not { } model)
            return;

        objectInHands.Require<MeshRenderer>().Parts = model.Parts;
        objectInHands.SetActive(true);
    }

    public void ReleaseHands()
    {
        objectInHands.SetActive(false);
        OnHandReleased?.Invoke();
    }

    /// <summary>Holds an item out and lets go of it.</summary>
    public void InteractToObject(string animationId, object? handObject)
    {
        SetObjectToHand(handObject as ICollectable);
        ReleaseHands();
    }

    /// <summary>Changes from the empty hands to those that hold the multitool.</summary>
    public void ActivateHands() => playerAnim.SetActiveHands(true);

    public void ActivateAbilityCollider(bool active) => abilityArea?.SetActive(active);

    /// <summary>The hands follow the multitool's events, so there is nothing to bring up to date.</summary>
    public void CheckHands() { }

    protected override void OnCreate() => ReleaseHands();
}
