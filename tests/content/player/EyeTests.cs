namespace Vorn.Content.Tests;

/// <summary>The camera never comes so near a thing that the thing fills the screen with one colour.</summary>
public sealed class EyeTests
{
    /// <summary>Whatever the body walks into, the camera keeps at least this far from it along the view.</summary>
    const float Clear = 0.7f;

    [Fact]
    public void Walking_into_walls_and_fixtures_keeps_the_eyes_clear_and_in_the_open_they_are_on_the_body()
    {
        using var game = TestGame.PastTutorial();
        var eyes = Camera.Main!.Transform;
        var head = game.Player.cameraController.Transform;
        game.StepOutside();
        AssertOnTheBody();

        var clearing = game.Position;
        foreach (var yaw in (float[])[0, 90, 180, 270])
        {
            game.PutAt(clearing);
            game.Player.Transform.Rotation = Quaternion.Euler(0, yaw, 0);
            game.Hold(Key.W, seconds: 5);
            game.Step();
            AssertClear($"walking at {yaw} degrees to {game.Position}");
        }

        var lobby = game.Find<DialogManager>().chargeStation;
        foreach (var fixture in (PlayableObject[])[lobby, game.Find<WorkbenchColumn>(), game.Find<ReactorView>()])
        {
            var front = fixture.Transform.Position + fixture.Transform.Forward * 2.5f;
            game.PutAt(front with { Y = 0 }, facing: fixture.Transform.Position);
            game.Hold(Key.W, seconds: 2);
            game.Step();
            AssertClear($"walking into {fixture}");
        }

        game.StepOutside();
        game.Run(seconds: 1);
        AssertOnTheBody();

        // Cast from the head, which is inside the body, as the drawn-back eyes need not be.
        void AssertClear(string what)
        {
            var (from, drawBack) = (head.Position, Vector3.Distance(head.Position, eyes.Position));
            var ahead = Physics.Raycast(from, eyes.Forward, out var hit, Clear - drawBack, hitTriggers: false);
            Assert.False(ahead, $"{what}, {hit.Collider} is {hit.Distance + drawBack:F2} m before the eyes.");
        }

        void AssertOnTheBody() => Assert.Equal(0, Vector3.Distance(eyes.Position, head.Position), 0.001f);
    }
}
