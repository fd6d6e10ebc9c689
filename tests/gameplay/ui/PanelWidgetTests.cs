using VornGame.UI;

namespace Vorn.Gameplay.Tests;

public sealed class PanelWidgetTests : IDisposable
{
    readonly PanelBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_pause_holds_the_bonus_toast_but_not_the_task_toast()
    {
        var (taskToast, bonusToast) = (bench.Panel(), bench.Panel());
        var task = bench.Add(new CompleteTaskPanel { panel = taskToast, taskText = bench.Label() });
        var bonus = bench.Add(new BonusesPanel { panel = bonusToast, timerText = bench.Label(), scoreText = bench.Label() });

        task.OpenPanel("Done");
        bonus.OpenPanel(75, 5);
        Assert.Equal(("+01:15", "+05"), (bonus.timerText.Text, bonus.scoreText.Text));

        Time.Scale = TimeController.PausedScale;
        bench.Run(seconds: 1.9f);
        Assert.True(taskToast.IsSwitchedOn);
        bench.Run(seconds: 0.2f);
        Assert.Equal((false, true), (taskToast.IsSwitchedOn, bonusToast.IsSwitchedOn));

        Time.Scale = 1;
        bench.Run(seconds: 2.1f);
        Assert.False(bonusToast.IsSwitchedOn);
    }

    [Fact]
    public void A_mission_given_again_ticks_its_rows_and_adds_none()
    {
        var list = bench.Spot();
        var template = Template.Place(list, () =>
        {
            var row = UiRect.Create("row");
            return row.Add(new TaskPanel { taskText = row.Add(new Label()), completeToggle = row.Add(new Toggle()) });
        });
        var tasks = bench.Add(new TasksPanelContainer { taskPanelTemplate = template, containerRect = list });

        tasks.SetMission([new() { description = "Hide" }, new() { description = "Run" }]);
        tasks.SetMission([new() { description = "Hide", isCompleted = true }, new() { description = "Run" }]);

        Assert.Equal(
            ["Hide True", "Run False"],
            list.Object.GetAllInChildren<TaskPanel>().Select(row => $"{row.taskText?.Text} {row.completeToggle?.IsOn}"));
        Assert.Equal(220, list.Size.Y, tolerance: 0.01f);
    }

    [Fact]
    public void The_hand_shows_a_name_without_its_brackets_and_a_note_goes_after_two_seconds()
    {
        var hud = bench.Add(new GameElementsPanel
        {
            chaseIndicator = bench.Panel(),
            aggressiveIndicator = bench.Panel(),
            handsObjectIcon = bench.Image(),
            handsObjectText = bench.Label(),
            emptyHandsSprite = Dummy.Sprite(),
            wrongObjectIcon = bench.Image(),
            wrongObjectText = bench.Label(),
        });

        hud.SetHandObject(" <fuse> ", null);
        Assert.Equal(("fuse", hud.emptyHandsSprite), (hud.handsObjectText.Text, hud.handsObjectIcon.Sprite));
        hud.SetHandObject(" ", null);
        Assert.False(hud.handsObjectIcon.IsRunning);

        hud.ViewNeededObjectMessage(isWrong: true, "Needs a fuse");
        bench.Run(seconds: 1.9f);
        Assert.True(hud.wrongObjectText.IsRunning);
        bench.Run(seconds: 0.2f);
        Assert.False(hud.wrongObjectText.IsRunning);
    }

    [Theory]
    [InlineData(5000, -40, 1152, 72)]
    [InlineData(400, 300, 400, 300)]
    public void The_pick_slider_follows_a_pixel_but_keeps_off_the_edges_of_a_scaled_canvas(float x, float y, float atX, float atY)
    {
        var canvas = Canvas.Create("scaled").Object.Add(new ScaledCanvas { ReferenceResolution = new(2560, 1080) }).Rect;
        var panel = bench.Add(new InteractionPanel
        {
            canvasRectT = canvas,
            pickSliderRectTransform = bench.Spot(canvas),
            cupboardButton = bench.Button().Rect,
            pickupObject = bench.Panel(),
            activateObject = bench.Panel(),
            applicateObject = bench.Panel(),
            applicateImage = bench.Image(),
        });

        panel.SetPickSliderProgress(0, new(x, y));

        Assert.InRange(Vector2.Distance(new(atX, atY), panel.pickSliderRectTransform.Position.XY), 0, 0.01f);
    }

    [Fact]
    public void An_item_button_serves_only_its_latest_item()
    {
        var (button, count) = (bench.Button(), bench.Label());
        var item = bench.Add(new InventoryItemPanel { itemButton = button, countPanel = count.Object, countText = count });

        item.SetPanel("fuse", null, 3, bench.Heard.Add);
        Assert.Equal(("3", true), (count.Text, count.IsRunning));
        item.SetPanel("key", null, 1, bench.Heard.Add);
        bench.Click(item.itemButton);

        Assert.Equal(["key"], bench.Heard);
        Assert.False(count.IsRunning);
    }

    [Fact]
    public void A_backlight_mark_follows_its_point_keeps_its_colour_and_is_reused()
    {
        bench.Add(new Camera());
        var layer = bench.Layer();
        var scaler = layer.Add(new ScaledCanvas { ReferenceResolution = Screen.Size * 2 });
        var template = Template.Place(layer, () => UiRect.Create("mark").Add(new Image()));
        var backlight = bench.Add(new BacklightPanel { templateForPoint = template.Rect, canvasScaler = scaler });
        var point = Dummy.Point(1, 0, 5);

        backlight.CreatePoint(point, isVisible: true, Color.Red);
        point.Position = new(0, 0, 5);
        backlight.CreatePoint(point, isVisible: true, Color.Blue);
        var mark = Assert.Single(layer.Object.GetAllInChildren<Image>());
        Assert.Equal((new Vector2(1280, 720), Color.Red), (mark.Rect.AnchoredPosition, mark.Color));

        backlight.ClearList();
        Assert.False(mark.IsRunning);
        backlight.CreatePoint(point, isVisible: true, Color.Blue);
        Assert.Equal((true, Color.Blue), (mark.IsRunning, mark.Color));
    }
}
