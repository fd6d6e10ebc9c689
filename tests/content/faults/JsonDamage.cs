using System.Text.Json.Nodes;

namespace Vorn.Content.Tests;

/// <summary>Damage that leaves a file well-formed, as a careless edit would.</summary>
public static class JsonDamage
{
    /// <summary>
    /// Replaces every value that <paramref name="change"/> has an answer for, also in JSON that is held in a text.
    /// </summary>
    public static void Apply(string path, Func<JsonValue, string?> change) =>
        File.WriteAllText(path, Changed(JsonNode.Parse(File.ReadAllText(path)), change)?.ToJsonString());

    static JsonNode? Changed(JsonNode? node, Func<JsonValue, string?> change) => node switch
    {
        JsonObject members => new JsonObject(members.Select(each => KeyValuePair.Create(each.Key, Changed(each.Value, change)))),
        JsonArray items => new JsonArray([.. items.Select(item => Changed(item, change))]),
        JsonValue value when change(value) is { } json => JsonNode.Parse(json),
        JsonValue value when value.TryGetValue(out string? text) && text.StartsWith('{') =>
            Changed(JsonNode.Parse(text), change)?.ToJsonString(),
        _ => node?.DeepClone(),
    };
}
