/*
 * Searches whole assemblies by reflection for static fields that could carry state from one run to
 * the next. MutableStatics lists the suspicious fields of one type, with IsGenerated leaving out
 * whole types and Changes judging the type of a readonly field. The theory applies this to the
 * assembly of each given type and expects nothing beyond Foundations. The fact applies it to
 * Leaky, so that a search which has gone blind fails there instead of passing the theory with an
 * empty list.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vorn.Content.Tests;

/// <summary>A static that one run could change would leak into the next, and race with runs on other threads.</summary>
public sealed class StaticStateTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>What <see cref="PerRun{T}"/> itself is made of.</summary>
    static readonly string[] Foundations = ["Runtime.current", "RunSlots.reserved"];

    /// <summary>
    /// Types whose contents can change behind a readonly field. Generic ones stand here as open
    /// definitions, because Changes reduces List&lt;int&gt; to List&lt;&gt; before it looks them
    /// up.
    /// </summary>
    static readonly Type[] Growable =
    [
        typeof(List<>), typeof(Dictionary<,>), typeof(OrderedDictionary<,>), typeof(SortedDictionary<,>), typeof(HashSet<>),
        typeof(Queue<>), typeof(Stack<>), typeof(ICollection<>), typeof(IList<>), typeof(IDictionary<,>),
        typeof(System.Text.StringBuilder), typeof(Rng),
    ];

    [Theory]
    [InlineData(typeof(Runtime))]
    [InlineData(typeof(Toolkit))]
    [InlineData(typeof(GameData))]
    [InlineData(typeof(Game))]
    public void No_project_keeps_mutable_static_state_outside_a_run(Type inProject)
    {
        // Foundations are matched by the text that MutableStatics makes, type name and field name
        // without a namespace, so renaming either one brings the field back as a failure.
        var mutable = inProject.Assembly.GetTypes().SelectMany(MutableStatics).Except(Foundations).ToArray();

        Assert.True(mutable.Length == 0, $"Move into a PerRun, or make read-only:\n{string.Join('\n', mutable)}");
    }

    [Fact]
    public void The_search_finds_every_kind_of_leak() => Assert.Equal(
        ["Leaky.<Cached>k__BackingField", "Leaky.<Level>k__BackingField", "Leaky.Changed", "Leaky.Seen", "Leaky.Shared"],
        MutableStatics(typeof(Leaky)).Order(StringComparer.Ordinal));

    /// <summary>
    /// Constants pass. A field that can be reassigned is reported whatever its type, a readonly one
    /// only if Changes says so.
    /// </summary>
    static IEnumerable<string> MutableStatics(Type type) =>
        from member in type.GetFields(Statics)
        where !IsGenerated(type) && !member.IsLiteral && (!member.IsInitOnly || Changes(member.FieldType))
        select $"{type.Name}.{member.Name}";

    /// <summary>
    /// Asks about the type and those around it, not about the field: the backing field of an
    /// auto-property bears the same attribute and must still be reported.
    /// </summary>
    static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));

    static bool Changes(Type type) => Growable.Contains(type.IsGenericType ? type.GetGenericTypeDefinition() : type)
        || type == typeof(SceneObject)
        || type.IsAssignableTo(typeof(Component));

    /// <summary>
    /// One sample of each case: Table and Kept must stay out of the result, the other fields, the
    /// event and both properties must be in it.
    /// </summary>
    static class Leaky
    {
        public static readonly List<int> Seen = [];
        public static readonly SceneObject? Shared = null;
        public static readonly ImmutableArray<int> Table = [1];
        public static readonly PerRun<List<int>> Kept = new();

        public static event Action? Changed;

        public static int Level { get; set; }
        public static string Cached => field ??= "made by every thread that comes first";

        public static void Raise() => Changed?.Invoke();
    }
}
