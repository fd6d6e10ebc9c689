/*
 * Builds a small world in which tests can drive one creature through its states without the rest
 * of the game. The constructor makes the world, the player, the shelter and the controller, then
 * wires the shelter's events to the controller in the order in which they must act. Tests bring
 * the creature to a starting point with StartPatrol, StartChase or FleeIntoShelter, each built on
 * the one before, and then step through its states with Next. The world belongs to the arena and
 * ends with it, so each arena must be disposed.
 */
using Vorn.Gameplay.Tests.World;
using VornGame.Bots;
using VornGame.Controllers;

namespace Vorn.Gameplay.Tests.Creatures;

/// <summary>
/// A floor 40 m square with a wall across its middle (z = 0, x from -10 to 10), a shelter, a player and the creature's
/// controller. The creature hatches at (0, -8) and patrols the south half; the player starts far to the north.
/// </summary>
sealed class Arena : IDisposable
{
    /// <summary>
    /// How long a shock wave stuns at tool stage 1, the stage that the constructor sets. Tests that
    /// change the stage must not count on it.
    /// </summary>
    public const float StunSeconds = 10;

    /// <param name="warning">The creature's notice and warning seconds, and its respite after a fight, if any.</param>
    public Arena(ulong seed = 1, (float Notice, float Warning, float Respite) warning = default)
    {
        Run = new WorldRun(seed) { Energy = 10 };
        Run.AddRegistry();
        Navigation.Mesh = Ground;
        // Extents are half sizes and a collider wants the full size, so the floor's 20 becomes 40
        // again.
        foreach (var solid in Solids)
            Run.Add(new BoxCollider { Size = solid.Extents * 2 }, solid.Center);

        Player = Run.AddPlayer(new(0, 1, 18)).Object.Require<CharacterMotor>();
        Shelter = WorldRun.Cupboard();
        Shelter.Transform.Position = new(12, 0, -18);
        Shelter.AttackPoint.LocalPosition = Vector3.Forward * 2;
        PatrolPoints = [Dummy.Point(-8, 0, -4), Dummy.Point(8, 0, -4), Dummy.Point(-8, 0, -12)];
        Holdings.ToolStage = 1;

        var creature = Template.Asset(BuildCreature);
        Bots = Run.Add(new BotsController
        {
            template = creature,
            m_BotParameters = new() { parameters = Tuning },
            NoticeSeconds = warning.Notice,
            WarningSeconds = warning.Warning,
            RespiteSeconds = warning.Respite,
        });
        Bots.SetPlayer(Player.Transform);
        Bots.SetSpawnPoints([Dummy.Point(0, 0, -8)]);
        // The points are read when the controller asks for them, so a test that replaces
        // PatrolPoints changes only what is handed over from the next request on.
        Bots.OnPointsNeedUpdate += () => Bots.SetPoints(PatrolPoints, isFlightPoints: false);
        Bots.OnPlayerChased += chased => IsChased = chased;
        Bots.OnPlayerVisible += visible => IsSeen = visible;

        var shelters = Run.Add(new ShelterController());
        shelters.OnShelterEnterStarted += Bots.Pause;
        shelters.OnShelterEntered += Bots.TargetEnterToShelter;
        // Handlers run in the order in which they were added. The player must be inside and no
        // longer solid before Continue lets the creature act on where she is.
        shelters.OnShelterEnterEnded += () => StandPlayer(Shelter.InnerPoint.Position, solid: false);
        shelters.OnShelterEnterEnded += Bots.Continue;
        shelters.OnShelterLeaveEnded += () => StandPlayer(Shelter.AttackPoint.Position + Vector3.Left * 6);
        shelters.OnShelterLeaveEnded += Bots.TargetExitFromShelter;
        Run.Step();
    }

    /// <summary>
    /// Must stay above Ground: static initializers run in the order of the text, and the mesh would
    /// otherwise be built from null. The floor is centred at -0.5 and is 1 high, so its top lies at
    /// y = 0.
    /// </summary>
    static Shape[] Solids { get; } = [Shape.Box(new(0, -0.5f, 0), new(40, 1, 40)), Shape.Box(new(0, 2, 0), new(20, 4, 0.5f))];

    static NavMesh Ground { get; } = NavMesh.Build(Solids, new());

    public WorldRun Run { get; }
    public BotsController Bots { get; }
    public CharacterMotor Player { get; }
    public Shelter Shelter { get; }
    public bool IsChased { get; private set; }
    public bool IsSeen { get; private set; }

    public Transform[] PatrolPoints { get; set; }

