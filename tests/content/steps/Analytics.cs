using System.Text.Json;

namespace Vorn.Content.Tests;

static class Analytics
{
    /// <summary>The names of the events that have reached the file, oldest first.</summary>
    public static IEnumerable<string> Events =>
        from path in new[] { DataFolder.PathOf(AnalyticsService.FileName) }
        where File.Exists(path)
        from line in File.ReadAllLines(path)
        select $"{JsonElement.Parse(line).GetProperty("event")}";
}
