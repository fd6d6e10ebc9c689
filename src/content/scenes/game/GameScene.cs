namespace Vorn.Content;

/// <summary>The scene in which the game is played. Objects wake in the order in which they are built here.</summary>
public static class GameScene
{
    // The shares of the loading bar at which the long steps end.
    const float Modelled = 0.2f, Lit = 0.8f;

    public static IEnumerable<float> Build()
    {
        foreach (var share in Chore.Await(() => _ = Facility.Whole))
            yield return Modelled * share;

        var rules = new SceneRules();
        var level = new Level(FacilityView.Create(), rules);
        foreach (var share in Facility.Whole.SetUp(level.View))
            yield return Maths.Lerp(Modelled, Lit, share);

        var player = new PlayerRig(rules.PlayerTuning);
        rules.Abilities.cameraTransform = player.Camera.Transform;

        yield return 0.82f;

        var props = new UsableProps(level);
        Stock.AddPools(rules, Template.Asset(LootBoxProp.Build), Template.Asset(ShelterProp.Build));

        yield return 0.85f;

        var doors = new DoorProps(level, props.Lockers);
        var opening = OpeningRide.Build(level, player.CutSceneCamera);

        yield return 0.88f;

        var bots = VornRig.Build(rules, player.Behaviour.Transform);

        var points = Zones.Build(level);
        var zoneChecker = rules.Add(new ZoneChecker { botController = bots, pointsController = points });
        yield return 0.92f;

        LooseBatteries.Place(level, doors.GuardedBatteries);
        foreach (var share in Chore.Await(() => _ = HuntingGround.Mesh))
            yield return Maths.Lerp(0.92f, 0.96f, share);
        Navigation.Mesh = HuntingGround.Mesh;

        // The hub moves the player to a start point but does not turn her, and in the tutorial only after the ride.
        var start = GameStateBody.Current.tutorialManager.IsTutorial ? points.tutorialSpawnPoint : points.zoneSpawnPoints[0];
        player.Behaviour.SetPoint(start.Transform);

        // PLUG scene: lobby, director, pools, batteries, navigation; then var world = new GameWorld(...).

        // PLUG hud: var screens = GameScreens.Build(world); (with the popups and end panel of menus)

        // PLUG rig, once world exists: DesktopControls.AddTo(world, screens.Hud); player.Lantern.BurnOutside(world.SafeRoom);

        Soundscape.Build(rules, bots);

        // PLUG scene: the hub and the level's bindings.
    }
}
