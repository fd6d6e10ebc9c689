/*
 * Puts the figure and its egg on one spot in a hall and photographs them act by act. The camera
 * circles that spot: Aim places it by distance and yaw, Play starts an act and lets it run, and
 * the local Shoot aims again and takes the picture. The hatching comes first, since the egg and
 * the unborn figure share the place.
 */
namespace Vorn.Gallery;

/// <summary>The vorn in every act, near and from across a hall, its egg, and the wave that stuns it.</summary>
sealed class VornAlbum() : Album("vorn")
{
    const float Far = 15;

    static readonly Room hall = FloorPlan.Room('a');
    /// <summary>
    /// Set off towards one end to make room for the far view: 15 / 2 - 1 = 6.5 right of the centre,
    /// which puts the far camera 8.5 left of it.
    /// </summary>
    static readonly Vector3 place = hall.Center + new Vector3(Far / 2 - 1, 0, -2);

    public override void Shoot(Studio studio)
    {
        using var run = studio.InFacility();
        var figure = VornFigure.AddTo(Stand("Vorn"), Acts.Unborn);
        var egg = Egg.AddTo(Stand("Egg"));
        run.Run(seconds: 4.5f);
        Shoot("egg", metres: 3.5f, height: 0.9f);
        egg.Burst();
        // Must follow the burst at once, with no time run between, so that shell and figure move
        // together.
        figure.Play(Acts.Wake);
        run.Run(seconds: 0.35f);
        Shoot("egg bursting", metres: 4, height: 1.3f);
        run.Run(seconds: 0.8f);
        Shoot("near wake", metres: 4, height: 1.5f);
        run.Run(seconds: 10);

        foreach (var act in (Act[])[Acts.Sleep, Acts.Prowl, Acts.Hunt, Acts.Puzzle, Acts.Convulse])
        {
            Play(act, metres: 4);
            Shoot($"near {act.Name}", metres: 4, figure.Stance.Height, yaw: act == Acts.Hunt ? 10 : 35);
            Shoot($"far {act.Name}", Far, PlayerRig.EyeHeight);
        }

        foreach (var act in (Act[])[Acts.Seize, Acts.Smash])
        {
            // The distance comes from the act's own stance: from its start while it plays, then
            // from the stance reached after 2.7 seconds for the picture.
            Play(act, act.At(0).Berth);
            Shoot($"close {act.Name}", figure.Stance.Berth, PlayerRig.EyeHeight);
        }

        Play(Acts.Prowl, metres: 4);
        Shoot("near side", metres: 4, height: 1.5f, yaw: 100);
        // The ring starts 8 to the left, the same floor spot where the camera stands for the
        // picture, so the wave is seen running away towards the vorn.
        ShockRing.Create().Release(place + Vector3.Left * 8, metres: 10);
        run.Run(seconds: 0.25f);
        Shoot("shock wave", metres: 8, height: 1.5f);

        void Play(Act act, float metres)
        {
            Aim(metres, PlayerRig.EyeHeight, yaw: 0);
            figure.Play(act);
            run.Run(seconds: 2.7f);
        }

        void Shoot(string name, float metres, float height, float yaw = 0)
        {
            Aim(metres, height, yaw);

            // It takes a frame for the rooms that have come into sight to be shown.
            run.Step();
            studio.Shoot(name);
        }
    }

    static SceneObject Stand(string name) =>
        new(name) { Transform = { Position = place, Rotation = Quaternion.Facing(Vector3.Left) } };

    /// <summary>
    /// The figure faces left, so yaw 0 looks it in the face and 90 would be square to its side. The
    /// camera stays at eye height; the height argument moves only the target.
    /// </summary>
    static void Aim(float metres, float height, float yaw) => Studio.Aim(
        place + Quaternion.Euler(0, yaw, 0) * Vector3.Left * metres + Vector3.Up * PlayerRig.EyeHeight,
        place + Vector3.Up * height);
}
