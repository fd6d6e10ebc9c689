/*
 * Goes through the floor plan's rooms in a running game and takes one picture from each doorway,
 * then two outside the last gate. Eye and target are worked out from the plan, and the local Shoot
 * aims, lets the game run, hides what would cover the view and takes the picture.
 */
namespace Vorn.Gallery;

/// <summary>Every room of a running game, with its doors and props, as seen on coming in by each of its doorways.</summary>
sealed class RoomAlbum() : Album("rooms")
{
    const float EyeHeight = 1.7f;

    public override void Shoot(Studio studio)
    {
        using var game = TestGame.PastTutorial(host: studio.Equip);
        new SceneObject("Free camera").Add(new Camera { FieldOfView = PlayerRig.FieldOfView, Priority = 1 });

        foreach (var room in FloorPlan.Rooms)
        {
            foreach (var (index, doorway) in room.Doorways.Index())
            {
                var mouth = doorway.MouthIn(room);
                var eye = mouth.Position + mouth.Forward * (room.Design.IsSideRoom ? 0.4f : 1.2f) + Vector3.Up * EyeHeight;
                // The target rises above eye height only in rooms taller than 1.7 * 3.5 = 5.95; a
                // room 7 high is looked at 2 up.
                Shoot(
                    $"{room.Area} {room.Name} {index + 1}", eye,
                    room.Center with { Y = Math.Max(EyeHeight, room.Height / 3.5f) });
            }
        }

        var gate = FloorPlan.Doorway(DoorKind.Gate3);
        var threshold = gate.MouthIn(gate.To);
        var outside = threshold.Position + threshold.Forward * 4 + Vector3.Up * EyeHeight;
        Shoot("Exit Surface east", outside, outside + new Vector3(4, 0.5f, -1));
        Shoot("Exit Surface west", outside, outside + new Vector3(-4, 0.5f, 1));

        void Shoot(string name, Vector3 eye, Vector3 target)
        {
            // Leaving early spares three seconds of play for each picture that was not asked for.
            if (!studio.Wants(name))
                return;

            Studio.Aim(eye, target);
            game.Run(seconds: 3);
            // Hiding comes after the run and is repeated for each picture, so canvases and
            // renderers that appeared meanwhile are caught too.
            foreach (var canvas in game.All<Canvas>())
                canvas.Enabled = false;
            foreach (var hands in game.Player.Object.GetAllInChildren<Renderer>())
                hands.Enabled = false;
            studio.Shoot(name);
        }
    }
}
