/*
 * Builds the debug aids that lie outside the debug window, on its canvas or in the scene. ReadOut
 * makes a hidden sheet of named values and returns the viewer that holds their labels. Switches
 * makes a path line, a frame-time display and a selector, each off at first, and gives its page a
 * toggle for each.
 */
namespace Vorn.Content;

/// <summary>The read-outs that can be left on while the game is played.</summary>
static class DebugOverlays
{
    const float LookDistance = 10;

    /// <summary>
    /// The viewer comes back without its botsController, which the caller has to assign.
    /// </summary>
    public static AdditionalParamsViewer ReadOut(UiRect canvas)
    {
        var sheet = canvas.Child("Read-out").Pin(Alignment.TopRight, new(232, 0), new(-HudWidgets.Margin, -104))
            .Sheet(spacing: 2).Hidden();
        // Line adds a row each time it is called, so the order of these calls, frame rate first,
        // is the order of the rows.
        sheet.Add(new FpsCounter { Label = Line("Debug_frame_rate") });
        return sheet.Add(new AdditionalParamsViewer
        {
            playerSpeedText = Line("Debug_player_speed"),
            spawnVornText = Line("Debug_timer"),
            vornBehaviourText = Line("Debug_state"),
            vornSpeedText = Line("Debug_speed"),
            vornDiffValueText = Line("Debug_level"),
        });

        Label Line(string key)
        {
            var line = sheet.Item(key, height: 20);
            line.Child("Name").Label(Texts.Game(key), Theme.Small.At(14));
            return line.Child("Value").Label("-", HudWidgets.Words.At(14), Alignment.Right);
        }
    }

    public static DebugPanel Switches(UiRect page, UiRect canvas, GameWorld world)
    {
        // The line is a scene object, not part of the canvas. Its toggle flips only the line's
        // Enabled, so the road debugger stays in place whether or not the path is shown.
        var path = new SceneObject("Creature's path");
        var line = path.Add(new LineRenderer { Color = Theme.Creature, Enabled = false });
        world.Bots.m_RoadDebugger = path.Add(new BotRoadDebugger { lineRenderer = line });
        var frameTime = canvas.Child("Frame time").Hidden().Add(new FPSDisplay());
        var selector = canvas.Child("Selector").Hidden().Add(new Selector
        {
            playerCam = world.Camera,
            maxDistance = LookDistance,
        });

        page.Column(spacing: 8);
        Switch("Debug_show_path", isOn => line.Enabled = isOn);
        Switch("Debug_show_frame_time", frameTime.Object.SetActive);
        Switch("Debug_log_target", selector.Object.SetActive);
        // The toggles act through their own handlers, so this panel has no fields to set; it is
        // returned because every tab must have a DebugPanel.
        return new();

        void Switch(string key, Action<bool> set) => page.Item(key, height: 36).Toggle(Texts.Game(key)).ValueChanged += set;
    }
}
