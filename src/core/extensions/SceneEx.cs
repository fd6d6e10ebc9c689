namespace MyTools.Extensions.SceneManagement;

/// <summary>Searches the active objects of one scene, root by root and depth first. An unloaded scene has none.</summary>
public static class SceneEx
{
    public static T? FindObjectOfType<T>(this Scene scene) where T : class => Search<T>(scene).FirstOrDefault();

    public static T[] FindObjectsOfType<T>(this Scene scene) where T : class => [.. Search<T>(scene)];

    /// <summary>Replaces the list's contents with the finds.</summary>
    public static void FindObjectsOfType<T>(this Scene scene, List<T> results) where T : class
    {
        results.Clear();
        results.AddRange(Search<T>(scene));
    }

    static IEnumerable<T> Search<T>(Scene scene) where T : class =>
        scene.Roots.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<T>());
}
