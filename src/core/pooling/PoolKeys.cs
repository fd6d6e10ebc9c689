namespace Vorn.Core;

/// <summary>Lists the keys that objects can be spawned by.</summary>
public interface IPoolKeys
{
    string?[] Keys { get; }
}

/// <summary>The key of one pool.</summary>
public sealed record MyPoolKey([property: PoolKey] string m_Key)
{
    public string Key => m_Key;
}

/// <summary>Marks a text that holds a pool key.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PoolKeyAttribute : Attribute;
