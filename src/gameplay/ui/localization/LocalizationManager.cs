using System.Xml;

namespace Vorn.Gameplay;

/// <summary>
/// Holds the game's texts for the whole run. Create it before any panel, since panels look their texts up as they are created.
/// There is one language: a second file is an error.
/// </summary>
public sealed class LocalizationManager : Component
{
    static readonly PerRun<LocalizationManager?> instance = new();

    readonly Dictionary<LocalizedArea, Dictionary<string, string>> localeValues = [];
    bool isInited;

    /// <summary>The manager created last.</summary>
    public static LocalizationManager Instance =>
        instance.Value ?? throw new InvalidOperationException("A text was asked for before the language file was read.");

    /// <summary>Whether the files have been read without a fault.</summary>
    public static bool IsInited => instance.Value is { isInited: true };

    public required IReadOnlyList<TextResource?> languageFiles { get; init; }

    /// <summary>The text under a key, or null when its area could not be read.</summary>
    /// <exception cref="KeyNotFoundException">The area lacks the key.</exception>
    public string? GetText(LocalizedArea areaTag, string key) => localeValues.GetValueOrDefault(areaTag)?[key];

    /// <summary>Reads the files up to the first fault, which is logged. The areas completed before it stay in use.</summary>
    public void Init()
    {
        isInited = false;
        foreach (var file in languageFiles)
        {
            try
            {
                Read(file ?? throw new XmlException("The list of files has an empty entry."));
            }
            catch (XmlException fault)
            {
                Log.Error($"Language file \"{file?.Name}\": {fault.Message}", this);
                return;
            }
        }

        isInited = true;
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        Object.KeepAcrossScenes();
        Init();
    }

    void Read(TextResource resource)
    {
        var file = new LanguageFile(resource.Text);
        foreach (var area in Enum.GetValues<LocalizedArea>())
        {
            if (!localeValues.TryAdd(area, file.ReadArea(area)))
                throw new XmlException($"<{area}> has already been read from another file.");
        }
    }
}
