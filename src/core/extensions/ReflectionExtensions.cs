using System.Reflection;

namespace MyTools.Extensions.Reflection;

public static class ReflectionExtensions
{
    const BindingFlags OwnHiddenMethods = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Calls the nearest non-public method of that name up the object's class chain, if there is one.</summary>
    public static void InvokePrivateMethod(this object obj, string methodName, params object?[]? parameters)
    {
        for (var type = obj.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetMethod(methodName, OwnHiddenMethods) is { } method)
            {
                method.Invoke(obj, BindingFlags.DoNotWrapExceptions, binder: null, parameters, culture: null);
                return;
            }
        }
    }
}
