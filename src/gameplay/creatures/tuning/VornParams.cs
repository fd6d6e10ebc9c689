namespace VornGame.Bots;

/// <summary>The creature's numbers in play: a copy of its tuning, its fixed measures, and the difficulty level.</summary>
public sealed class VornParams
{
    // Copied from the tuning record; the arrays are shared with it.
    public float angleSector { get; private set; } = 60;
    public float visibilityRange { get; private set; } = 50;
    public float flashlightVisibilityRange { get; private set; } = 10;
    public float sqrDistance { get; private set; } = 1;
    public float quarterDistance { get; private set; } = 1;
    public float sqrFlashlightDistance { get; private set; } = 1;
    public float shockWaveDistance { get; private set; } = 10;
    public float patrolSpeed { get; private set; } = 10;
    public float[] chaseSpeed { get; private set; } = [];
    public float[] patrolTime { get; private set; } = [];
    public float[] chaseTime { get; private set; } = [];
    public float[] hiberhationTime { get; private set; } = [];
    public GameplayTimeParameters? timeParameters { get; private set; }

    /// <summary>The greatest difference in height across which the player can be caught.</summary>
    public float heightDifference { get; } = 2;

    /// <summary>The angle of the glance with which the creature sees the player hide: all round.</summary>
    public float sectorAngle { get; } = 360;

    public float angularSpeed { get; } = 120;
    public float flyHeight { get; } = 0.7f;
    public float groundHeight { get; }
    public float moveSpeed { get; } = 3;
    public float captureSqr { get; set; } = 4;

    /// <summary>The difficulty level.</summary>
    public int complexityValue { get; set; } = 1;
    public int minComplexityValue { get; } = 1;
    public int maxComplexityValue { get; } = GameData.maxBotComplexity;

    public bool isEnemyActive { get; set; }
    public bool isPlayerAvailable { get; set; } = true;
    public bool hasEnemy { get; set; }

    // The last countdowns handed out.
    public float patrolTimer { get; private set; }
    public float chaseTimer { get; private set; }
    public float idleTimer { get; }
    public float spawnTimer { get; private set; }

    // Durations by formula; the per-level tables are used in their place.
    public float baseChaseTime { get; } = 30;
    public float chaseTimeIncrement { get; } = 5;
    public float basePatrolTime { get; } = 30;
    public float patrolTimeIncrement { get; } = 5;
    public float baseIdleTime { get; } = 65;
    public float idleTimeIncrement { get; } = 5;

    /// <summary>Copies the tuning record, provided that there is a creature to use it.</summary>
    public void CheckParameters(
        BotBehaviour? botBehaviour, BotParametersObject? botParameters, GameplayTimeParameters? gameplayTimeParameters)
    {
        timeParameters = gameplayTimeParameters ?? timeParameters;
        if (!botBehaviour.IsLive || botParameters is not { parameters: var tuning })
            return;

        angleSector = tuning.angleSector;
        visibilityRange = tuning.visibilityRange;
        flashlightVisibilityRange = tuning.flashlightVisibilityRange;
        sqrDistance = visibilityRange * visibilityRange;
        sqrFlashlightDistance = flashlightVisibilityRange * flashlightVisibilityRange;
        quarterDistance = tuning.nearDistanceRange * tuning.nearDistanceRange;
        shockWaveDistance = tuning.shockWaveDistance;
        patrolSpeed = tuning.patrolSpeed;
        chaseSpeed = tuning.chaseSpeed;
        patrolTime = tuning.patrolTime;
        chaseTime = tuning.chaseTime;
        hiberhationTime = tuning.hiberhationTime;
    }

    public float SetPatrolTimer() => patrolTimer = ForLevel(patrolTime);

    public float SetChaseTimer() => chaseTimer = ForLevel(chaseTime);

    public float SetSpawnTimer() => spawnTimer = MathF.Max(0, ForLevel(hiberhationTime));

    public float GetSpeed(bool isChase) => isChase ? ForLevel(chaseSpeed) : patrolSpeed;

    float ForLevel(float[] table) => table[complexityValue - 1];
}
