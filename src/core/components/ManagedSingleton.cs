using MyTools.Helpers;

namespace MyTools.Singleton.Managed;

/// <summary>A component singleton of any type.</summary>
public abstract class ManagedSingleton : MonoValidate
{
    /// <summary>Makes this the registered instance, whoever holds that place now.</summary>
    public abstract void Refresh();
}
