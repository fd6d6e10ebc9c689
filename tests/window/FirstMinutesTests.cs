using System.Runtime.CompilerServices;
using Vorn.Content;

namespace Vorn.Window.Tests;

/// <summary>The shipped program, played by eye: each step waits for what the screen, the log or the data folder shows.</summary>
public sealed class FirstMinutesTests : IDisposable
{
    const int Middle = Screen.Width / 2;

    /// <summary>The battery counts as straight ahead within this many pixels.</summary>
    const int Aim = 40;

    readonly VirtualDisplay display = new();
    readonly GameProcess game;

    public FirstMinutesTests() => game = new(typeof(DesktopHost).Assembly, display);

    /// <summary>Every page, slide and popup has one, and the view in play has none.</summary>
    (int X, int Y, int Width)? MainButton => display.Look().Find(IsMainButton, leastWidth: 150);

    int? BatteryX => display.Look().Find(pixel => pixel is { R: < 0.5f, G: > 0.7f, B: < 0.45f }, leastWidth: 4)?.X;

    [WindowFact]
    public void A_new_player_accepts_the_policy_starts_walks_turns_takes_the_battery_pauses_resizes_and_quits()
    {
        ClickUntil(() => game.Read("data/playerData.json").Contains("\"policyAccepted\": true"));
        ClickUntil(() => game.Read("analytics.jsonl").Contains("GMS_NewGame"));

        game.WaitFor("SafeRoom: OnTriggerEnter");
        display.Xdotool("key space");
        CloseSlide();

        // The second slide comes up at the door of the control room.
        display.Xdotool("keydown w");
        game.WaitUntil(() => MainButton is not null);
        display.Xdotool("keyup w");
        CloseSlide();

        game.WaitUntil(() => BatteryX < Middle - Aim);
        game.WaitUntil(() =>
        {
            StepTowardsBattery();
            return game.Log.Contains("collect and save item");
        }, "the battery to be taken");

        display.Xdotool("key Escape");
        game.WaitUntil(() => MainButton is not null);

        var window = display.WindowNamed(Game.Definition.Name);
        display.Xdotool($"windowmove {window} 0 0 windowsize {window} 800 600");
        game.WaitUntil(() => MainButton is { X: > 390 and < 410 });
        ClickUntil(() => MainButton is null);

        using var manager = new WindowManager(display);
        manager.Close(window);
        Assert.Equal((0, ""), game.Exit());
    }

    public void Dispose()
    {
        game.Dispose();
        display.Dispose();
    }

    static bool IsMainButton(Color pixel) =>
        IsNear(pixel, ButtonStyle.Main.Face.Normal) || IsNear(pixel, ButtonStyle.Main.Face.Hovered);

    static bool IsNear(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 0.03f;

    /// <summary>A button may show a moment before it works.</summary>
    void ClickUntil(Func<bool> done, [CallerArgumentExpression(nameof(done))] string what = "") => game.WaitUntil(() =>
    {
        if (!done() && MainButton is var (x, y, _))
            display.Xdotool($"mousemove {x} {y + 4} click 1");
        return done();
    }, what);

    void CloseSlide()
    {
        game.WaitUntil(() => MainButton is not null);
        display.Xdotool("key space");
        game.WaitUntil(() => MainButton is null);
    }

    void StepTowardsBattery()
    {
        if (BatteryX is { } x && Math.Abs(x - Middle) > Aim)
        {
            display.Xdotool($"mousemove_relative -- {x - Middle} 0");
            game.WaitUntil(
                () => BatteryX is not { } now || Math.Abs(now - x) > Aim / 4 || game.Log.Contains("collect and save item"),
                "the view to turn");
        }

        // The sleep is the length of a step, and nothing hangs on it.
        display.Xdotool("keydown w sleep 0.1 keyup w key e");
    }
}
