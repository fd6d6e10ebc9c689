/*
 * Starts the fixture game as a process of its own and judges it by the pixels on a virtual
 * display, the lines in its log, its terminal and its exit code. Ready starts a game and holds the
 * test until the log says so. Input then goes in through xdotool or WindowManager, and each test
 * waits for the line or pixel that answers before it relies on the effect.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Vorn.Window.Tests;

/// <summary>The whole program from outside: its window on an X server, its input, its terminal and its exit code.</summary>
public sealed class ProgramTests : IDisposable
{
    static readonly Assembly Fixture = typeof(FixtureRoom).Assembly;

    readonly VirtualDisplay display = new();

    /// <summary>
    /// Searched for at each read, so the window must already be open.
    /// </summary>
    nint WindowId => display.WindowNamed(FixtureRoom.Game.Name);

    [WindowFact]
    public void The_window_shows_the_lit_room_and_no_quick_click_or_key_is_lost()
    {
        using var game = Ready();

        // The log can be ready before a picture is on the screen, so the button's pixel is polled
        // before the walls are read.
        game.WaitUntil(() => IsButton(display.Look()[200, 630]));
        Assert.True(display.Look()[60, 340] is { R: > 0.4f, B: < 0.3f }, "The left wall is not lit red.");
        Assert.True(display.Look()[1220, 340] is { R: < 0.3f, B: > 0.4f }, "The right wall is not lit blue.");

        display.Xdotool("mousemove 200 620");
        for (var i = 1; i <= 5; i++)
        {
            display.Xdotool("click 1");
            // Waiting for the i-th line before the next input means that a single lost click or
            // key stops the test here.
            game.WaitFor("clicked", times: i);
            display.Xdotool("key --delay 0 w");
            game.WaitFor("pressed W", times: i);
        }
    }

    [WindowFact]
    public void A_window_of_another_shape_is_letterboxed_and_the_pointer_follows()
    {
        using var game = Ready();

        // Half the size, under a bar 120 high.
        display.Xdotool($"windowsize {WindowId} 640 600");
        // At 640 wide the picture is 360 high, which leaves (600 - 360) / 2 = 120 above and below.
        // The button's pixel (200, 630) halves to (100, 315) and moves down by 120.
        game.WaitUntil(() => IsButton(display.Look()[100, 120 + 315]));
        // The picture fills rows 120 to 479, so rows 119 and 480 are the nearest ones in the bars.
        Assert.Equal(Color.Black, display.Look()[320, 119]);
        Assert.NotEqual(Color.Black, display.Look()[320, 120]);
        Assert.Equal(Color.Black, display.Look()[320, 480]);

        // Row 430 is (430 - 120) × 2 = 620 in the game's own picture, which is on the button.
        display.Xdotool("mousemove 100 430 click 1");
        game.WaitFor("clicked");
    }

    [WindowFact]
    public void A_captured_mouse_looks_and_its_button_is_a_key_and_the_text_box_takes_letters()
    {
        using var game = Ready();

        // The pointer is left on the button on purpose: a click that still reached the interface
        // after the capture would log "clicked".
        display.Xdotool("mousemove 200 620 key c");
        game.WaitFor("pressed C");
        display.Xdotool("key w");
        game.WaitFor("pressed W");
        // Here y grows downwards, so 20 and -10 mean right and up, and the log shows 1 for both.
        display.Xdotool("mousemove_relative -- 20 -10 click 1");
        game.WaitFor("looked 1 1");
        game.WaitFor("pressed MouseLeft");
        Assert.DoesNotContain("clicked", game.Log);

        display.Xdotool("key t");
        game.WaitFor("typing");
        display.Xdotool("type Z");
        game.WaitFor("typed Z");
    }

    [WindowFact]
    public void Frames_stop_without_the_focus_and_a_signal_still_ends_the_game()
    {
        using var game = Ready();
        using var manager = new WindowManager(display);

        manager.Focus(0);
        game.WaitFor("focus False");
        // Holds the test for 0.3 seconds, long enough for a running game to count up frames
        // between the two focus lines.
        display.Xdotool("sleep 0.3");
        manager.Focus(WindowId);
        game.WaitFor("focus True");
        var frames = Regex.Matches(game.Log, @"at frame (\d+)");
        Assert.Equal(frames[0].Groups[1].Value, frames[1].Groups[1].Value);

        manager.Focus(0);
        // The first loss of focus is still in the log, so a wait for one line would end at once.
        game.WaitFor("focus False", times: 2);
        game.Terminate();
        AssertCleanExit(game);
    }

    [WindowFact]
    public void Closing_the_window_runs_the_quit_hooks()
    {
        // SDL's dummy driver opens without any hardware, so the log must not speak of a missing
        // device.
        using var game = Ready(("SDL_AUDIO_DRIVER", "dummy"));
        using var manager = new WindowManager(display);

        manager.Close(WindowId);

        AssertCleanExit(game);
        Assert.DoesNotContain("no sound device", game.Log);
    }

    [WindowFact]
    public void Without_a_sound_device_the_game_runs_silent_until_a_signal_ends_it()
    {
        // An empty ALSA configuration defines no device, so opening the sound fails on any
        // machine.
        using var game = Ready(("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", "/dev/null"));

        game.Terminate();

        AssertCleanExit(game);
        Assert.Contains("no sound device", game.Log);
    }

    [WindowFact]
    public void Without_a_display_or_OpenGL_the_game_says_so_in_one_line()
    {
        // One game gets no display at all, and the other gets one on which Mesa reports OpenGL
        // 2.1.
        using var noDisplay = new GameProcess(Fixture, display: null);
        using var oldDriver = new GameProcess(Fixture, display, ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        foreach (var (game, reason) in new[] { (noDisplay, "no display"), (oldDriver, "OpenGL 3.3") })
        {
            var (code, terminal) = game.Exit();
            Assert.Equal(1, code);
            // The dot does not match a line break and the anchors hold both ends, so a second line
            // or a stack trace fails the match.
            Assert.Matches($@"\AFixture cannot start: .*{reason}.*\n\z", terminal);
        }
    }

    public void Dispose() => display.Dispose();

    static bool IsButton(Color pixel) => pixel is { R: 0, G: > 0.5f, B: 0 };

    static void AssertCleanExit(GameProcess game)
    {
        // Nothing may reach the terminal, and the log must end with the quit hook's line.
        Assert.Equal((0, ""), game.Exit());
        Assert.EndsWith("quit\n", game.Log);
    }

    GameProcess Ready(params (string Name, string Value)[] environment)
    {
        var game = new GameProcess(Fixture, display, environment);
        game.WaitFor("ready");
        return game;
    }
}
