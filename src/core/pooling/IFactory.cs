using System.Diagnostics.CodeAnalysis;

namespace Vorn.Core;

/// <summary>A source of objects, pooled or new.</summary>
public interface IFactory<TObj>
{
    TObj? GetObject();

    bool TryGetObject([NotNullWhen(true)] out TObj? obj);
}

/// <summary>A source of objects made to a description.</summary>
public interface IAbstractFactory<in TInfo, TObj>
{
    TObj? GetObject(TInfo info);

    bool TryGetObject(TInfo info, [NotNullWhen(true)] out TObj? obj);
}
