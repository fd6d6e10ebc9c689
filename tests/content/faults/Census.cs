using System.Reflection;

namespace Vorn.Content.Tests;

/// <summary>A count of what a run holds on to, taken by following every reference from it.</summary>
/// <param name="Objects">Live scene objects.</param>
/// <param name="Remains">Destroyed ones that something still refers to.</param>
/// <param name="Handlers">Delegates; one with several subscribers counts for each.</param>
public sealed record Census(int Objects, int Remains, int Handlers)
{
    public static Census Of(Runtime run)
    {
        // The host leads out of the game, into the test.
        HashSet<object> found = new(ReferenceEqualityComparer.Instance) { run.Host };
        Dictionary<Type, FieldInfo[]> fields = [];
        var (objects, remains, handlers) = (0, 0, 0);
        for (Stack<object?> open = new([run]); open.TryPop(out var next);)
        {
            if (next is null or string or MemberInfo || !found.Add(next))
                continue;

            (objects, remains) =
                next is SceneObject obj ? obj.IsLive ? (objects + 1, remains) : (objects, remains + 1) : (objects, remains);
            handlers += next is Delegate { HasSingleTarget: true } ? 1 : 0;
            foreach (var held in HeldBy(next))
                open.Push(held);
        }

        return new(objects, remains, handlers);

        IEnumerable<object?> HeldBy(object holder) => holder switch
        {
            Delegate { HasSingleTarget: true } handler => [handler.Target],
            Delegate several => several.GetInvocationList(),
            Array items => MayRefer(items.GetType().GetElementType()!) ? items.Cast<object?>() : [],
            _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
        };

        bool MayRefer(Type type) => type.IsValueType ? !type.IsPrimitive && FieldsOf(type).Length > 0 : !type.IsPointer;

        FieldInfo[] FieldsOf(Type type)
        {
            const BindingFlags Own =
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            return fields.TryGetValue(type, out var known) ? known : fields[type] =
            [
                .. type.GetFields(Own).Where(field => MayRefer(field.FieldType)),
                .. type.BaseType is { } parent ? FieldsOf(parent) : [],
            ];
        }
    }
}
