namespace Vorn.Engine;

/// <summary>The assets that code asks for by path. Each is made on first use and kept for the run.</summary>
public static class NamedResources
{
    static readonly PerRun<Dictionary<string, object>> loaded = new(() => []);

    /// <summary>The resource at <paramref name="path"/>, or null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (!loaded.Value.TryGetValue(path, out var resource) && Runtime.Current.Game.Resources.TryGetValue(path, out var make))
            loaded.Value[path] = resource = make();
        return resource as T;
    }

    /// <summary>Every resource of a type below <paramref name="folder"/>, in path order.</summary>
    public static T[] LoadAll<T>(string folder) where T : class =>
    [
        .. Runtime.Current.Game.Resources.Keys
            .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(Load<T>)
            .OfType<T>(),
    ];
}

/// <summary>A named piece of text that ships with the game, such as a language file.</summary>
public sealed record TextResource(string Name, string Text);
