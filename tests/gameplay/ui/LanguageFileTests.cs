/*
 * Tests how LocalizationManager reads a language file into texts by area and key, and what it
 * keeps when the file is at fault. With writes the XML and gives each area a text "name" holding
 * the area's own name, apart from one area that may get other content or be left out. Load adds a
 * manager with one such file, and the texts can be read straight after.
 */
using static Vorn.Gameplay.LocalizedArea;

namespace Vorn.Gameplay.Tests;

public class LanguageFileTests
{
    static readonly string Sound = With(null, "");

    /// <summary>
    /// The number is how many areas survive, counted in enum order. Faults in the file as a whole,
    /// even a cut-off end, keep none; a fault inside an area keeps those before it, so a missing
    /// game_screen leaves areas 0 to 2.
    /// </summary>
    public static TheoryData<string, string, int> Faults => new()
    {
        { Sound[..^3], "end of file", 0 },
        { Sound.Replace("language", "texts"), "<language>", 0 },
        { Sound.Replace("ID=\"1\"", ""), "no ID", 0 },
        { Sound.Replace("ID=\"1\"", "ID=\"one\""), "whole number", 0 },
        { Sound.Replace("LANG=", "NAME="), "no LANG", 0 },
        { With(game_screen, null), "<game_screen> is missing", 3 },
        { With(tutorial, "<text>No key</text>"), "no id", 5 },
        { With(items, """<text id="twice"/><text id="twice"/>"""), "\"twice\" is repeated", 9 },
        { """<!DOCTYPE language [<!ENTITY secret SYSTEM "file:///etc/hostname">]>""" + With(common, "&secret;"), "DTD", 0 },
    };

    [Fact]
    public void Texts_are_found_by_area_and_key()
    {
        using var bench = new PanelBench();
        // A text is known by its id, not by the element's name; inner tags are dropped from it and
        // escaped ones come out as markup.
        const string Nested = """
            <a id="marked">Take <b>the</b> &lt;i&gt;card&lt;/i&gt;</a>
            <popups id="inner"><b id="deep">Deep</b></popups>
            """;
        // Here popups has no element at the top level, only the one nested in common. Its texts
        // still belong to popups, so looking up "deep" in common throws.
        var xml = Dummy.LanguageXml(area => area switch { common => Nested, popups => null, _ => Named(area) });

        var texts = Load(bench, xml);

        Assert.True(LocalizationManager.IsInited);
        Assert.Equal(("items", "tutorial"), (texts.GetText(items, "name"), texts.GetText(tutorial, "name")));
        Assert.Equal("Take the <i>card</i>", texts.GetText(common, "marked"));
        Assert.Equal("Deep", texts.GetText(popups, "deep"));
        Assert.Throws<KeyNotFoundException>(() => texts.GetText(common, "deep"));

        var label = bench.Label();
        label.Object.Add(new LocalizedText { locTag = game_screen, key = "name" });
        Assert.Equal("game_screen", label.Text);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_is_logged_and_only_the_areas_before_it_are_kept(string xml, string complaint, int areasKept)
    {
        using var bench = new PanelBench();

        var texts = Load(bench, xml);

        Assert.Contains(complaint, Assert.Single(bench.Logged(LogLevel.Error)));
        Assert.False(LocalizationManager.IsInited);
        // After a fault an area that was not kept gives null, whereas a key missing from a
        // well-read file throws.
        Assert.All(Enum.GetValues<LocalizedArea>(), area =>
            Assert.Equal((int)area < areasKept ? area.ToString() : null, texts.GetText(area, "name")));
    }

    [Theory]
    [InlineData(true, "already been read")]
    [InlineData(false, "empty entry")]
    public void Only_the_first_file_of_the_list_counts(bool secondExists, string complaint)
    {
        using var bench = new PanelBench();
        // This second file differs from the first in the play_screen text alone, which shows whose
        // text was kept.
        var second = secondExists ? new TextResource("other", Sound.Replace(">play_screen<", ">other<")) : null;

        var texts = bench.Add(new LocalizationManager { languageFiles = [new("english", Sound), second] });

        Assert.Contains(complaint, Assert.Single(bench.Logged(LogLevel.Error)));
        Assert.Equal("play_screen", texts.GetText(play_screen, "name"));
    }

    [Fact]
    public void The_texts_outlive_the_scene()
    {
        using var bench = new PanelBench();
        Load(bench, Sound);

        Scenes.Load(0);
        bench.Step(2);

        Assert.True(LocalizationManager.Instance.IsLive);
    }

    static string Named(LocalizedArea area) => $"""<text id="name">{area}</text>""";

    /// <summary>
    /// A null odd matches no area, so each gets its name; null content leaves the element out.
    /// </summary>
    static string With(LocalizedArea? odd, string? content) =>
        Dummy.LanguageXml(area => area == odd ? content : Named(area));

    static LocalizationManager Load(TestRun run, string xml) =>
        run.Add(new LocalizationManager { languageFiles = [new("english", xml)] });
}
