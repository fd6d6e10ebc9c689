namespace MyTools.Extensions.Components;

/// <summary>
/// Switches components on and off, singly or in bulk, and hands back what it was given.
/// <c>SetEnabledOne</c> gives one of them the state and all the others its opposite.
/// </summary>
public static class EnabledBehaviourEx
{
    public static T SetEnabled<T>(this T c, bool state) where T : Component
    {
        c.Enabled = state;
        return c;
    }

    public static T[]? SetEnabled<T>(this T[]? cs, bool state) where T : Component =>
        BulkSwitch.All<T[], T, bool>(cs, Switch, state);

    public static List<T>? SetEnabled<T>(this List<T>? cs, bool state) where T : Component =>
        BulkSwitch.All<List<T>, T, bool>(cs, Switch, state);

    public static T[]? SetEnabledOne<T>(this T[]? cs, int index, bool state) where T : Component =>
        BulkSwitch.One<T[], T>(cs, Switch, index, state);

    public static List<T>? SetEnabledOne<T>(this List<T>? cs, int index, bool state) where T : Component =>
        BulkSwitch.One<List<T>, T>(cs, Switch, index, state);

    static void Switch(Component c, bool state) => c.Enabled = state;
}

/// <summary>The same switches for colliders alone. As extension methods they would clash with the general ones.</summary>
public static class EnabledColliderEx
{
    public static T SetEnabled<T>(T c, bool state) where T : Collider => c.SetEnabled(state);
    public static T[]? SetEnabled<T>(T[]? cs, bool state) where T : Collider => cs.SetEnabled(state);
    public static List<T>? SetEnabled<T>(List<T>? cs, bool state) where T : Collider => cs.SetEnabled(state);
    public static T[]? SetEnabledOne<T>(T[]? cs, int index, bool state) where T : Collider => cs.SetEnabledOne(index, state);
    public static List<T>? SetEnabledOne<T>(List<T>? cs, int index, bool state) where T : Collider =>
        cs.SetEnabledOne(index, state);
}

/// <summary>The same switches for renderers alone. As extension methods they would clash with the general ones.</summary>
public static class EnabledRendererEx
{
    public static T SetEnabled<T>(T c, bool state) where T : Renderer => c.SetEnabled(state);
    public static T[]? SetEnabled<T>(T[]? cs, bool state) where T : Renderer => cs.SetEnabled(state);
    public static List<T>? SetEnabled<T>(List<T>? cs, bool state) where T : Renderer => cs.SetEnabled(state);
    public static T[]? SetEnabledOne<T>(T[]? cs, int index, bool state) where T : Renderer => cs.SetEnabledOne(index, state);
    public static List<T>? SetEnabledOne<T>(List<T>? cs, int index, bool state) where T : Renderer =>
        cs.SetEnabledOne(index, state);
}
