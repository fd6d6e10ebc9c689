/*
 * Each class derives from the one with a type parameter fewer and adds one reference, so the
 * largest holds its first three through its bases. Validation climbs to the base first, then fills
 * the references in order, searching only for those that are null or destroyed. A search that
 * finds nothing leaves its reference null and raises no error.
 */
namespace MyTools.Helpers;

/// <summary>A component bound to others in its scene. Validation finds those that were not given.</summary>
public abstract class MonoBinder<T1> : MonoValidate where T1 : Component
{
    /// <summary>
    /// A field behind the property, because ValidateFind takes it by ref.
    /// </summary>
    T1? m_BindedObj1;

    public T1? BindedObj1 { get => m_BindedObj1; set => m_BindedObj1 = value; }

    public override void Validate()
    {
        base.Validate();
        ValidateFind(ref m_BindedObj1);
    }
}

/// <inheritdoc/>
public abstract class MonoBinder<T1, T2> : MonoBinder<T1> where T1 : Component where T2 : Component
{
    T2? m_BindedObj2;

    public T2? BindedObj2 { get => m_BindedObj2; set => m_BindedObj2 = value; }

    public override void Validate()
    {
        base.Validate();
        // The search goes by type alone and ignores what the first reference holds, so two missing
        // references of one type can end up on the same component.
        ValidateFind(ref m_BindedObj2);
    }
}

/// <inheritdoc/>
public abstract class MonoBinder<T1, T2, T3> : MonoBinder<T1, T2> where T1 : Component where T2 : Component where T3 : Component
{
    T3? m_BindedObj3;

    public T3? BindedObj3 { get => m_BindedObj3; set => m_BindedObj3 = value; }

    public override void Validate()
    {
        base.Validate();
        ValidateFind(ref m_BindedObj3);
    }
}

/// <inheritdoc/>
public abstract class MonoBinder<T1, T2, T3, T4> : MonoBinder<T1, T2, T3>
    where T1 : Component where T2 : Component where T3 : Component where T4 : Component
{
    T4? m_BindedObj4;

    public T4? BindedObj4 { get => m_BindedObj4; set => m_BindedObj4 = value; }

    public override void Validate()
    {
        base.Validate();
        ValidateFind(ref m_BindedObj4);
    }
}
