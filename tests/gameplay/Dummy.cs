namespace Vorn.Gameplay.Tests;

/// <summary>The least that will do where a rule asks for a piece of content.</summary>
static class Dummy
{
    public static Transform Point(float x, float y, float z, float yaw = 0) =>
        new SceneObject("point") { Transform = { Position = new(x, y, z), EulerAngles = new(0, yaw, 0) } }.Transform;

    /// <summary>Each is a different sprite.</summary>
    public static Sprite Sprite() => new(Texture.Compute(1, 1, (_, _) => Color.White));

    /// <summary>A language file with all its areas. <paramref name="content"/> gives what each area's element holds.</summary>
    public static string LanguageXml(Func<LocalizedArea, string?> content)
    {
        var areas = Enum.GetValues<LocalizedArea>().Reverse()
            .Select(area => content(area) is { } texts ? $"<{area}>{texts}</{area}>" : "");
        return $"""<language ID="1" LANG="English">{string.Concat(areas)}</language>""";
    }

    public static void LoadTexts(this TestRun run, Func<LocalizedArea, string?> content) =>
        run.Add(new LocalizationManager { languageFiles = [new("test", LanguageXml(content))] });
}
