/*
 * Checks how far ahead the mixer asks to be fed: most while a scene loads, less while lag is
 * allowed, and not at all in play.
 */
namespace Vorn.Engine.Tests;

public sealed class SlackTests
{
    [Fact]
    public void The_sound_is_fed_further_ahead_only_while_a_scene_loads_or_nothing_answers_the_player()
    {
        using var run = new TestRun(new GameDefinition
        {
            Scenes = [SceneDefinition.Of("first", () => { }), new("second", BuildInHalves)],
        });
        var mixer = Audio.Output = new Mixer();
        run.Step();
        var inPlay = mixer.SlackSeconds;

        var load = Scenes.LoadInBackground("second");
        // Holding back the opening keeps the load unfinished for as long as the test needs to read
        // the slack.
        load.MayOpen = false;
        run.Step(2);
        var loading = mixer.SlackSeconds;
        load.MayOpen = true;
        Audio.MayLag = true;
        // These steps let the second scene open, so the slack read next comes from MayLag alone.
        run.Step(2);
        var watching = mixer.SlackSeconds;
        Audio.MayLag = false;
        run.Step();

        Assert.Equal("second", Scenes.Active.Name);
        Assert.Equal((0, 0), (inPlay, mixer.SlackSeconds));
        Assert.True(loading > watching && watching > 0, $"Loading {loading} s, watching {watching} s");
    }

    static IEnumerable<float> BuildInHalves()
    {
        yield return 0.5f;
    }
}
