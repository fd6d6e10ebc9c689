using System.Diagnostics.CodeAnalysis;
using MyTools.Extensions.SceneManagement;

namespace MyTools.Helpers;

/// <summary>A component with short names for its object and its transform.</summary>
public abstract class ImprovedBehaviour : Component
{
    public virtual SceneObject GO => Object;

    public Transform TR => Transform;
}

/// <summary>
/// A component that fills its missing references from its surroundings. Each operation answers whether the reference is
/// then set; the <c>ValidateGetComponent</c> family counts a destroyed component as set, unless forced.
/// </summary>
public abstract class MonoValidate : ImprovedBehaviour
{
    /// <summary>Fills the references. Scene-building code calls it; an override calls the base first.</summary>
    public virtual void Validate() { }

    public bool ValidateGetComponent<T>([NotNullWhen(true)] ref T? field, bool forced = false) where T : class =>
        Fill(ref field, forced, Object, static obj => obj.Get<T>());

    public bool ValidateGetComponentInChildren<T>([NotNullWhen(true)] ref T? field, bool forced = false) where T : class =>
        Fill(ref field, forced, Object, static obj => obj.GetInChildren<T>());

    public bool ValidateGetComponentInParent<T>([NotNullWhen(true)] ref T? field, bool forced = false) where T : class =>
        Fill(ref field, forced, Object, static obj => obj.GetInParent<T>());

    /// <summary>Replaces a missing or destroyed reference with the first of its type in this component's scene.</summary>
    public bool ValidateFind<T>([NotNullWhen(true)] ref T? field) where T : Component =>
        Fill(ref field, forced: !field.IsLive, Object, static obj => obj.Scene.FindObjectOfType<T>());

    internal static bool Fill<T>([NotNullWhen(true)] ref T? field, bool forced, SceneObject obj, Func<SceneObject, T?> search)
        where T : class
    {
        if (field is null || forced)
            field = search(obj);
        return field is not null;
    }
}
