using System.Text.RegularExpressions;
using Sounds = Vorn.Content.Sounds;

namespace Vorn.Bot.Newcomers;

/// <summary>
/// All that the newcomer knows of one game scene: what the screen shows, what its eyes see and its ears hear, and its own
/// body. Its plans ask nothing of the game but this. It only reads.
/// </summary>
public sealed partial class Perception
{
    /// <summary>A look every few frames is enough for a person, and keeps the rays few.</summary>
    const int FramesPerLook = 4;

    static readonly string[] AdviceKeys =
    [
        "Next_leave_lift", "Next_first_battery", "Next_first_to_reactor", "Next_reactor_starting", "Next_take_tool",
        "Next_tool_starting", "Next_first_charge", "Next_briefing", "Next_door_opening", "Next_take_part", "Next_battery_depot",
        "Next_battery_labs", "Next_battery_dig", "Next_battery_exit", "Next_to_reactor", "Next_use_crowbar", "Next_take_crowbar",
        "Next_take_queen", "Next_strongroom", "Next_vault", "Next_hoist", "Next_use_queen", "Next_points", "Next_recharge",
        "Next_gate_depot", "Next_gate_labs", "Next_gate_dig", "Next_gate_exit", "Next_walk_out", "Next_run", "Next_run_drained",
        "Next_follow_hint", "Next_get_away", "Next_stay_hidden", "Next_hidden_clear", "Next_run_empty",
        "Next_safe_in_lobby",
    ];

    /// <summary>Each advice as it reads, with a gap where the card names something; those without gaps are tried first.</summary>
    static readonly (string Key, Regex Words)[] AdviceTexts =
    [
        .. AdviceKeys.OrderBy(key => Texts.Game(key).Contains('{')).Select(key => (key, new Regex(
            "^" + Regex.Escape(Plain(Texts.Game(key))).Replace(@"\{0}", "(.+?)").Replace(@"\{1}", "(.+?)") + "$"))),
    ];

    readonly Sight sight = new();
    readonly Chart chart = new();
    readonly UsePrompt prompt = The<UsePrompt>();
    readonly ObjectiveCard card = The<ObjectiveCard>();
    readonly InventoryPanel carried = The<InventoryPanel>();
    readonly ConsumablesInterface counters = The<ConsumablesInterface>();
    readonly MessagePanel messages = The<MessagePanel>();
    readonly AbilityPanel abilities = The<AbilityPanel>();
    readonly TutorialPanel slides = The<TutorialPanel>();
    readonly BattlePanel battle = The<BattlePanel>();
    readonly EndGamePanel endPanel = The<EndGamePanel>();
    readonly EndGameWindow caught = The<EndGameWindow>();
    readonly ComingSoonWindow sectorClear = The<ComingSoonWindow>();
    readonly BotsController creature = The<BotsController>();
    readonly Transform body = The<PlayerBehaviour>().Transform;
    readonly Transform platform = Scenes.FindAll<Lift>(includeInactive: true)
        .Single(lift => FloorPlan.RoomAt(lift.Transform.Position)?.Area == Area.Excavation).liftTransform;
    string cardText = "";
    string? advice;
    string[] adviceWords = [];
    int lookedAt = -FramesPerLook;

    public Scene Scene { get; } = Scenes.Active;

    /// <summary>Whether the game itself is on the screen, rather than the menu or a loading bar.</summary>
    public static bool IsInGame => Scenes.Active.Name == GameData.gameScene && Scenes.Find<PlayerBehaviour>() is not null;

    // The body

    public Vector3 Position => body.Position;
    public Room? Room => FloorPlan.RoomAt(Position);
    public bool IsAloft => Position.Y > 1;
    public Vector3 Forward => Eyes.Forward.Flat.Normalized;
    public Vector3 Right => Eyes.Right.Flat.Normalized;
    public float DistanceTo(Vector3 point) => (point - Position).Flat.Length();

    // The screen

    public bool IsSlideUp => slides.back.IsActive;
    public bool IsSectorClearUp => sectorClear.Object.IsActive;
    public bool IsCaughtUp => caught.Object.IsActive;
    public bool HasEnded => endPanel.Object.IsActive;
    public bool IsBattleUp => battle.panel.IsActive;

    /// <summary>The sparks of a fight that can be struck now.</summary>
    public IEnumerable<Button> Sparks =>
        battle.battleButtons.Where(spark => spark.IsRunning).Select(spark => spark.Object.Require<Button>());

