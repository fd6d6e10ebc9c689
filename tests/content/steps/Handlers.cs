using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vorn.Content.Tests;

/// <summary>Finds every event handler that a run can still call, by following all of its references.</summary>
static class Handlers
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<Delegate> Of(IEnumerable<Delegate> events) => events.SelectMany(chain => chain.GetInvocationList());

    /// <summary>The handlers that one event calls more than once: a handler subscribed again without leaving.</summary>
    public static IEnumerable<string> Twice(IEnumerable<Delegate> events) => events.SelectMany(chain =>
    {
        var handlers = chain.GetInvocationList();
        return handlers.Where((handler, at) => handlers.Take(at).Any(earlier => IsSame(earlier, handler))).Select(Name);
    });

    /// <summary>Every delegate that the run can reach, each once.</summary>
    public static List<Delegate> EventsOf(Runtime run)
    {
        List<Delegate> found = [];

        // The host leads to the test and its log.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance) { run.Host };
        for (Stack<object?> open = new([run]); open.TryPop(out var next);)
        {
            if (next is null or string or MemberInfo or Pointer or Thread or Task || IsDestroyed(next) || !seen.Add(next))
                continue;
            if (next is Delegate chain)
                found.Add(chain);

            foreach (var reference in ReferencesOf(next))
                open.Push(reference);
        }

        return found;
    }

    /// <summary>Whether it belongs to a destroyed object, itself or through what it has captured.</summary>
    public static bool IsStale(Delegate handler) => handler.Target is { } target
        && (IsDestroyed(target) || IsClosure(target) && ReferencesOf(target).Any(IsDestroyed));

    public static string Name(Delegate handler) => $"{handler.Method.DeclaringType}.{handler.Method.Name}";

    static bool IsSame(Delegate one, Delegate other) => ReferenceEquals(one.Target, other.Target) && one.Method == other.Method;

    static bool IsClosure(object target) => target.GetType().IsDefined(typeof(CompilerGeneratedAttribute));

    static bool IsDestroyed(object? thing) =>
        thing is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true } or Transform { Object.IsDestroyed: true };

    static IEnumerable<object?> ReferencesOf(object thing) => thing switch
    {
        Delegate chain => chain.GetInvocationList().Select(handler => handler.Target),
        Array items => items is byte[] or float[] or int[]? [] : items.Cast<object?>(),
        Mesh or Texture => [],

        // A shared picture or sound drops its recipe once any run has made it.
        _ when thing.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(Lazy<>) => [],
        _ when thing.GetType().IsPrimitive => [],
        _ => FieldsOf(thing.GetType()).Select(field => field.GetValue(thing)),
    };

    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).Where(field => !IsLambdaCache(field)).Concat(FieldsOf(type.BaseType));

    /// <summary>
    /// A closure remembers the lambdas made from it, so one that runs share grows when any of them first calls it.
    /// Such a lambda is a handler only where something else holds it, and is found there.
    /// </summary>
    static bool IsLambdaCache(FieldInfo field) => field.Name.StartsWith("<>9__", StringComparison.Ordinal);
}
