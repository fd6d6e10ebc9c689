/*
 * Reads the open scene, the game's tables and its compiled code, and yields one line for each
 * thing that is referred to but cannot be found. Values gathers the static fields and component
 * settings of one type, which Texts and Sounds then look up. EndCues either plays the hands'
 * animations through or searches an animation graph for the cue. Most checks are lazy queries, so
 * the scene has to stay open until the caller has enumerated them.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Vorn.Content.Tests;

/// <summary>Finds what the open scene refers to but lacks: objects, texts, sounds and the cues that end animations.</summary>
static class WiringLint
{
    const string SoundPrefix = "event:/";
    const float LongestActSeconds = 5;
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>References that the rules can do without, but that this game cannot.</summary>
    static readonly string[] Needed =
    [
        nameof(PlayableObject.marker), nameof(ChargeStation.animPoint), nameof(PickPoint.releasePoint),
        nameof(BotsController.template), nameof(PoolManager.poolConfig),
        nameof(DialogManager.elevatorCutScene), nameof(ConsumableContainer.lootPattern), nameof(AbilityManager.cameraTransform),
        nameof(PickableManager.gameCamera), nameof(MainViewController.objectsSpawner),
    ];

    /// <summary>
    /// Searches the scene anew on each read and includes inactive objects, whose wiring matters
    /// once they are switched on.
    /// </summary>
    static Component[] Components => Scenes.FindAll<Component>(includeInactive: true);

    public static IEnumerable<string> References()
    {
        var nullability = new NullabilityInfoContext();
        // A reference that is set but dead is a fault on any property, while null is a fault only
        // where IsNeeded says so.
        return from component in Components
               from property in Settings(component)
               let value = property.GetValue(component)
               where value is Component { IsLive: false } or SceneObject { IsDestroyed: true }
                   || (value is null && IsNeeded(property))
               select $"{component}: {property.Name} is not set";

        // Needed is matched by name alone, so an entry covers each component with a property of
        // that name. Otherwise every setting that RewardPoint declares is needed, and so is any
        // whose type is annotated as not nullable.
        bool IsNeeded(PropertyInfo property) => Needed.Contains(property.Name)
            || property.DeclaringType == typeof(RewardPoint)
            || nullability.Create(property).ReadState == NullabilityState.NotNull;
    }

    public static IEnumerable<string> Texts()
    {
        // An item holds its description as a bare key, so it is paired here with the items area to
        // be checked like the other texts.
        var ofItems =
            from item in Items.Catalogue.itemsList
            select (Owner: $"Item {item.id}", Value: new TextKey(LocalizedArea.items, item.description));
        foreach (var (owner, key) in Values<TextKey>().Concat(ofItems).Where(use => !Exists(use.Value)))
            yield return $"{owner}: no text for {key.Area}/{key.Key}";

        // A step's tag does not say which area it belongs to, so a text in any area will do.
        var missing =
            from quest in QuestTable.Main().Concat(QuestTable.Side())
            from step in quest.stepsInfo.SelectMany(block => block.steps)
            where !Enum.GetValues<LocalizedArea>().Any(area => Exists(new(area, step.descriptionTag)))
            select $"Quest {quest.id}: no text for {step.descriptionTag}";
        foreach (var fault in missing)
            yield return fault;
    }

    /// <summary>
    /// Advice and prompts ask for their texts only when their moment comes, so this reads the code's literals instead. One such
    /// as "Next_vault" has to be a key, or whole words of one.
    /// </summary>
    public static IEnumerable<string> TextKeys() =>
        from literal in LiteralsOf(typeof(Game).Assembly)
        where Regex.IsMatch(literal, "^[A-Z][a-z]+(_[a-z0-9]+)+$")
        where !Regex.IsMatch(Content.Texts.English.Text, $"id=\"(\\w+_)?{literal}(_title|_text)?\"")
        select $"No text for {literal}";

    /// <summary>What the toolkit loads by name at start-up must ship with the game, or its hooks find nothing.</summary>
    public static IEnumerable<string> Resources()
    {
        foreach (var path in Toolkit.Resources.Keys.Where(path => NamedResources.Load<object>(path) is null))
            yield return $"No resource {path}";

        // Asking for the gizmo puts an instance into the scene, so it is destroyed at once and
        // later checks do not meet it.
        if (MyTools.XYZGizmo.GetGizmoInst() is { } gizmo)
            gizmo.Object.DestroyNow();
        else
            yield return "The gizmo has no model";
    }

    /// <summary>
    /// A value that ends in a slash, such as the bare prefix, is the beginning of a path and not a
    /// sound. An unknown sound gives null and one without clips gives false; neither equals true,
    /// so both are reported.
    /// </summary>
    public static IEnumerable<string> Sounds() =>
        from use in Values<string>()
        where use.Value.StartsWith(SoundPrefix, StringComparison.Ordinal) && !use.Value.EndsWith('/')
        where Game.Definition.Sounds.GetValueOrDefault(use.Value)?.AllClips.Any() != true
        select $"{use.Owner}: no sound for {use.Value}";

    /// <summary>An animation without its last cue leaves the controls off for good.</summary>
    public static IEnumerable<string> EndCues() => Components.SelectMany(component => component switch
    {
        PlayerView hands =>
            from withTool in (bool[])[false, true]
            from state in typeof(HandsStates).GetFields().Select(state => $"{state.GetValue(null)}")
            where !Ends(hands, state, withTool)
            select $"{hands}: \"{state}\" never ends {(withTool ? "with" : "without")} the multitool",
        ActivatedObject opened and (ConsumableContainer or Container or ChargeStation) =>
            MissingCue(opened, opened.Object.Get<Animator>()?.Graph, WorldAnimations.Apply, opened.EndInteraction),
        ReactorView reactor =>
            MissingCue(reactor, reactor.Object.Get<Animator>()?.Graph, WorldAnimations.TurnOn, reactor.StopSound),
        _ => [],
    });

    /// <summary>
    /// Plays one state with or without the tool and advances the hands' animator by physics steps,
    /// without running the game's frames. The state ends if a cue clears isAnimatedProcess before
    /// LongestActSeconds of animation have passed; otherwise the loop stops there and the flag is
    /// still set.
    /// </summary>
    static bool Ends(PlayerView hands, string state, bool withTool)
    {
        hands.playerAnim.SetActiveHands(withTool);
        hands.PlayState(state, spCoef: 1);
        for (var seconds = 0f; seconds < LongestActSeconds && hands.isAnimatedProcess; seconds += Time.PhysicsStep)
            hands.playerAnim.baseAnimator.Advance(Time.PhysicsStep);
        return !hands.isAnimatedProcess;
    }

    /// <summary>
    /// Delegates are equal when both method and target match, so a cue bound to another object's
    /// method of the same name does not count. A missing animator, graph, trigger or target makes
    /// the chain null, which is reported too.
    /// </summary>
    static IEnumerable<string> MissingCue(Component owner, AnimationGraph? graph, string trigger, Action cue) =>
        graph?.TargetOf(trigger)?.Stops.Any(stop => stop.Clip.Cues.Any(each => each.Action == cue)) == true
            ? []
            : [$"{owner}: \"{trigger}\" of {graph} never calls {cue.Method.Name}"];

    /// <summary>
    /// An empty text counts as missing, just like an unknown key. Any other exception goes through
    /// to the test.
    /// </summary>
    static bool Exists(TextKey key)
    {
        try
        {
            return key.Text.Length > 0;
        }
        catch (KeyNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Reads the assembly's user string heap, which holds the strings that method bodies load.
    /// Attribute arguments are stored elsewhere and do not appear.
    /// </summary>
    static IEnumerable<string> LiteralsOf(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var code = file.GetMetadataReader();
        // Offset 0 of the heap is the reserved empty entry, so the walk begins at 1.
        for (var at = MetadataTokens.UserStringHandle(1); !at.IsNil; at = code.GetNextHandle(at))
            yield return code.GetUserString(at);
    }

    /// <summary>
    /// Takes properties with a public instance setter; read-only and static ones are left out.
    /// </summary>
    static IEnumerable<PropertyInfo> Settings(Component component) =>
        component.GetType().GetProperties().Where(property => property is { SetMethod: { IsPublic: true, IsStatic: false } });

    /// <summary>Every value of a type among the code's constants and the components' settings.</summary>
    static IEnumerable<(string Owner, T Value)> Values<T>() =>
    (
        from type in typeof(GameData).Assembly.GetTypes().Concat(typeof(Game).Assembly.GetTypes())
        where !type.ContainsGenericParameters
        from constant in type.GetFields(Statics)
        where constant.FieldType == typeof(T)
        select (Owner: $"{type.Name}.{constant.Name}", Value: constant.GetValue(null))
    ).Concat(
        from component in Components
        from property in Settings(component)
        where property.PropertyType == typeof(T)
        select (Owner: $"{component}", Value: property.GetValue(component))
    ).Where(use => use.Value is T).Select(use => (use.Owner, (T)use.Value!));
}
