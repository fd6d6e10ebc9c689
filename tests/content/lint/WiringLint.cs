using System.Reflection;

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

    static Component[] Components => Scenes.FindAll<Component>(includeInactive: true);

    public static IEnumerable<string> References()
    {
        var nullability = new NullabilityInfoContext();
        return from component in Components
               from property in Settings(component)
               let value = property.GetValue(component)
               where value is Component { IsLive: false } or SceneObject { IsDestroyed: true }
                   || (value is null && (Needed.Contains(property.Name) || component is RewardPoint || nullability.Create(property).ReadState == NullabilityState.NotNull))
               select $"{component}: {property.Name} is not set";
    }

    public static IEnumerable<string> Texts()
    {
        var steps = QuestTable.Main().Concat(QuestTable.Side()).SelectMany(quest => quest.stepsInfo).SelectMany(block => block.steps);
        var used = Values<TextKey>()
            .Concat(Items.Catalogue.itemsList.Select(item => ($"Item {item.id}", new TextKey(LocalizedArea.items, item.description))));
        return used.Where(use => !Exists(use.Item2)).Select(use => $"{use.Item1}: no text for {use.Item2.Area}/{use.Item2.Key}").Concat(
            from step in steps
            where !Enum.GetValues<LocalizedArea>().Any(area => Exists(new(area, step.descriptionTag)))
            select $"Quest step {step.descriptionTag}: no text");
    }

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

    static bool Ends(PlayerView hands, string state, bool withTool)
    {
        hands.playerAnim.SetActiveHands(withTool);
        hands.PlayState(state, spCoef: 1);
        for (var seconds = 0f; seconds < LongestActSeconds && hands.isAnimatedProcess; seconds += Time.PhysicsStep)
            hands.playerAnim.baseAnimator.Advance(Time.PhysicsStep);
        return !hands.isAnimatedProcess;
    }

    static IEnumerable<string> MissingCue(Component owner, AnimationGraph? graph, string trigger, Action cue) =>
        graph?.TargetOf(trigger)?.Stops.Any(stop => stop.Clip.Cues.Any(each => each.Action == cue)) == true
            ? []
            : [$"{owner}: \"{trigger}\" of {graph} never calls {cue.Method.Name}"];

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
