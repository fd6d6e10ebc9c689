namespace MyTools.Singleton;

/// <summary>A plain object that is made on first use, under a lock, and kept for the rest of the run.</summary>
/// <typeparam name="TMe">The deriving class. Its constructor must not read <see cref="I"/>.</typeparam>
public abstract class Singleton<TMe> where TMe : Singleton<TMe>, new()
{
    static readonly PerRun<TMe> m_I = new(() => new());

    public static TMe I => m_I.Value;
}
