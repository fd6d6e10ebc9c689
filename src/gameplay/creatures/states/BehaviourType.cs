namespace VornGame.Bots;

/// <summary>What the creature is doing.</summary>
public enum BehaviourType
{
    /// <summary>Just spawned, still in its egg.</summary>
    HATCHING,

    /// <summary>Waking up.</summary>
    AWAKE,

    PATROL,

    /// <summary>Falling asleep.</summary>
    SLEEP,

    /// <summary>Asleep.</summary>
    IDLE,

    CHASE,

    ATTACK_SHELTER,

    /// <summary>Seizing the player, just before the battle.</summary>
    ATTACK,

    /// <summary>Walking to a shelter, or away from one.</summary>
    WALK_TO_POINT,

    /// <summary>Confused, after losing the player.</summary>
    LOSE_TARGET,

    /// <summary>Never entered.</summary>
    TARGET_IN_SHELTER,

    STUNNED,

    BATTLE,

    /// <summary>Frozen while the game is paused or the player climbs into a shelter.</summary>
    PAUSE,

    /// <summary>Has just found the player, and rears up at her before it gives chase.</summary>
    NOTICE,
}
