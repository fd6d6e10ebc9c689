namespace MyTools.Helpers
{
    /// <summary>Marks a text that holds the path of a named resource.</summary>
    [AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
    public sealed class ResourcesPathAttribute : Attribute;
}

namespace MyTools.SceneManagement
{
    /// <summary>Marks a number that holds a scene's position in the scene list.</summary>
    [AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
    public sealed class SceneIndexAttribute : Attribute;

    /// <summary>Marks a text that holds a scene's name.</summary>
    [AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
    public sealed class SceneNameAttribute : Attribute;
}