    /// <summary>
    /// Each array has one entry per level, level 1 first. Tests overwrite entries before the
    /// creature gets to use them. The last hibernation time is negative on purpose: at level 5 the
    /// creature must wake at once.
    /// </summary>
    public BotParameters Tuning { get; } = new()
    {
        patrolSpeed = 3,
        chaseSpeed = [5, 5.2f, 5.4f, 5.6f, 5.8f],
        patrolTime = [10, 11, 12, 13, 14],
        chaseTime = [12, 12, 12, 12, 12],
        hiberhationTime = [4, 3, 2, 1, -3],
    };

    public BehaviourType State => BotsController.CurrState;

    public Transform Creature => Bots.GetBotTransform() ?? throw new InvalidOperationException("There is no creature.");

    public BotBehaviour Body => Creature.Object.Require<BotBehaviour>();

    public void Dispose() => Run.Dispose();

    /// <summary>
    /// The height given is ignored and set to 1. A test that needs the player at another height
    /// sets her position itself.
    /// </summary>
    public void StandPlayer(Vector3 at, bool solid = true) =>
        (Player.Transform.Position, Player.Enabled) = (at with { Y = 1 }, solid);

    /// <summary>Plays until the state changes, checks what it changed to, and returns the seconds that took.</summary>
    public float Next(BehaviourType expected)
    {
        // Waits for the first change after the call, whatever it is, so a state that comes in
        // between fails the check instead of being passed over. A change made before the call is
        // not seen: the caller must still be in the old state.
        var (state, since) = (State, Time.Now);
        Run.RunUntil(() => State != state);
        Assert.Equal(expected, State);
        return (float)(Time.Now - since);
    }

    public void StartPatrol()
    {
        Bots.SpawnBot();
        Run.RunUntil(() => State == BehaviourType.PATROL);
    }

    /// <summary>The creature sets off eastwards, towards a player who stands nine metres off, once it has noticed her.</summary>
    public void StartChase()
    {
        // Replaces all the points before the creature hatches, so that it walks and looks east
        // from (0, -8) to where the player will stand. This one point stays in force afterwards,
        // also as the place to walk off to.
        PatrolPoints = [Dummy.Point(3, 0, -8)];
        StartPatrol();
        StandPlayer(new(9, 0, -8));
        if (Bots.NoticeSeconds > 0)
            Next(BehaviourType.NOTICE);
        Next(BehaviourType.CHASE);
    }

    /// <summary>The chased player hides, where they stand or out of sight, and the creature sets off for the shelter.</summary>
    public void FleeIntoShelter(bool seen)
    {
        StartChase();
        // (0, 2) lies just north of the wall, which hides it from the south half.
        if (!seen)
            StandPlayer(new(0, 0, 2));
        ShelterController.ShelterEnter(Shelter);
        // The start of the entry pauses the creature within the call itself. The walk begins once
        // the entry has ended and Continue has run.
        Assert.Equal(BehaviourType.PAUSE, State);
        Next(BehaviourType.WALK_TO_POINT);
    }

    static BotBehaviour BuildCreature()
    {
        var root = new SceneObject("vorn") { Tag = GameData.vornTag };
        root.Add(new SphereCollider { Radius = 0.5f });
        root.Add<NavAgent>();
        string[] triggers =
        [
            BotAnimations.Hibernation, BotAnimations.Awakening, BotAnimations.Attack, BotAnimations.AttackObject,
            BotAnimations.Shocked, BotAnimations.IsActive, BotAnimations.Confuse,
        ];
        // Each trigger leads to a state of the same name, so a test can compare the name of the
        // current state with the trigger's constant.
        root.Add<Animator>().Graph =
            triggers.Aggregate(new AnimationGraph().State("egg"), (graph, name) => graph.State(name, on: name));
        return root.Add(new BotBehaviour
        {
            animator = root.Add<BotAnimator>(),
            movement = root.Add<BotMovement>(),
            playerTrigger = root.Child("battle anchor").Transform,
            flightBehaviour = root.Add<FlyingBehaviour>(),
            attackBehaviour = root.Add<AttackBehaviour>(),
            patrolBehaviour = root.Add<PatrolBehaviour>(),
            chaseBehaviour = root.Add<ChaseBehaviour>(),
            outerDetector = Ring(2.5f),
            innerDetector = Ring(1),
        });

        // Each ring is a child with its own trigger sphere, so that the outer and the inner
        // detector report apart from each other and from the solid body.
        ObjectDetector Ring(float radius) =>
            root.Child("ring").Add(new SphereCollider { Radius = radius, IsTrigger = true }).Object.Add<ObjectDetector>();
    }
}
