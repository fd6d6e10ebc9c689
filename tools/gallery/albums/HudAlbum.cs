/*
 * Photographs the interface in chapters, each of which starts a game of its own and so does not
 * depend on the others. Inside a chapter the steps build on one another: keys, clicks and moves
 * bring the game to a state, and Shoot saves it. Except for the tutorial, the chapters begin in
 * InDepot, past the tutorial and out of the lobby.
 */
namespace Vorn.Gallery;

/// <summary>The game scene's interface in each of its states, over the real game.</summary>
sealed class HudAlbum() : Album("hud")
{
    public override void Shoot(Studio studio)
    {
        (string Chapter, Action<Studio> Shoot)[] chapters =
            [("tutorial", Tutorial), ("roaming", Roaming), ("hunt", Hunt), ("map", Map), ("debug", Debug)];
        // The filter is tried on the chapter's name before a game is started: "ma" runs only the
        // map, and an empty filter runs all five.
        foreach (var (_, shoot) in chapters.Where(each => studio.Wants(each.Chapter)))
            shoot(studio);
    }

    static TestGame InDepot(Studio studio, PreparedSave? save = null)
    {
        // Unless a chapter brings its own save, the counters start with points, batteries, energy
        // and tokens to show.
        var game =
            TestGame.PastTutorial(save ?? new() { Points = 450, Batteries = 2, Energy = 14, Tokens = 80 }, host: studio.Equip);
        game.LeaveLobby();
        game.Run(seconds: 1);
        return game;
    }

    static void Tutorial(Studio studio)
    {
        using var game = TestGame.New(host: studio.Equip);
        game.CloseSlide();
        studio.Shoot("tutorial 1 arrival");

        var battery = game.Find<ToolPart>(part => part.PointId == WorldIds.TutorialBatteryPoint);
        game.PutNear(battery);
        // Coming near the battery brings up a slide, which would otherwise cover the picture.
        game.CloseSlide();
        studio.Shoot("tutorial 2 battery");

        game.Use(battery);
        // The battery is taken before the reactor is approached, since the E pressed after the
        // next picture is meant to put it to use.
        game.PutNear(game.Find<ReactorView>());
        studio.Shoot("tutorial 3 reactor");

        game.Press(Key.E);
        game.Run(seconds: 16);
        studio.Shoot("tutorial 4 waiting");
    }

    static void Roaming(Studio studio)
    {
        using var game = InDepot(studio);
        // With no creature about, the 12 seconds below pass without a chase.
        game.Find<BotsController>().DestroyBot();
        game.Press(Key.Digit3);
        game.Press(Key.Digit1);
        game.Run(seconds: 12);
        studio.Shoot("roaming 1 abilities");

        // Only an active box will do, since others may be in the scene but switched off.
        game.PutNear(game.Find<ConsumableContainer>(box => box.Object.IsActive));
        studio.Shoot("roaming 2 loot box");

        // Three gains in a row put several pickups on the screen together, and the half second
        // lets them appear.
        game.Gain(GameData.pointsId, 300);
        game.Gain(GameData.tokenId, 10);
        game.Gain(GameData.energyId, 6);
        game.Press(Key.Tab);
        game.Run(seconds: 0.5f);
        studio.Shoot("roaming 3 pickups");

        game.Use(game.Find<ToolPart>(part => part.IsActive()));
        game.Use(game.Find<Shelter>(shelter => shelter.Object.IsActive));
        // The shelter's button takes time to come up, so the pointer is freed only once it is
        // running.
        game.RunUntil(() => game.Find<GamePanel>().shelterButton.IsRunning);
        game.Hold(Key.LeftControl, seconds: 0.2f);
        studio.Shoot("roaming 4 shelter and free pointer");
    }

    static void Hunt(Studio studio)
    {
        // Starts with just 3 energy, so that the clicks in the battle use it up.
        using var game = InDepot(studio, new() { Energy = 3 });
        game.ProvokeCreature(until: () => game.Find<GamePanel>().aggroIndicator.IsActive, distance: 9);
        studio.Shoot("hunt 1 chase");

        var battle = game.ProvokeBattle();
        studio.Shoot("hunt 2 battle");

        // Clicks the sparks one after another, each through its own button.
        foreach (var spark in battle.battleButtons)
            game.Click(spark.Object.Require<Button>());
        game.Run(seconds: 0.5f);
        studio.Shoot("hunt 3 out of energy");
    }

    static void Map(Studio studio)
    {
        using var game = InDepot(studio);
        game.Press(Key.M);
        game.Step();
        studio.Shoot("map 1 early");

        // The same key closes the map, so that she can be moved about before it is opened again.
        game.Press(Key.M);
        // Putting her just inside each room but the exit explores it. The order is reversed, so
        // the walk ends in the plan's first room.
        foreach (var room in FloorPlan.Rooms.Where(room => room.Area != Area.Exit).Reverse())
            game.PutAt(room.Doorways.First().MouthIn(room).Position);
        // The walk may bring up a slide; it is closed only if it is there, before the map's key is
        // pressed.
        if (game.Find<TutorialPanel>().back.Object.IsActive)
            game.CloseSlide();
        game.LeaveLobby();
        game.Press(Key.M);
        game.Step();
        studio.Shoot("map 2 explored");

        // The wheel is turned over the player's icon, so the zoom is made with the pointer on her.
        game.Scroll(game.Find<MapViewer>().m_PlayerIcon.Object.Require<Image>(), notches: 4);
        studio.Shoot("map 3 zoomed");
    }

    static void Debug(Studio studio)
    {
        using var game = InDepot(studio);
        game.Press(Key.F1);
        game.Click(game.Find<CheatPanel>().enableDebugPanelButton);
        // OfType also drops tabs whose button is null, so the numbers in the names count only
        // those that can be clicked.
        var tabs = game.Find<DebugPanelsController>().debugPanels.Select(tab => tab.button).OfType<Button>();
        foreach (var (index, tab) in tabs.Index())
        {
            game.Click(tab);
            game.Run(seconds: 0.3f);
            studio.Shoot($"debug {index + 1} {tab.Caption.Text}");
        }
    }
}
