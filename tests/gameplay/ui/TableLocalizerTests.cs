using MyTools.Localizator;
using MyTools.Localizator.Text;

namespace Vorn.Gameplay.Tests;

public class TableLocalizerTests
{
    const string Greetings = "key,en,ru\nhello,Hello,Привет";

    [Fact]
    public void Tables_are_read_by_their_headers()
    {
        const string Quoted = """"
            # Columns may stand in any order.
            notes, EN ,key
            unused,"Say ""hi"", twice",  quoted
            #,Skipped,comment
            unused,,empty
            """";
        using var run = Start("en", Greetings, Quoted, "Key,en\nkeyless,Never read", "");

        Assert.Equal(
            ["Hello", "Say \"hi\", twice", "", Localizator.m_Missing, Localizator.m_Missing],
            new[] { "hello", "quoted", "empty", "comment", "keyless" }.Select(Localizator.GetLocalizedValue));

        Localizator.ChangeLang(LangCode.ru);
        Assert.Equal("Привет", Localizator.GetLocalizedValue("hello"));
        Assert.Equal("Localized text not found", Localizator.GetLocalizedValue("quoted"));
        Assert.Empty(run.Log);
    }

    [Theory]
    [InlineData("ru", null, "ru")]
    [InlineData("de", null, "en")]
    [InlineData("en", "ru", "ru")]
    [InlineData("ru", "RU", "en")]
    public void The_language_is_the_stored_one_or_else_the_devices(string device, string? stored, string chosen)
    {
        using var run = Start(device);
        if (stored is not null)
        {
            Prefs.SetString("LocalizationKey", stored);
            run.Restart();
        }

        Assert.Equal((chosen, chosen), (Localizator.Lang.ToString(), Prefs.GetString("LocalizationKey")));
    }

    [Theory]
    [InlineData("key,en\nhello,Again", "\"hello\" is repeated")]
    [InlineData("key,en,EN\nboth,One,Two", "Two columns")]
    [InlineData("key,en,ru\nshort,One", "cannot be read")]
    [InlineData("key,en\nstray,A \"quote", "cannot be read")]
    public void A_broken_table_is_logged_and_ends_the_start_up(string broken, string complaint)
    {
        using var run = Start("ru", Greetings, broken, "key,en\nlater,Later");

        var error = Assert.Single(run.Log);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains(complaint, error.Message);
        Assert.Equal("Hello", Localizator.GetLocalizedValue("hello"));
        Assert.Equal(Localizator.m_Missing, Localizator.GetLocalizedValue("later"));
        Assert.False(Prefs.HasKey("LocalizationKey"));
    }

    [Fact]
    public void A_text_follows_real_changes_while_enabled_and_catches_up_afterwards()
    {
        using var run = Start("en", Greetings);
        var text = run.Add(new RecordingText { m_Key = "hello" });

        Localizator.ChangeLang(LangCode.en);
        Localizator.ChangeLang(LangCode.ru);
        text.Enabled = false;
        Localizator.ChangeLang(LangCode.en);
        Assert.Equal(["Hello", "Привет"], text.Shown);

        text.Enabled = true;
        Assert.Equal(["Hello", "Привет", "Hello"], text.Shown);
    }

    static TestRun Start(string deviceLanguage, params string[] tables) => new(
        TestRun.EmptyGame with
        {
            BeforeFirstScene = [Localizator.Init],
            Resources = tables.Index().ToDictionary(
                table => $"LocalizationTables/{table.Index}",
                Func<object> (table) => () => new TextResource("table", table.Item)),
        },
        host: host => host with { Language = deviceLanguage });

    sealed class RecordingText : LocTextBase
    {
        public List<string> Shown { get; } = [];

        protected override void OnUpdateLoc(string str) => Shown.Add(str);
    }
}
