/*
 * Starts a game in an empty world and offers what the world tests share: logs, shortcuts into the
 * game state and builders for props. The constructor loads texts, starts the game and then hooks
 * the logs up, so later refusals and quest events are collected without further setup. Static
 * builders return an object for the caller to use, while AddRegistry, AddPlayer and AddVolume put
 * theirs into the running world through Add. Visit moves a walker and steps the run so that
 * triggers notice.
 */
using Vorn.Events;
using VornGame;

namespace Vorn.Gameplay.Tests.World;

/// <summary>A started game with an empty world and no player, and miniatures of the props to put into it.</summary>
sealed class WorldRun : TestRun
{
    public const float OpeningSeconds = 1;

    public static readonly ObjectItem Battery = new() { id = "Quest_Battery" };

    public WorldRun(ulong seed = 1) : base(seed: seed)
    {
        // The same two texts answer each request, which lets tests recognise a refusal as "locked"
        // or "too dear".
        this.LoadTexts(_ => """<t id="Not_available">locked</t><t id="No_energy">too dear</t>""");
        // Has to come before the lines below, which use the state and managers of the started
        // game.
        Add(new GameController()).StartGame();
        State.toolManager.isToolEnabled = true;
        ActivableManager.GetInstance()?.OnGetInfo += (text, _) => Messages.Add(text);
        // Both managers write to one list, so messages from picking and applying keep their common
        // order.
        ApplicableManager.GetInstance()?.OnGetInfo += (text, _) => Messages.Add(text);
        foreach (var type in Enum.GetValues<QuestType>())
            MissionEventManager.StartListening(type, Report);
    }

    /// <summary>
    /// Looked up on each read, so callers do not hold on to an earlier state.
    /// </summary>
    public GameStateBody State => GameStateBody.Current;

    public List<string> Messages { get; } = [];

    /// <summary>The quest events so far, each as "PRIORITY TYPE amount keywords".</summary>
    public List<string> Reports { get; } = [];

    public int Energy
    {
        get => Holdings.Energy;
        // The controller only adds, so the setter passes the difference: going from 10 to 3 adds
        // -7.
        set => State.consumablesController.AddConsumable("energy", value - Energy);
    }

    public int Points => Holdings.Points;

    public static ConsumablesSet Set(params (string Id, int Count)[] pairs) =>
        new() { consumables = [.. pairs.Select(pair => new ConsumablesPairStruct(pair.Id, pair.Count))] };

    public static SceneObject Part(string name = "part") => new(name);

    public static ConsumableContainer LootBox(int cost = 0, ConsumablesSet? loot = null)
    {
        var root = new SceneObject("box") { Tag = "lootbox" };
        var animator = root.Add<Animator>();
        var box = root.Add(new ConsumableContainer { itemInfo = new() { id = "lootbox" }, cost = cost, defaultSet = loot });
        // The graph's clip calls back into the box, so it can be set only once the box exists.
        animator.Graph = Lid(box);
        return box;
    }

    /// <summary>
    /// The "apply" trigger opens the lid; the clip begins the owner's interaction at its start and
    /// ends it OpeningSeconds later.
    /// </summary>
    public static AnimationGraph Lid(ActivatedObject owner) => new AnimationGraph()
        .State("closed")
        .State("open", Opening(owner), on: "apply");

    static AnimationClip Opening(ActivatedObject owner) =>
        AnimationClip.Once(OpeningSeconds).AtStart(owner.BeginInteraction).AtEnd(owner.EndInteraction);

    public static Shelter Cupboard(int cost = 0)
    {
        var root = new SceneObject("shelter") { Tag = "shelter" };
        var whole =
            new AnimationGraph().State("shut", on: "door_close").State("open", on: "door_open").State("wreck", on: "destroy");
        // The animator is added without a graph; the shelter holds both graphs, whole and
        // destroyed.
        root.Add<Animator>();
        return root.Add(new Shelter
        {
            itemInfo = new() { id = "shelter" },
            cost = cost,
            m_StartPoint = root.Child("start").Transform,
            m_InnerPoint = root.Child("inner").Transform,
            m_OuterPoint = root.Child("outer").Transform,
            m_AttackPoint = root.Child("attack").Transform,
            m_ShelterCollider = root.Add<BoxCollider>(),
            m_DefaultShelterAnim = whole,
            m_DestroyedShelterAnim = whole.With("shut", AnimationClip.Once(1)),
        });
    }

    /// <summary>The scene's registry, wired to the inventory as the game scene wires it.</summary>
    public SceneObjectManager AddRegistry(params PickPoint[] points)
    {
        var pointManager = Add(new ObjectPointManager
        {
            pickPoints = [.. points.Where(point => point is not RewardPoint)],
            rewardPoints = [.. points.OfType<RewardPoint>()],
        });
        var registry = Add(new SceneObjectManager { pointManager = pointManager });
        InventoryManager.I.OnDropObjectEvent += registry.PlaceObject;
        // The inventory can outlive the registry. Without this, a destroyed registry would go on
        // placing dropped items.
        registry.WhenDestroyed(() => InventoryManager.I.OnDropObjectEvent -= registry.PlaceObject);
        return registry;
    }

    /// <summary>Just enough of a player for triggers and rays to recognise.</summary>
    public PlayerMove AddPlayer(Vector3 at)
    {
        var body = Add(new CharacterMotor { Radius = 0.4f, Height = 2 }, at).Object;
        body.Tag = "Player";
        // The component is there to be recognised but disabled, so it does not steer the body that
        // tests place by hand.
        return body.Add(new PlayerMove { playerParameters = new(), Enabled = false });
    }

    /// <summary>A trigger volume two metres wide.</summary>
    public T AddVolume<T>(T listener, Vector3 at) where T : Component =>
        Add(new BoxCollider { IsTrigger = true, Size = new(2) }, at).Object.Add(listener);

    /// <summary>
    /// Sets the walker down at the place without crossing the space between, then gives the
    /// triggers three frames to notice.
    /// </summary>
    public void Visit(Component walker, Vector3 place)
    {
        walker.Transform.Position = place;
        Step(3);
    }

    /// <summary>
    /// An event without keywords would end in a space; trimming makes it "MAIN USE_OBJECT 1".
    /// </summary>
    void Report(MissionEventInfo info) =>
        Reports.Add($"{info.priority} {info.questType} {info.questProgrees} {string.Join(' ', info.param)}".TrimEnd());
}
