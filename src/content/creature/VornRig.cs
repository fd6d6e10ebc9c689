namespace Vorn.Content;

/// <summary>The vorn's working parts: its controller, and the body that the controller hatches.</summary>
public static class VornRig
{
    /// <summary>How far the navigation mesh keeps it from walls.</summary>
    public const float Radius = 0.6f;

    /// <summary>With the two bodies' own radii, too short to reach through anything thicker than a hand.</summary>
    public const float CatchRadius = 0.8f;

    /// <summary>How far beyond the edge of its own ground it can seize Wenda.</summary>
    public const float Overreach = CatchRadius + PlayerRig.Radius - Radius;

    /// <summary>Too short to feel Wenda through the wall between two rooms.</summary>
    public const float SenseRadius = 2.4f;

    const float BodyRadius = 0.5f;
    const float Height = 2.4f;

    /// <summary>In a chase it may reach the place where it last saw Wenda; it must not lose pace by setting off again.</summary>
    const float Acceleration = 30;

    /// <summary>How far the shock wave stuns at the multitool's present stage.</summary>
    public static float ShockWaveReach =>
        ShockWave.Level(Math.Max(0, GameDataController.I.GetValues().toolProgressValue - 1)).Reach;

    static readonly AbilityInfo ShockWave = AbilityTable.Row(GameData.shockWaveId);

    public static BotsController Build(SceneRules rules, Transform player)
    {
        var bots = rules.Add(new BotsController
        {
            template = Template.Asset(Body),
            m_BotParameters = new() { parameters = VornTuning.Parameters },
            m_PlayerParameters = rules.PlayerTuning,
            m_FightOffInterval = VornTuning.StunAfterBattleSeconds,
            FirstSightingSeconds = VornTuning.FirstSightingSeconds,
            NoticeSeconds = VornTuning.NoticeSeconds,
            WarningSeconds = VornTuning.WarningSeconds,
            RespiteSeconds = VornTuning.RespiteSeconds,
            m_LayerMask = GameLayers.DefaultMask | GameLayers.InteractiveMask | GameLayers.LocationMask,
        });
        bots.OnPlayerAttacked += anchor => anchor.Object.GetInParent<Footing>()?.SquareUpTo(player.Position);

        var ring = ShockRing.Create();
        rules.Abilities.OnShockWaveUsed += () => ring.Release(player.Position, ShockWaveReach);
        return bots;
    }

    static BotBehaviour Body()
    {
        var root = new SceneObject("Vorn") { Tag = GameData.vornTag };
        root.Add(Column(BodyRadius));
        var agent = root.Add(new NavAgent { Acceleration = Acceleration });
        var anchor = root.Child("Battle anchor").Transform;
        var figure = VornFigure.AddTo(root.Child("Figure"), Acts.Unborn);
        root.Add(new Footing { Agent = agent, Figure = figure, Anchor = anchor });
        var animator = root.Add(new Animator { Graph = VornGraph.For(figure, Egg.AddTo(root.Child("Egg"))) });

        return root.Add(new BotBehaviour
        {
            animator = root.Add(new BotAnimator { baseAnimator = animator }),
            movement = root.Add<BotMovement>(),
            playerTrigger = anchor,
            flightBehaviour = root.Add<FlyingBehaviour>(),
            attackBehaviour = root.Add<AttackBehaviour>(),
            patrolBehaviour = root.Add<PatrolBehaviour>(),
            chaseBehaviour = root.Add<ChaseBehaviour>(),
            outerDetector = root.Child("Senses").Sense(Column(SenseRadius)),
            innerDetector = root.Child("Grasp").Sense(Column(CatchRadius)),
        });
    }

    /// <summary>Holds the origin, which the vorn looks out from, and meets Wenda whether it hovers or lies.</summary>
    static CapsuleCollider Column(float radius) =>
        new() { Radius = radius, Height = Math.Max(Height, 2 * radius), Center = Vector3.Up * (Height / 3) };
}
