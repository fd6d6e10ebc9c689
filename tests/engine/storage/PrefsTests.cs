/*
 * Checks what Prefs keeps across restarts, when it writes, and how it reads a file that was edited
 * by hand. Time is counted in frames, 60 to the second.
 */
namespace Vorn.Engine.Tests;

public sealed class PrefsTests
{
    [Fact]
    public void Settings_survive_a_restart_and_another_kind_reads_as_the_default()
    {
        using var run = new TestRun();
        Prefs.SetInt("int", int.MinValue);
        Prefs.SetFloat("float", 0.1f);
        // A float without a fraction must still come back through GetFloat.
        Prefs.SetFloat("whole", 1f);
        Prefs.SetFloat("broken", float.NaN);
        Prefs.SetString("text", "5 \"ü\"");
        Prefs.SetInt("gone", 1);
        Prefs.DeleteKey("gone");

        run.Restart();

        Assert.Equal((int.MinValue, 0.1f, 1f), (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetFloat("whole")));
        Assert.Equal("5 \"ü\"", Prefs.GetString("text"));
        Assert.Equal((7, 7, "none"), (Prefs.GetInt("text", 7), Prefs.GetInt("float", 7), Prefs.GetString("int", "none")));
        // NaN is not kept, as JSON has no number for it.
        Assert.False(Prefs.HasKey("gone") || Prefs.HasKey("broken"));
    }

    [Fact]
    public void A_stream_of_changes_reaches_the_disk_every_two_seconds_and_when_the_focus_goes()
    {
        using var run = new TestRun();
        var path = DataFolder.PathOf(Prefs.FileName);
        Time.Scale = 0;
        for (var frame = 1; frame <= 150; frame++)
        {
            // The first write falls due two seconds after the first change, at about frame 120. A
            // delay that began again with each change would not have written at all in these 150
            // frames.
            Assert.True(frame > 120 || !File.Exists(path));
            Prefs.SetInt("frame", frame);
            run.Step();
        }

        Assert.Matches("\"frame\": 12[01]", File.ReadAllText(path));
        run.Runtime.SetFocus(false);
        Assert.Contains("\"frame\": 150", File.ReadAllText(path));
    }

    [Fact]
    public void Odd_values_in_a_hand_edited_file_cost_only_themselves()
    {
        // The run starts only once the file is in place, so that its first load meets these
        // values.
        using var run = new TestRun(start: false);
        File.WriteAllText(DataFolder.PathOf(Prefs.FileName),
            "\uFEFF" + """{ "a": 1e999, "b": [1], "c": null, "d": 9999999999, "e": 4 }""");
        run.Start();

        Assert.Equal((1f, 1, "x"), (Prefs.GetFloat("a", 1), Prefs.GetInt("b", 1), Prefs.GetString("c", "x")));
        // 9999999999 is beyond int, so "d" gives the default, while "e" after it is still read.
        Assert.Equal((1, 4), (Prefs.GetInt("d", 1), Prefs.GetInt("e")));
    }
}
