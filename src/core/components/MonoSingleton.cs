using MyTools.Singleton.Managed;

namespace MyTools.Singleton;

/// <summary>A component of which one instance is registered as <see cref="I"/>. Overrides call the base first.</summary>
/// <typeparam name="TMe">The deriving class.</typeparam>
public abstract class MonoSingleton<TMe> : ManagedSingleton where TMe : MonoSingleton<TMe>
{
    static readonly PerRun<TMe?> m_I = new();

    /// <summary>The registered instance, if there is one. Reading it never creates one.</summary>
    public static TMe? I => m_I.Value;

    /// <summary>Whether this takes over from a live instance when it is created. If not, it stays, disabled.</summary>
    public bool m_OverrideSingleton { get; init; } = true;

    public override void Refresh() => m_I.Value = (TMe)this;

    /// <summary>Registers this instance, unless it has to give way to a live one.</summary>
    public bool InitSingleton()
    {
        if (!m_OverrideSingleton && I.IsLive)
            return false;

        m_I.Value = (TMe)this;
        return true;
    }

    /// <summary>Clears the registration if it is held on this object.</summary>
    public void RemoveSingleton()
    {
        if (I.IsLive && I.GO == GO)
            m_I.Value = null;
    }

    /// <summary>Makes the object a root that outlives every scene change.</summary>
    public void MakeDontDestroy() => GO.KeepAcrossScenes();

    protected override void OnCreate() => Enabled = InitSingleton();

    protected override void OnDestroy() => RemoveSingleton();
}
