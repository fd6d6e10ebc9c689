namespace Vorn.Content;

/// <summary>The scene in which the game is played. Objects wake in the order in which they are built here.</summary>
public static class GameScene
{
    // The share of the loading bar at which each step ends.
    const float Modelled = 0.3f, Lit = 0.75f, PropsPlaced = 0.82f, DoorsHung = 0.88f, Peopled = 0.94f;

    public static IEnumerable<float> Build()
    {
        foreach (var share in Chore.Await(() => _ = Facility.Whole))
            yield return Modelled * share;

        // The creature's ground is surveyed while the light bakes.
        _ = Task.Run(() => HuntingGround.Mesh);
        var rules = new SceneRules();
        var level = new Level(FacilityView.Create(), rules);
        foreach (var share in Facility.Whole.SetUp(level.View))
            yield return Maths.Lerp(Modelled, Lit, share);
        Navigation.Mesh = HuntingGround.Mesh;

        var props = new UsableProps(level);
        Stock.AddPools(rules, Template.Asset(LootBoxProp.Build), Template.Asset(ShelterProp.Build));
        yield return PropsPlaced;

        var doors = new DoorProps(level, props.Lockers);
        LooseBatteries.Place(level);
        yield return DoorsHung;

        var world = People(level, props, doors);
        yield return Peopled;

        var screens = GameScreens.Build(world);
        DesktopControls.AddTo(world, screens.Hud);
        Soundscape.Build(rules, world.Bots);
        Hub.Build(world, screens);
        StoryBindings.ExplainRefusals(doors.Gates, screens.Hud.Messages);
    }

    /// <summary>Adds Wenda, the creature and Osgar, the tutorial's director.</summary>
    static GameWorld People(Level level, UsableProps props, DoorProps doors)
    {
        var rules = level.Rules;
        var points = Zones.Build(level);
        var player = new PlayerRig(rules.PlayerTuning);
        rules.Abilities.cameraTransform = player.Camera.Transform;

        // The hub moves the player to a start point but does not turn her, and in the tutorial only after the ride.
        var start = GameStateBody.Current.tutorialManager.IsTutorial ? points.tutorialSpawnPoint : points.zoneSpawnPoints[0];
        player.Behaviour.SetPoint(start.Transform);

        var bots = VornRig.Build(rules, player.Behaviour.Transform);
        var lobby = LobbyFixtures.Build(level, doors.LaserWall, doors.LobbyDoor);
        var safeRoom = LobbyFixtures.SafeRoom(lobby);
        player.Lantern.BurnOutside(safeRoom);

        var opening = OpeningRide.Build(level, player.CutSceneCamera);
        var director = new SceneObject("Director");
        return new(
            rules,
            player.Behaviour,
            player.Camera,
            bots,
            ZoneChecker: director.Add(new ZoneChecker { botController = bots, pointsController = points }),
            lobby,
            safeRoom,
            Dialog: director.Add(new DialogManager
            {
                lobby = lobby,
                reactorView = props.Reactor,
                chargeStation = props.ChargeStations[0],
                elevatorCutScene = opening,
            }),
            CutScenes: director.Add(new CutSceneManager { sceneCameraController = player.Cameras, cutScenes = [opening] }));
    }
}