    public Button Surrender => battle.surrenderButton;

    /// <summary>The key of the advice that the objective card shows.</summary>
    public string? Advice
    {
        get
        {
            if (card.Text.Text != cardText)
                Read(Plain(cardText = card.Text.Text));
            return advice;
        }
    }

    /// <summary>What the advice names in its gaps: for a hint, the thing and its room.</summary>
    public IReadOnlyList<string> AdviceWords => Advice is null ? [] : adviceWords;

    /// <summary>The card is red.</summary>
    public bool IsDanger => card.Heading.Text == Texts.Game("Danger");

    /// <summary>What the use key would do, as the prompt under the marker says; null while no prompt shows.</summary>
    public string? Prompt => prompt.Plate.Object.IsActive ? prompt.Text.Text : null;

    /// <summary>Whether the prompt's key cap shows, which it does only when the use key would work.</summary>
    public bool PromptWorks => prompt.Plate.Object.IsActive && prompt.KeyCap.IsActive;

    /// <summary>The short message on the line under the counters, while one shows.</summary>
    public string? Message => messages.taskText is { Object.IsActive: true } line ? line.Text : null;

    /// <summary>Whether a marker, of any look, stands over something that was seen.</summary>
    public bool IsMarked(Sighting thing)
    {
        if (sight.BodyOf(thing) is not { } body)
            return false;

        var markers = prompt.Lender.markersInterface.Markers;
        for (var i = 0; i < markers.Count; i++)
        {
            if (markers[i].IsRunning && prompt.Lender.OwnerOf(markers[i]) is Component owner
                && owner.Object.Get<PlayableObject>() == body)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The name of the item in hand, from the shelf over the counters.</summary>
    public string? Carried => carried.inventoryPanel.IsActive ? carried.itemName.Text : null;

    public bool HasTool => counters.consumablePairs[0].textField.Object.IsActive;

    public int Energy => Reading(GameData.energyId);
    public int Tokens => Reading(GameData.tokenId);
    public int Points => Reading(GameData.pointsId);

    /// <summary>The prices on the ability strip's buttons for the pulse and the converter.</summary>
    public int PulsePrice => Figure(abilities.toolActionButton.textValues[0].Text);

    public int ConvertPrice => Figure(abilities.converterButton.textValues[0].Text);

    public int HintPrice => Figure(abilities.smartHintButton.textValues[0].Text);

    /// <summary>The button with this caption, if a finger could press it.</summary>
    public static Button? ButtonFor(string caption) => Senses.ButtonFor(caption);

    // The eyes

    public IEnumerable<Sighting> Sightings => sight.Remembered;

    /// <summary>Where the vorn is, while it can be seen.</summary>
    public Vector3? Vorn { get; private set; }

    public (Vector3 Place, double At)? VornLastSeen { get; private set; }

    public float VornDistance => Vorn is { } at ? DistanceTo(at) : float.PositiveInfinity;

    /// <summary>Where the hoist's platform was last seen, and whether it was moving then.</summary>
    public (Vector3 Place, bool IsMoving)? Hoist { get; private set; }

    // The ears

    /// <summary>How loud the vorn's hum, breath and cries are, in both ears together.</summary>
    public float Loudness { get; private set; }

    /// <summary>From -1, all in the left ear, to 1, all in the right.</summary>
    public float Balance { get; private set; }

    // The map

    public IReadOnlyList<Vector3> Route(Vector3 from, Vector3 to) => chart.Route(from, to);

    public float WalkingDistance(Vector3 to, float within = 1.6f) => chart.Distance(Position, to, within);

    /// <summary>What the eyes take in, every few frames; call once a frame.</summary>
    public void Perceive()
    {
        if (Time.FrameCount - lookedAt < FramesPerLook || Camera.Main is not { } camera)
            return;

        lookedAt = Time.FrameCount;
        if (Room is { } room && !IsAloft)
            chart.Visit(room);
        sight.Look(camera);
        foreach (var seen in sight.Remembered)
        {
            if (seen.Kind is Thing.LootBox or Thing.Shelter or Thing.Station or Thing.Locker && sight.BodyOf(seen) is { } thing)
                chart.Note(seen.Place, thing.Transform.Rotation);
        }

        LookAtDoors(camera);
        SeeCreature(camera);
        SeeHoist(camera);
        Listen();
    }

    /// <summary>Feels ahead at knee height, and marks on the chart whatever stands in the way. False if nothing does.</summary>
    public bool Feel(Vector3 direction)
    {
        const float Knee = 0.4f, Arm = 1;
        var way = direction.Flat.Normalized;
        if (!Physics.Raycast(Position + Vector3.Up * Knee, way, out var hit, Arm, GameLayers.LocationMask | GameLayers.InteractiveMask,
                hitTriggers: false))
            return false;
        chart.Note(hit.Point.Flat + way * 0.3f, Quaternion.Identity, new Vector3(0.6f, 2, 0.6f));
        return true;
    }

    /// <summary>Whether something stands in the way of walking straight to a point, as the eyes see at chest height.</summary>
    public bool Blocked(Vector3 point) => Physics.Linecast(
        Position + Vector3.Up, point with { Y = Position.Y + 1 }, out _, GameLayers.LocationMask | GameLayers.InteractiveMask,
        hitTriggers: false);

    /// <summary>The thing whose marker the prompt hangs under, if it is one that was seen.</summary>
    public Sighting? InFocus
    {
        get
        {
            var focus = Prompt is null ? null : prompt.Focus;
            var owner = focus is null ? null : (prompt.Lender.OwnerOf(focus) as Component)?.Object.Get<PlayableObject>();
            return owner is null ? null : sight.Of(owner);
        }
    }

    void LookAtDoors(Camera camera)
    {
        foreach (var door in FloorPlan.Doorways)
        {
            if (door.Kind != DoorKind.Open && Room is { } room && (door.From == room || door.To == room)
                && Sight.InFrame(camera, door.Center + Vector3.Up, Sight.Range))
            {
                chart.See(door, Wayfinder.IsShut(door));
            }
        }
    }

    void SeeCreature(Camera camera)
    {
        var vorn = creature.GetBotTransform();
        var middle = vorn?.Position + Vector3.Up * 0.5f;
        var isSeen = middle is { } point && Sight.InFrame(camera, point, Sight.Range)
            && Sight.IsClear(camera.Transform.Position, point, target: null);
        Vorn = isSeen ? vorn!.Position : null;
        if (Vorn is { } at)
            VornLastSeen = (at, Time.Real);
    }

    /// <summary>Whether the floor under its feet is the hoist's platform.</summary>
    public bool IsOnHoist
    {
        get
        {
            if (!Physics.Raycast(Position + Vector3.Up * 0.3f, Vector3.Down, out var floor, 1, hitTriggers: false))
                return false;
            for (var part = floor.Collider.Transform; part is not null; part = part.Parent)
            {
                if (part == platform)
                    return true;
            }

            return false;
        }
    }

    void SeeHoist(Camera camera)
    {
        var at = platform.Position;
        if (IsOnHoist || (Sight.InFrame(camera, at + Vector3.Up, Sight.Range)
                && Sight.IsClear(camera.Transform.Position, at + Vector3.Up, null)))
            Hoist = (at, Hoist is { } last && Vector3.Distance(last.Place, at) > 0.01f);
    }

    void Listen()
    {
        var heard = Audio.Heard(Sounds.VornHum) + Audio.Heard(Sounds.VornMuffledHum) + Audio.Heard(Sounds.VornBreathing)
            + Audio.Heard(Sounds.VornCalls) + Audio.Heard(Sounds.VornShrieks);
        Loudness = heard.X + heard.Y;
        Balance = Loudness > 0 ? (heard.Y - heard.X) / Loudness : 0;
    }

    int Reading(string id) => Figure(counters.consumablePairs.First(pair => pair.id == id).textField.Text);

    static int Figure(string text) => int.TryParse(Digits().Match(text).Value, out var figure) ? figure : 0;

    void Read(string text)
    {
        (advice, adviceWords) = (null, []);
        foreach (var (key, words) in AdviceTexts)
        {
            if (words.Match(text) is { Success: true } match)
            {
                (advice, adviceWords) = (key, [.. match.Groups.Values.Skip(1).Select(group => group.Value)]);
                return;
            }
        }
    }

    static string Plain(string text) => Markup().Replace(text, "").Replace("[", "").Replace("]", "").Trim();

    static Transform Eyes => Camera.Main?.Transform ?? throw new StuckException("there is no camera");

    static T The<T>() where T : class => Senses.The<T>();

    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Markup();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
