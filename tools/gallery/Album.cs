namespace Vorn.Gallery;

/// <summary>A set of pictures. Every class in this project that derives from it is one.</summary>
abstract class Album(string name)
{
    public static IEnumerable<Album> All => typeof(Album).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Album)))
        .Select(Activator.CreateInstance)
        .Cast<Album>()
        .OrderBy(album => album.Name);

    public string Name => name;

    public abstract void Shoot(Studio studio);
}
