namespace Vorn.Content;

/// <summary>How the vorn hunts. Each row runs from its first level to its fifth; it gains one with every sleep.</summary>
public static class VornTuning
{
    /// <summary>Long enough to get out of its sight after a battle.</summary>
    public const float StunAfterBattleSeconds = 12;

    /// <summary>Once the slide that introduces it has closed: time to turn and run from as close as its senses reach.</summary>
    public const float FirstSightingSeconds = 3;

    /// <summary>It rears up at Wenda when it finds her, so that the chase is seen coming.</summary>
    public const float NoticeSeconds = 0.5f;

    /// <summary>From its scream to the first moment it can seize her: the time a person needs to see it, turn and run.</summary>
    public const float WarningSeconds = 2.5f;

    /// <summary>
    /// After a fight it leaves Wenda be for longer than the walk from anywhere it hunts to the nearest shelter or into the
    /// lobby, so that nobody is caught twice in one place without the chance to get away.
    /// </summary>
    public const float RespiteSeconds = 30;

    /// <summary>A new record each time, since the debug panels edit it.</summary>
    public static BotParameters Parameters => new()
    {
        angleSector = 55,
        visibilityRange = 15,
        patrolSpeed = 2.4f,

        // Wenda runs at 5.3 m/s: at first her legs are enough, later she needs a shelter or the shock wave.
        chaseSpeed = [4.7f, 4.95f, 5.2f, 5.4f, 5.6f],
        chaseTime = [14, 15, 16, 18, 20],
        patrolTime = [50, 55, 60, 70, 80],
        hiberhationTime = [45, 40, 35, 30, 25],
    };
}
