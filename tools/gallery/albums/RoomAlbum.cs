namespace Vorn.Gallery;

/// <summary>Every room, as seen on coming in by each of its doorways.</summary>
sealed class RoomAlbum() : Album("rooms")
{
    const float EyeHeight = 1.7f;

    public override void Shoot(Studio studio)
    {
        using var run = studio.Stage(Facility.Whole);
        foreach (var room in FloorPlan.Rooms)
        {
            foreach (var (index, doorway) in room.Doorways.Index())
            {
                var name = $"{room.Area} {room.Name} {index + 1}";
                if (!studio.Wants(name))
                    continue;

                var mouth = doorway.MouthIn(room);
                var eye = mouth.Position + mouth.Forward * 0.6f + Vector3.Up * EyeHeight;
                Studio.Aim(eye, room.Center with { Y = Math.Max(EyeHeight, room.Height / 3.5f) });
                run.Run(seconds: 3);
                studio.Shoot(name);
            }
        }
    }
}
