using System.Globalization;
using MyTools.Localizator;

namespace Vorn.Content;

/// <summary>The language file and the localizer's table, and short ways to ask for a text while a screen is built.</summary>
public static class Texts
{
    public static TextResource English => Read("english.xml");

    /// <summary>The localizer's table, as an entry of the game's named resources.</summary>
    public static KeyValuePair<string, Func<object>> Table => new($"{Localizator.m_Path}/common", () => Read("common.csv"));

    /// <summary>A start-up hook: reads the language file for the rest of the run, before any screen asks for a text.</summary>
    public static void Load()
    {
        var holder = new SceneObject("Texts");
        holder.KeepAcrossScenes();
        holder.Add(new LocalizationManager { languageFiles = [English] });
    }

    public static string Common(string key) => new TextKey(LocalizedArea.common, key).Text;

    public static string Menu(string key) => new TextKey(LocalizedArea.play_screen, key).Text;

    public static string Settings(string key) => new TextKey(LocalizedArea.setting_screen, key).Text;

    public static string Game(string key) => new TextKey(LocalizedArea.game_screen, key).Text;

    public static string Popup(string key) => new TextKey(LocalizedArea.popups, key).Text;

    public static string Tutorial(string key) => new TextKey(LocalizedArea.tutorial, key).Text;

    /// <summary>Puts a value in the place of a text's {0}.</summary>
    public static string Fill(string text, object value) => string.Format(CultureInfo.InvariantCulture, text, value);

    /// <summary>Puts two values in the places of a text's {0} and {1}.</summary>
    public static string Fill(string text, object first, object second) =>
        string.Format(CultureInfo.InvariantCulture, text, first, second);

    static TextResource Read(string name)
    {
        using var file = new StreamReader(
            typeof(Texts).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException($"No resource {name}."));
        return new(name, file.ReadToEnd());
    }
}
