using Vorn.Gameplay;
using VornGame;

namespace Vorn.Gallery;

/// <summary>Wenda's hands: every act, empty and with the multitool, the tool's stages and price, and what she can carry.</summary>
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
        var room = FloorPlan.Room('a');
        using var run = studio.Stage(new Facility([room]));
        foreach (var startUp in Game.Definition.BeforeFirstScene)
            startUp();
        GameController.Current.StartGame();
        Camera.Main?.Enabled = false;
        var wenda = new PlayerRig(new());
        var hands = wenda.Hands;
        var door = room.Doorways.First().MouthIn(room).Position;
        wenda.Behaviour.playerMotion.Enabled = false;
        wenda.Behaviour.SetPosition(door.Flat);
        wenda.Behaviour.Transform.LookAt(room.Center.Flat);

        Settle("empty idle");
        ActAll("empty");

        hands.View.ActivateHands();
        for (var stage = 1; stage <= GameData.toolMaxStage; stage++)
        {
            hands.Tool.UpdateView(stage);
            Settle($"stage {stage}");
        }

        ActAll("tool");
        hands.Tool.ShowInfo(5, isAvailable: true);
        Settle("price");
        hands.Tool.ShowInfo(12, isAvailable: false);
        wenda.Lantern.Switch.SwitchLighter();
        Settle("price too high by lantern light");
        hands.Tool.HideInfo();

        foreach (var item in Items.Catalogue.itemsList.Where(item => item.objectPrefab is not null))
        {
            InventoryManager.I.TakeObject(item.id, 1);
            Settle($"carrying {item.id}");
        }

        void Settle(string name)
        {
            run.Run(seconds: 1);
            studio.Shoot(name);
        }

        void ActAll(string outfit)
        {
            foreach (var (state, seconds) in Acts)
            {
                hands.View.PlayState(state, 1);
                run.Run(seconds);
                studio.Shoot($"{outfit} {state}");
                run.Run(seconds: 2);
            }
        }
    }
}
