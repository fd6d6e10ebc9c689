namespace Vorn.Gameplay;

/// <summary>The sound events that the player's body and hands make.</summary>
public static class PlayerSounds
{
    public const string Fight = "event:/Player's Items/Bubbles_fight";
    public const string Grab = "event:/Player's Items/Grab";
    public const string Charge = "event:/Player's Items/Charge";

    /// <summary>
    /// One step, as long as a stride: the next starts when it ends. It has a parameter for each <see cref="FloorType"/>.
    /// </summary>
    public const string Footsteps = "event:/Player's Items/Footsteps";
}

/// <summary>Plays the <see cref="PlayerSounds"/>.</summary>
public sealed class PlayerSoundController : Component
{
    SoundInstance? footsteps;

    public string fightSoundRef { get; init; } = PlayerSounds.Fight;
    public string grabSoundRef { get; init; } = PlayerSounds.Grab;
    public string chargeSoundRef { get; init; } = PlayerSounds.Charge;
    public string footstepSoundRef { get; init; } = PlayerSounds.Footsteps;

    /// <summary>The event of <see cref="PlayRandomSound"/>, such as a sigh.</summary>
    public string sighPhaseHash { get; init; } = "";

    public void SetPlayer(PlayerBehaviour playerBehaviour) => playerBehaviour.playerMotion.OnPlayerMoving += CheckFootsteps;

    /// <summary>Keeps the steps coming while the player moves. A change of floor is heard from the next step on.</summary>
    public void CheckFootsteps(float speed, FloorType material)
    {
        if (speed <= 0 || material == FloorType.Unknown)
        {
            footsteps?.Stop(fadeOut: true);
        }
        else if (footsteps is not { IsPlaying: true })
        {
            footsteps = SoundEvents.Create(footstepSoundRef);
            footsteps.SetParameter(material.ToString(), 1);
            footsteps.Start();
            footsteps.Release();
        }
    }

    public void PlayFightSound() => PlayHere(fightSoundRef);
    public void PlayGrabSound() => PlayHere(grabSoundRef);
    public void PlayChargeSound() => PlayHere(chargeSoundRef);
    public void PlayRandomSound() => PlayHere(sighPhaseHash);

    void PlayHere(string path) => SoundEvents.Play(path, Transform.Position);
}
