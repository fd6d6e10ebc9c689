/*
 * Tests the camera helpers: view distance by memory size, shaking, the switch to a cut scene and
 * back, and saving a snapshot. Each test builds its own run and disposes of it on leaving; only
 * the cut scene needs a PlayerRun, since it also checks the player's controls.
 */
using VornGame;

namespace Vorn.Gameplay.Tests.Player;

public class CameraTests
{
    /// <summary>
    /// The far plane of 100 is cut to 70% up to 512 MB and to 85% up to 1024 MB, and one megabyte
    /// more leaves it whole. The Location layer ends at 70 in all three rows, while 0 sets no
    /// shorter limit for Distant.
    /// </summary>
    [Theory]
    [InlineData(512, 70)]
    [InlineData(1024, 85)]
    [InlineData(1025, 100)]
    public void Little_memory_shortens_the_view_and_only_distant_scenery_is_drawn_to_its_end(int megabytes, float farPlane)
    {
        using var run = new TestRun(host: host => host with { SystemMemoryMegabytes = megabytes });
        var camera = run.Add(new Camera { FarPlane = 100 });
        camera.Object.Add<CameraLayers>();
        run.Step();

        Assert.Equal(farPlane, camera.FarPlane, 0.001f);
        Assert.Equal((70, 0), (camera.LayerCullDistances[GameLayers.Location], camera.LayerCullDistances[GameLayers.Distant]));
    }

    [Fact]
    public void A_running_shake_is_not_extended_and_ends_where_it_began()
    {
        using var run = new TestRun();
        var rest = new Vector3(1, 2, 3);
        var shake = run.Add(new CameraShake(), at: rest);

        shake.SetDuration(0.5f);
        shake.SetDuration(2);
        // At 0.4 seconds the first shake is still running. At 0.6 it is over, which it would not
        // be if the second call had stretched it to 2 seconds.
        run.Run(seconds: 0.4f);
        Assert.InRange(Vector3.Distance(rest, shake.Transform.Position), 1e-3f, shake.shakeAmount);

        run.Run(seconds: 0.2f);
        Assert.Equal(rest, shake.Transform.Position);
    }

    [Fact]
    public void A_cut_scene_takes_the_view_and_the_controls_and_gives_both_back()
    {
        using var run = new PlayerRun();
        var (game, film) = (Assert.IsType<Camera>(Camera.Main), run.Add(new Camera { Enabled = false }));
        var director = run.Add(new SceneCameraController { gameCamera = game, cutSceneCamera = film });

        director.EnableCutSceneMode();
        Assert.Equal((film, true), (Camera.Main, PlayerBehaviour.AreControlsOff));
        director.EnableGameMode();
        Assert.Equal((game, false), (Camera.Main, PlayerBehaviour.AreControlsOff));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_snapshot_is_saved_only_from_a_camera_with_a_target(bool hasTarget)
    {
        using var run = new TestRun();
        var script = run.Add(new CamScript { survillanceCamera = run.Add(new Camera { Target = hasTarget ? new(4, 4) : null }) });

        script.StartRoutine(script.SaveCameraView());
        run.Step();

        Assert.Equal(hasTarget, File.Exists(Path.Join(run.DataPath, "camera_image.png")));
    }
}
