using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorn.Engine;

/// <summary>The analytics service: one line of JSON per event, in a file that never leaves the machine.</summary>
public sealed class AnalyticsService
{
    public const string FileName = "analytics.jsonl";

    // The file is replaced whole like any other, so it keeps the newest events only.
    public const int MaxEvents = 1000;

    readonly string path = DataFolder.PathOf(FileName);
    readonly Queue<string> lines;

    AnalyticsService() => lines = DataFolder.Load(path, Parse) ?? [];

    /// <summary>Answers in the next frame with the service, or with null when its file could not be written.</summary>
    public static void CheckAvailability(Action<AnalyticsService?> answer) =>
        DeviceServices.AnswerNextFrame(answer, DataFolder.WriteFailure is null ? new AnalyticsService() : null);

    public void Send(string name, string? parameter = null, string? value = null)
    {
        var line = new JsonObject { ["time"] = Clock.UtcNow, ["event"] = name };
        if (parameter is not null)
            line["parameters"] = new JsonObject { [parameter] = value };

        lines.Enqueue(line.ToJsonString(Json.Compact));
        while (lines.Count > MaxEvents)
            lines.Dequeue();
        DataFolder.TryWrite(path, Encoding.UTF8.GetBytes(string.Join('\n', lines) + '\n'));
    }

    static Queue<string>? Parse(byte[] bytes)
    {
        string[] lines = Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return lines.All(line => JsonElement.Parse(line).ValueKind == JsonValueKind.Object) ? new(lines) : null;
    }
}
