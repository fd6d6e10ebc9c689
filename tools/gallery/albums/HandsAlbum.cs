/*
 * Photographs the hands in two separate games: a new one, where they are empty, and one past the
 * tutorial, where they hold the multitool. Both end or pass through ActAll, which plays the same
 * acts, so the pictures of the two outfits can be compared. Game time runs on even for pictures
 * that the filter leaves out.
 */
namespace Vorn.Gallery;

/// <summary>Wenda's hands: every act, empty and with the multitool, its stages and price, and what she can carry.</summary>
sealed class HandsAlbum() : Album("hands")
{
    /// <summary>Each act, and the moment that shows it best.</summary>
    static readonly (string State, float Seconds)[] Acts =
    [
        (HandsStates.ToolAction, 0.22f), (HandsStates.Grab, 0.2f), (HandsStates.Charge, 0.6f), (HandsStates.TakeLootbox, 0.3f),
        (HandsStates.TakeItem, 0.25f), (HandsStates.ShelterIn, 0.27f), (HandsStates.ToolDown, 0.12f),
        (HandsStates.ShelterOut, 0.33f), (HandsStates.ToolUp, 0.28f),
    ];

    public override void Shoot(Studio studio)
    {
        ShootEmpty(studio);
        ShootWithTool(studio);
    }

    static void ShootEmpty(Studio studio)
    {
        using var game = TestGame.New(host: studio.Equip);

        // Past the ride and the first slide.
        for (var press = 0; press < 4; press++)
        {
            game.Run(seconds: 1);
            game.Press(Key.Space);
        }

        game.Run(seconds: 2);
        studio.Shoot("empty");
        ActAll(studio, game, "empty");
    }

    static void ShootWithTool(Studio studio)
    {
        using var game = TestGame.PastTutorial(host: studio.Equip);
        var tool = TestGame.State.toolManager;
        // Moves to the depot first, so that the stages, acts and prices share one place and light.
        Visit(Area.Depot);
        for (var stage = 1; stage <= GameData.toolMaxStage; stage++)
        {
            Settle($"stage {stage}");
            // Upgrading after the picture lets stage 1 be seen as it starts.
            tool.UpgradeTool(force: true);
        }

        ActAll(studio, game, "tool");
        tool.ShowInfo(5);
        Settle("price");
        // Five more than she has, so the price stays out of reach whatever the energy is.
        tool.ShowInfo(game.Energy + 5);
        Settle("price too high");
        tool.HideInfo();

        // Each in the light of another place.
        var carried = Items.Catalogue.itemsList.Where(item => item.objectPrefab is not null);
        // Pairs each item that has a prefab with the next area after the depot; Zip stops when
        // either list runs out.
        foreach (var (item, area) in carried.Zip(Enum.GetValues<Area>().Where(area => area > Area.Depot)))
        {
            InventoryManager.I.TakeObject(item.id, 1);
            Visit(area);
            Settle($"carrying {item.id}");
        }

        void Visit(Area area)
        {
            var room = FloorPlan.Rooms.First(room => room.Area == area);
            // Stands her just inside the room's first doorway, looking at its centre.
            game.PutAt(room.Doorways.First().MouthIn(room).Position.Flat, facing: room.Center);
            // Without this the creature could walk into the picture or attack during the waits.
            game.Find<BotsController>().DestroyBot();
        }

        void Settle(string name)
        {
            game.Run(seconds: 2);
            studio.Shoot(name);
        }
    }

    static void ActAll(Studio studio, TestGame game, string outfit)
    {
        foreach (var (state, seconds) in Acts)
        {
            PlayerBehaviour.PlayAnimState(state, 1);
            // The act is stopped for the picture at its own moment, such as 0.12 seconds into
            // ToolDown.
            game.Run(seconds);
            studio.Shoot($"{outfit} {state}");
            // Two more seconds let the act play out, so that it does not run into the next one.
            game.Run(seconds: 2);
        }
    }
}
