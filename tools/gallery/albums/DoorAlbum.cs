/*
 * Photographs doors, gates and other machinery in one continuous game that has passed the
 * tutorial. The sections drive the game's own controllers and leave their changes behind, so
 * within a section the order of calls is the order of states. Face and Look both aim the camera,
 * let game time pass and then shoot. The waits therefore add up from one picture to the next, even
 * when the filter saves none of them.
 */
namespace Vorn.Gallery;

/// <summary>Everything that stands in a doorway, and the ways to the earned batteries, in each of their states.</summary>
sealed class DoorAlbum() : Album("doors")
{
    public override void Shoot(Studio studio)
    {
        using var game = TestGame.PastTutorial(host: studio.Equip);
        // The interface would cover the doors, so the canvases and the overlay groups are turned
        // off; other groups that are switched on are made active.
        Array.ForEach(game.All<Canvas>(), canvas => canvas.Object.SetActive(false));
        Array.ForEach(game.All<DrawGroup>(), group => group.Object.SetActive(group.Object.IsSwitchedOn && !group.Overlay));
        // Studio.Aim moves whichever camera is Camera.Main, and the priority is there to make it
        // this one. The player's field of view keeps the doors as large as in play.
        new SceneObject("Camera").Add(new Camera { FieldOfView = PlayerRig.FieldOfView, Priority = 10 });

        Lobby();
        Gates();
        Strongroom();
        Vault();
        Hoist();
        // Offsets are taken from the lamp's own pose, so the negative heights put the camera and
        // its target below it.
        Look("Swinging lamp", Facility.Whole.Spots(SpotKind.SwingingLamp).First().Pose, new(7, -6.3f, 1), new(0, -4.4f, 0));

        void Lobby()
        {
            var lobby = game.Find<LobbyController>();
            lobby.SetLaserWallActive(true);
            Face("Laser wall", DoorKind.LaserWall, 4.5f);
            lobby.SetLobbyDoorActive(false);
            Face("Lobby door shut", DoorKind.LobbyDoor, 5.5f, after: 4);
            lobby.SetLobbyDoorActive(true);
            // Taken 1.5 seconds into the movement; the next picture waits 3 more, so it shows the
            // door 4.5 seconds after the call.
            Face("Lobby door opening", DoorKind.LobbyDoor, 5.5f, after: 1.5f);
            Face("Lobby door open", DoorKind.LobbyDoor, 5.5f, after: 3);
            Look("Lift car", Level.Spot(SpotKind.LiftCar).Pose, new(0.7f, 1.7f, 5.5f), new(0, 1.4f, 0));
        }

        void Gates()
        {
            var gates = TestGame.State.gatesManager;
            var first = game.Find<Gate>(gate => gate.zoneIndex == 0);
            var reader = new Pose(first.Transform.Position, first.Transform.Rotation);
            // Counts on the four gates following one another in DoorKind, while the picture names
            // count from 1.
            for (var index = 0; index < 4; index++)
                Face($"Gate {index + 1} closed", DoorKind.Gate0 + index, 7.5f);
            Face("Minor gate shut", DoorKind.MinorGate0, 5);
            Look("Gate reader covered", reader, new(-0.4f, 0.35f, 2), new(0.3f, 0.4f, 0));

            // Runs the container nearest to the gate before the gates are activated. With no
            // container MinBy gives null and nothing is run.
            game.All<Container>().MinBy(locker => Vector3.Distance(locker.Transform.Position, reader.Position))?.Run();
            gates.ActivateNextGates();
            Look("Gate reader ready", reader, new(-0.4f, 0.35f, 2), new(0.3f, 0.4f, 0), after: 4);
            Face("Gate available", DoorKind.Gate0, 7.5f);
            gates.OpenNextGates();
            // The waits add up after OpenNextGates: the minor gate is seen at 1.5 seconds, the
            // gate at 2.5 and again at 6.5.
            Face("Minor gate rising", DoorKind.MinorGate0, 5, after: 1.5f);
            Face("Gate opening", DoorKind.Gate0, 7.5f, after: 1);
            Face("Gate opened", DoorKind.Gate0, 7.5f, after: 4);
            Face("Minor gate up", DoorKind.MinorGate0, 5);
        }

        void Strongroom()
        {
            var (booth, display) = (Level.Spot(SpotKind.Boards).Pose, Level.Spot(SpotKind.Display).Pose);
            Look("Boards nailed", booth, new(0.8f, 1.7f, 3.6f), new(0, 1.3f, 0));
            game.Find<ConstructionWoods>().Apply();
            // Caught half a second into the fall; the next picture comes at 3.5 seconds and aims
            // lower, at 1.1, where the boards lie.
            Look("Boards falling", booth, new(0.8f, 1.7f, 3.6f), new(0, 1.3f, 0), after: 0.5f);
            Look("Boards down", booth, new(0.8f, 1.7f, 3.6f), new(0, 1.1f, 0), after: 3);
            Look("Display waiting", display, new(0.5f, 1.7f, 1.9f), new(0, 1.2f, 0));
            Face("Display wall up", DoorKind.DisplayWall, 5.5f);
            game.Find<Display>().Apply();
            // The wall is caught at 2.3 seconds, and the solved display at 5.3.
            Face("Display wall sinking", DoorKind.DisplayWall, 5.5f, after: 2.3f);
            Look("Display solved", display, new(0.5f, 1.7f, 1.9f), new(0, 1.2f, 0), after: 3);
        }

        void Vault()
        {
            Face("Vault locked", DoorKind.HingedDoors, 6);
            Look("Vault switch", Level.Spot(SpotKind.Switch).Pose, new(0.8f, 1.7f, 2.6f), new(0, 1.7f, 0));
            game.Find<TimeLock>().Switch.Run();
            Look("Vault switch pulled", Level.Spot(SpotKind.Switch).Pose, new(0.8f, 1.7f, 2.6f), new(0, 1.7f, 0), after: 0.3f);
            // The switch's picture has already used 0.3 seconds, so this is 1.3 after the pull.
            // The camera stands back 14 instead of 6.
            Face("Vault open", DoorKind.HingedDoors, 14, after: 1);
        }

        void Hoist()
        {
            var foot = Level.Spot(SpotKind.Lift).Pose;
            Look("Hoist down", foot, new(1.5f, 1.7f, 7), new(0, 2.8f, 0));
            // Other switchers may exist, so the lever is chosen by its place under the lift's
            // transform.
            game.Find<Switcher>(lever => lever.Transform.IsUnder(game.Find<Lift>().liftTransform)).Run();
            Look("Hoist rising", foot, new(1, 1.7f, 6), new(0, 2.4f, 0), after: 1.3f);
            Look("Hoist up", foot, new(0.4f, 5.7f, 0), new(-1.5f, 4.8f, -3), after: 4);
            Look("Hoist from the deck", foot, new(-2, 5.7f, -3.6f), new(0, 4.2f, 2));
        }

        // Stands the camera at eye height, a little to one side and the given distance out, and
        // aims at 58 percent of the doorway's height: 1.74 for a doorway 3 high.
        void Face(string name, DoorKind kind, float distance, float after = 0)
        {
            var doorway = FloorPlan.Doorway(kind);
            Look(name, doorway.Pose, new(0.8f, PlayerRig.EyeHeight, distance), new(0, doorway.Height * 0.58f, 0), after);
        }

        void Look(string name, Pose subject, Vector3 from, Vector3 at, float after = 0)
        {
            // Both points are in the subject's space, so the same numbers frame a door whichever
            // way it faces.
            Studio.Aim(subject.Position + subject.Rotation * from, subject.Position + subject.Rotation * at);
            // Even without a wait a moment is run, so that the game moves on with the camera in
            // its new place.
            game.Run(MathF.Max(after, 0.05f));
            studio.Shoot(name);
        }
    }
}
