/*
 * Checks what the camera sees: projection, culling, visibility events, the choice of main camera
 * and the stage's list of lights. The constructor adds one camera at the origin with a 90° field
 * of view, so at any depth half the view's height equals that depth, which makes the expected
 * numbers easy to work out.
 */
using CsCheck;

namespace Vorn.Engine.Tests;

public sealed class ViewTests : IDisposable
{
    readonly TestRun run = new();
    readonly Camera camera;

    public ViewTests() => camera = run.Add(new Camera { FieldOfView = 90, FarPlane = 100 });

    /// <summary>
    /// The camera is turned to look along x, and the screen is 1280 × 720. At depth 10 the half
    /// height of 360 pixels spans 10 units, so 5 units to the right give 640 + 180 = 820. A point
    /// behind the camera keeps a negative depth.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, 640, 360, 10)]
    [InlineData(10, 10, 0, 640, 720, 10)]
    [InlineData(10, 0, -5, 820, 360, 10)]
    [InlineData(-10, 0, 0, 640, 360, -10)]
    public void A_point_projects_from_the_bottom_left(float x, float y, float z, float screenX, float screenY, float depth)
    {
        camera.Transform.Rotate(0, 90, 0);

        var error = camera.WorldToScreen(new(x, y, z)) - new Vector3(screenX, screenY, depth);

        Assert.True(error.Length() < 0.01f, $"Off by {error}");
    }

    [Fact]
    public void A_box_with_a_corner_on_the_screen_is_never_culled()
    {
        camera.Transform.Rotate(20, 130, 10);
        var view = camera.Viewpoint;
        var vector = Gen.Select(Gen.Float[-30, 30], Gen.Float[-30, 30], Gen.Float[-30, 30], (x, y, z) => new Vector3(x, y, z));

        // States an implication for random boxes: either the corner is off the screen, or the box
        // must be seen. The small margins leave out corners on the very edge, where rounding could
        // decide either way.
        Gen.Select(vector, vector).Sample((corner, other) =>
            view.Project(corner) is not { X: > 0.001f and < 0.999f, Y: > 0.001f and < 0.999f, Z: > 0.01f }
            || view.Sees(Bounds.Empty.Including(corner).Including(other), layer: 0), iter: 2000);
    }

    /// <summary>
    /// The quad reaches 0.5 to each side. At depth 10 the view ends at y = 10, so 10.4 still shows
    /// its lower edge and 11 does not; at the side it ends at about 17.8, short of 18.5. Layer 1
    /// ends at 20, and layer 2 is not in the camera's mask.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50, 0, true)]
    [InlineData(0, 0, -2, 0, false)]
    [InlineData(0, 10.4f, 10, 0, true)]
    [InlineData(0, 11, 10, 0, false)]
    [InlineData(19, 0, 10, 0, false)]
    [InlineData(0, 0, 101, 0, false)]
    [InlineData(0, 0, 19, 1, true)]
    [InlineData(0, 0, 21, 1, false)]
    [InlineData(0, 0, 5, 2, false)]
    public void A_renderer_is_visible_within_the_view_and_its_layers_distance(float x, float y, float z, int layer, bool seen)
    {
        (camera.LayerCullDistances[1], camera.Layers) = (20, 0b011);
        var model = run.Add(new MeshRenderer { Mesh = Mesh.Quad }, new(x, y, z));
        model.Object.Layer = layer;

        Assert.Equal(seen, model.IsVisible);
    }

    [Fact]
    public void A_listener_hears_each_change_once_and_nothing_of_hidden_groups()
    {
        // The group is hidden throughout, yet the model reports itself visible, so hiding a group
        // does not count as a change of visibility.
        var group = run.Add(new DrawGroup { Hidden = true });
        var model = group.Object.Child("model", new(0, 0, 5)).Add(new MeshRenderer { Mesh = Mesh.Quad });
        var heard = model.Object.Add(new Listener()).Heard;
        Action[] changes =
        [
            () => { },
            () => group.Transform.Position = new(0, 0, -10),
            () => camera.Transform.Rotate(0, 180, 0),
            () => model.Enabled = false,
            () => model.Enabled = true,
            () => camera.Enabled = false,
        ];

        foreach (var change in changes)
        {
            change();
            // The second step would reveal a change that is reported twice.
            run.Step(2);
        }

        Assert.Equal([true, false, true, false, true, false], heard);
        Assert.Equal(0, run.BytesAllocatedIn(10));
    }

    [Fact]
    public void The_main_camera_is_the_enabled_one_of_highest_priority_without_a_target()
    {
        // Its priority is the highest, but it draws into a texture and so must not be chosen.
        run.Add(new Camera { Priority = 9, Target = new RenderTexture(2, 2) });
        var cutScene = run.Add(new Camera { Priority = 1 });
        Assert.Same(cutScene, Camera.Main);

        cutScene.Enabled = false;
        Assert.Same(camera, Camera.Main);
    }

    [Fact]
    public void The_stage_keeps_exactly_the_enabled_lights_and_forgets_an_ended_scene()
    {
        var lights = Enumerable.Range(0, 5).Select(_ => run.Add(new Light())).ToArray();
        run.Add(new Atmosphere { FogDensity = 1 });
        // Switches off one in the middle, the last and the first, so that removal is tried at each
        // place in the list.
        lights[1].Enabled = lights[4].Enabled = lights[0].Enabled = false;

        HashSet<Light> staged = [];
        foreach (var light in Stage.Current.Lights)
            staged.Add(light);
        Assert.Equal([lights[2], lights[3]], staged);

        Scenes.Load(0);
        // The new scene takes over during this step.
        run.Step();
        Assert.Equal((0, 0f, null), (Stage.Current.Lights.Count, Atmosphere.Current.FogDensity, Camera.Main));
    }

    public void Dispose() => run.Dispose();

    sealed class Listener : Component, IVisibilityListener
    {
        /// <summary>
        /// Keeps every call in order, so repeated or missing events show up in the comparison.
        /// </summary>
        public List<bool> Heard { get; } = [];

        public void OnVisibilityChanged(bool visible) => Heard.Add(visible);
    }
}
