using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vorn.Content.Tests;

/// <summary>
/// A cause and the effects that it must have, in order. Events and objects that show or hide are heard as they happen. Plain
/// conditions are looked at whenever something is heard, which places them between the others.
/// </summary>
sealed class Wire
{
    readonly List<string> expected = [], seen = [];
    readonly List<(string Name, Func<bool> Holds)> conditions = [];
    Action? cause;

    /// <summary>Sets the scene, at once.</summary>
    public Wire Given(Action step)
    {
        step();
        return this;
    }

    public Wire When(Action action)
    {
        cause = action;
        return this;
    }

    /// <summary>The cause is a press, which only reaches a control that a finger could.</summary>
    public Wire WhenPressed(Component control) => When(() => Assert.True(Ui.Press(control), $"{control} cannot be pressed."));

    /// <summary>The cause is an event, raised in its owner's place.</summary>
    public Wire WhenRaised(object? owner, string eventName, params object[] arguments) => When(() =>
    {
        foreach (var listener in ListenersOf(owner, eventName))
        {
            listener.DynamicInvoke(arguments);
            Look();
        }
    });

    public Wire Then(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string name = "") =>
        Never(condition, name).Expect(name);

    public Wire Then(Action<Action> subscribe, [CallerArgumentExpression(nameof(subscribe))] string name = "") =>
        Never(subscribe, name).Expect(name);

    public Wire Shows(SceneObject thing) => Then(heard => thing.Add(new Witness(shown: true, heard)), $"{thing} shows");

    public Wire Hides(SceneObject thing) => Then(heard => thing.Add(new Witness(shown: false, heard)), $"{thing} hides");

    public Wire Never(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string name = "")
    {
        conditions.Add((name, condition));
        return this;
    }

    public Wire Never(Action<Action> subscribe, [CallerArgumentExpression(nameof(subscribe))] string name = "")
    {
        subscribe(() =>
        {
            Look();
            seen.Add(name);
        });
        return this;
    }

    public void Verify()
    {
        Look();
        Assert.True(seen.Count == 0, $"So already before the cause:{Lines(seen)}");

        cause?.Invoke();
        Look();
        Assert.True(expected.SequenceEqual(seen.Distinct()), $"Expected:{Lines(expected)}\nSeen:{Lines(seen)}");

        static string Lines(List<string> effects) => string.Concat(effects.Select(effect => $"\n  {effect}"));
    }

    public static Delegate[] ListenersOf(object? owner, string eventName)
    {
        var field = owner?.GetType().GetField(eventName, BindingFlags.Instance | BindingFlags.NonPublic)
            ?? throw new MissingFieldException($"{owner} keeps no listeners for {eventName}.");
        return (field.GetValue(owner) as Delegate)?.GetInvocationList() ?? [];
    }

    Wire Expect(string name)
    {
        expected.Add(name);
        return this;
    }

    void Look() => seen.AddRange(conditions.Where(each => !seen.Contains(each.Name) && each.Holds()).Select(each => each.Name));

    sealed class Witness(bool shown, Action heard) : Component
    {
        protected override void OnEnable() => Report(shown);

        protected override void OnDisable() => Report(!shown);

        void Report(bool isAwaited)
        {
            if (isAwaited)
                heard();
        }
    }
}
