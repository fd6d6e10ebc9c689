/*
 * Tests four parts of the in-game HUD: GamePanel, MessagePanel, BattlePanel and InventoryPanel.
 * Each test builds its component from bench widgets, drives it by clicks, calls or time, and
 * checks the events in bench.Heard or the state of the widgets. The inventory test also relies on
 * the shared InventoryManager.I, whose changes reach the panel without a direct call.
 */
using VornGame;
using VornGame.UI;

namespace Vorn.Gameplay.Tests;

public sealed class HudPanelTests : IDisposable
{
    readonly PanelBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_hud_starts_bare_and_opens_a_state_before_it_reports()
    {
        bench.States("Pause", "EndGame");
        var help = bench.Button();
        var hud = bench.Add(new GamePanel
        {
            pauseButton = bench.Button(),
            minimapButton = bench.Button(),
            helpButton = help,
            shelterButton = bench.Button(),
            questButton = bench.Button(),
            aggroIndicator = bench.Panel(),
            visibleIndicator = bench.Panel(),
            keyCardIndicator = bench.Panel(),
        });
        // Writing the state's name instead of a fixed word shows that "Pause" and "EndGame" are
        // already set when the events fire.
        hud.TapPauseEvent += () => bench.Heard.Add(UIPanelsController.GetStateName());
        hud.ViewRoundEndPanelEvent += () => bench.Heard.Add(UIPanelsController.GetStateName());
        hud.TapShelterEvent += bench.Note("shelter");
        hud.TapQuestEvent += bench.Note("quests");
        hud.TapMinimapEvent += bench.Note("map");
        hud.TapHelpScreenEvent += bench.Note("help");
        Assert.False(hud.keyCardIndicator.IsSwitchedOn);
        // These three buttons stay off until they are set active; the map and pause buttons are
        // clicked below without that.
        Assert.DoesNotContain([help, hud.shelterButton, hud.questButton], button => button.IsRunning);

        hud.SetShelterButtonActive(true);
        hud.SetQuestButtonActive(true);
        hud.SetHelpButtonActive(true);
        foreach (var button in new[] { help, hud.shelterButton, hud.questButton, hud.minimapButton, hud.pauseButton })
            bench.Click(button);
        hud.ViewEndGame();

        Assert.Equal(["help", "shelter", "quests", "map", "Pause", "EndGame"], bench.Heard);
    }

    [Fact]
    public void A_new_message_replaces_the_old_one_and_its_countdown_even_in_a_pause()
    {
        var line = bench.Label();
        var messages = bench.Add(new MessagePanel { taskText = line, panel = bench.Panel() });
        // The pause scale is set before the first message, so both countdowns must run apart from
        // game time.
        Time.Scale = TimeController.PausedScale;

        messages.Show("First", 2);
        bench.Run(seconds: 1);
        messages.Show("Second", 3);
        // The first message would have ended at 2 s and the second ends at 4 s. The text is still
        // there at 3.9 s, so the old countdown was dropped, and it is gone at 4.1 s.
        bench.Run(seconds: 2.9f);
        Assert.Equal(("Second", true), (line.Text, line.Object.IsSwitchedOn));

        bench.Run(seconds: 0.2f);
        Assert.False(line.Object.IsSwitchedOn);
    }

    [Fact]
    public void Battle_buttons_are_announced_once_and_stay_until_their_press_is_paid()
    {
        var root = bench.Layer();
        BattleButton[] buttons = [.. Enumerable.Range(0, 3).Select(id => BattleButtonIn(root, id))];
        var battle = bench.Add(new BattlePanel
        {
            panel = root.Object,
            surrenderButton = bench.Button(root),
            battleButtons = buttons,
            battleButtonsObjects = [.. buttons.Select(button => (UiRect)button.Transform)],
        });
        battle.OnRegisterBattleButton += button => bench.Heard.Add($"registered {button.ID}");
        battle.OnBattleButtonClickEvent += id => bench.Heard.Add($"clicked {id}");
        battle.SurrenderButtonClickEvent += bench.Note("surrendered");
        bool[] Shown() => [.. buttons.Select(button => button.Object.IsActive)];

        // Registers each button once and hides it; OpenPanel shows them without registering again,
        // as the list of events at the end proves.
        battle.Initialize();
        Assert.Equal([false, false, false], Shown());

        battle.SetInfo(new() { buttonsCount = 1 });
        battle.OpenPanel();
        // A click only reports the id and leaves the button on show until HideBattleButton takes
        // it away. The id 7 belongs to no button, so that call changes nothing.
        bench.Click(buttons[2].Object.Require<Button>());
        battle.HideBattleButton(7);
        Assert.Equal([true, true, true], Shown());

        battle.HideBattleButton(2);
        bench.Click(battle.surrenderButton);
        Assert.Equal([true, true, false], Shown());
        Assert.Equal(["registered 0", "registered 1", "registered 2", "clicked 2", "surrendered"], bench.Heard);
    }

    [Fact]
    public void The_inventory_panel_follows_the_carried_item_for_as_long_as_it_lives()
    {
        bench.WithGame().WithTexts(new TextKey(LocalizedArea.items, "Battery"));
        var icon = Dummy.Sprite();
        var inventory = bench.Add(new InventoryPanel
        {
            inventoryPanel = bench.Panel(),
            itemIcon = bench.Image(),
            itemName = bench.Label(),
            itemMap = new() { itemsList = [new() { id = "battery", description = "Battery", icon = icon }] },
        });
        bench.Step();
        Assert.False(inventory.inventoryPanel.IsSwitchedOn);

        InventoryManager.I.TakeObject("battery", 1, 0);
        Assert.True(inventory.inventoryPanel.IsSwitchedOn);
        Assert.Equal((icon, "items/Battery"), (inventory.itemIcon.Sprite, inventory.itemName.Text));

        InventoryManager.I.ClearItem("battery");
        Assert.False(inventory.inventoryPanel.IsSwitchedOn);

        // The manager lives on after the panel, so a destroyed panel must no longer react;
        // otherwise its widget would be switched on again.
        inventory.DestroyNow();
        InventoryManager.I.TakeObject("battery", 1, 0);
        Assert.False(inventory.inventoryPanel.IsSwitchedOn);
    }

    static BattleButton BattleButtonIn(UiRect root, int id)
    {
        // The columns stand at 0, 150 and 300 for ids 0 to 2, so each button can be clicked on its
        // own.
        var column = root.Child("column").Pin(Alignment.Center, Vector2.Zero, new(150 * id, 0));
        var button = UiRect.Create("button", column);
        button.Add(new Image());
        button.Add(new Button());
        return button.Add(new BattleButton { ID = id });
    }
}
