/*
 * Checks that work is saved only where the player cannot notice it: spaces out of sight are not
 * drawn, and a fan out of view does not turn. Each test places her, lets the game settle the view,
 * and compares what is visible with what is active.
 */
namespace Vorn.Content.Tests;

public sealed class FacilityViewTests
{
    /// <summary>A room that is hidden wrongly shows as a hole in the world, and one never hidden costs its draw calls.</summary>
    [Fact]
    public void Whatever_the_camera_can_see_is_drawn_and_most_of_the_facility_is_not()
    {
        using var game = TestGame.PastTutorial();
        // With the creature off, nothing can catch or move her between the viewpoints.
        game.Find<BotsController>().Object.SetActive(false);
        var view = game.Find<FacilityView>();
        view.Enabled = true;

        foreach (var doorway in FloorPlan.Doorways.Where(doorway => doorway.Kind == DoorKind.Open))
        {
            // She stands 1.5 m from the doorway and looks back through it, so that the view spans
            // more than one space.
            game.PutAt(doorway.Center + doorway.Pose.Forward * 1.5f, facing: doorway.Center);
            var eye = game.Find<SceneCameraController>().gameCamera.Viewpoint;
            Space[] drawn = [.. FloorPlan.Spaces.Where(space => !view.RootOf(space).Require<DrawGroup>().Hidden)];

            // Sweeps rays from the left edge of the view to the right one, scaled by the
            // horizontal spread.
            for (var across = -1f; across <= 1; across += 0.1f)
            {
                var ray = (eye.Forward + eye.Right * eye.Spread.X * across).Normalized;
                // Walks the ray in steps of 5 cm until it leaves the floor plan, so a space hidden
                // behind an open doorway is found as well.
                for (var point = eye.Eye; FloorPlan.SpaceAt(point) is { } seen; point += ray * 0.05f)
                    Assert.True(drawn.Contains(seen), $"{seen} is hidden from {doorway}.");
            }

            Assert.InRange(drawn.Length, 3, FloorPlan.Spaces.Count / 3);
        }
    }

    [Fact]
    public void A_fan_turns_only_while_it_is_in_view()
    {
        using var game = TestGame.PastTutorial();
        var fan = game.Find<Rotor>().Transform;
        // From 8 m in front of the fan, a point at 20 m on the same line lies directly behind her
        // when she faces the fan.
        var (place, away) = (fan.ToWorld(Vector3.Forward * 8).Flat, fan.ToWorld(Vector3.Forward * 20));

        Assert.Equal((true, false), (TurnsWhenFacing(fan.Position), TurnsWhenFacing(away)));

        bool TurnsWhenFacing(Vector3 point)
        {
            game.PutAt(place);
            game.LookAt(point);
            var before = fan.LocalRotation;
            game.Run(seconds: 0.5f);
            return fan.LocalRotation != before;
        }
    }
}
