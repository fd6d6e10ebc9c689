using System.Reflection;

namespace Vorn.Core;

/// <summary>Marks a public, parameterless method that should run when its object gets the back key.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EscapeMethodAttribute : Attribute
{
    /// <summary>A callback that runs every marked method of the object.</summary>
    public static Action CallEscapeMethods(object obj) => () =>
    {
        foreach (var method in obj.GetType().GetMethods())
        {
            if (method.IsDefined(typeof(EscapeMethodAttribute)))
                method.Invoke(obj, BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
        }
    };
}
