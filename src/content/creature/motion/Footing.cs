namespace Vorn.Content;

/// <summary>
/// Stands the vorn's figure near the body that the rules move, which is far slimmer: on the floor, clear of walls where
/// there is room, and never on top of the camera.
/// </summary>
sealed class Footing : Component
{
    const int Solids = GameLayers.LocationMask | GameLayers.InteractiveMask;
    const float ProbeHeight = 1.5f;
    const float Elbowroom = 1.3f;
    const float DriftRate = 3, TurnRate = 7, BattleRate = 12;

    /// <summary>The free floor that it wants for a battle, and the steps in which it looks round for it.</summary>
    const float BattleRoom = 3, SearchDegrees = 22.5f;

    Vector3 offset, wantedOffset;
    float heading;

    public required NavAgent Agent { get; init; }

    public required VornFigure Figure { get; init; }

    /// <summary>Where Wenda is drawn to for a battle: the one place that is sure to be clear of walls, the body's own.</summary>
    public required Transform Anchor { get; init; }

    Vector3 Floor => Transform.Position + Vector3.Down * Agent.BaseOffset;

    /// <summary>Has Wenda face the way she was seized from, or the nearest to it with room for the vorn to rear up.</summary>
    public void SquareUpTo(Vector3 prey)
    {
        var (seizedFrom, facing, mostRoom) = ((Floor - prey).Yaw, Quaternion.Identity, -1f);
        for (var turn = 0; turn < 360 / SearchDegrees && mostRoom < BattleRoom; turn++)
        {
            var tried = Quaternion.Euler(0, seizedFrom + (turn + 1) / 2 * SearchDegrees * (turn % 2 * 2 - 1), 0);
            if (RoomTowards(tried * Vector3.Forward, BattleRoom) is var room && room > mostRoom)
                (facing, mostRoom) = (tried, room);
        }

        (Anchor.Position, Anchor.Rotation) = (Floor, facing);
        wantedOffset = Anchor.Forward * Figure.Stance.Berth;
    }

    protected override void OnCreate() => heading = Transform.Forward.Yaw;

    protected override void LateUpdate()
    {
        var (floor, bearing) = (Floor, Figure.Act.Bearing);
        var eye = ((Camera.Main?.Transform.Position ?? floor) - floor).Flat;
        if (bearing == Bearing.Roaming)
            wantedOffset = Shy(Vector3.Right) + Shy(Vector3.Left) + Shy(Vector3.Forward) + Shy(Vector3.Back);

        var rate = bearing == Bearing.Confronting ? BattleRate : DriftRate;
        offset = Vector3.Lerp(offset, wantedOffset, Maths.CatchUp(rate, Time.Delta));
        if (Vector3.Distance(offset, eye) < Figure.Stance.Berth)
            offset = eye + (offset == eye ? -Transform.Forward : (offset - eye).Normalized) * Figure.Stance.Berth;

        var wantedHeading = bearing switch
        {
            Bearing.Confronting => (eye - offset).Yaw,
            Bearing.Roaming when Agent.Velocity.Flat != default => Agent.Velocity.Yaw,
            _ => heading,
        };
        heading += Maths.TurnBetween(heading, wantedHeading) * Maths.CatchUp(TurnRate, Time.Delta);
        (Figure.Transform.Position, Figure.Transform.Rotation) = (floor + offset, Quaternion.Euler(0, heading, 0));
        Anchor.Position = floor;
    }

    Vector3 Shy(Vector3 direction) => direction * (RoomTowards(direction, Elbowroom) - Elbowroom);

    float RoomTowards(Vector3 direction, float atMost) =>
        Physics.Raycast(Floor + Vector3.Up * ProbeHeight, direction, out var hit, atMost, Solids, hitTriggers: false)
            ? hit.Distance
            : atMost;
}
