/*
 * Gives the store small value types, with the vectors' JSON names fixed apart from their C# names.
 */
using System.Text.Json.Serialization;

namespace MyTools.Prefs;

/// <summary>
/// The attributes win over the store's camel-case policy, so the members are written as m_X and
/// m_Y.
/// </summary>
public readonly record struct Vector2Int([property: JsonPropertyName("m_X")] int X, [property: JsonPropertyName("m_Y")] int Y);

public readonly record struct Vector3Int(
    [property: JsonPropertyName("m_X")] int X,
    [property: JsonPropertyName("m_Y")] int Y,
    [property: JsonPropertyName("m_Z")] int Z);

/// <summary>A colour of one byte per channel.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A);
