/*
 * Pins down the handedness of rotations and the arithmetic of parented transforms. Results are
 * compared by distance or angle, since the float math leaves small errors.
 */
using CsCheck;

namespace Vorn.Engine.Tests;

public class TransformTests
{
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    [InlineData(0, 180, 0, 0, -1)]
    public void Yaw_turns_right_and_pitch_looks_down(float pitch, float yaw, float x, float y, float z)
    {
        var forward = new Vector3(x, y, z);

        // The roll of 30 turns about the forward axis itself, so it must not change the result.
        AssertNear(forward, Quaternion.Euler(pitch, yaw, 30) * Vector3.Forward);
        AssertNear(forward, Quaternion.Facing(forward) * Vector3.Forward);
    }

    [Fact]
    public void Euler_angles_read_back_as_the_same_rotation()
    {
        // Whole quarter turns are mixed in because free floats would hardly ever hit a pitch of
        // exactly 90 degrees, where yaw and roll turn about the same axis.
        var angle = Gen.OneOf(Gen.Float[-720, 720], Gen.Int[-4, 4].Select(quarters => quarters * 90f));
        Gen.Select(angle, angle, angle, Quaternion.Euler).Sample(rotation =>
            rotation.EulerAngles is { X: >= 0 and < 360, Y: >= 0 and < 360, Z: >= 0 and < 360 } angles
            && Quaternion.Angle(rotation, Quaternion.Euler(angles)) < 0.3f);
    }

    [Fact]
    public void A_child_keeps_its_world_pose_when_adopted_and_then_follows_its_parent()
    {
        using var run = new TestRun();
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        var child = new SceneObject("child") { Transform = { Position = new(12, 0, 0) } }.Transform;

        child.SetParent(parent);
        // The offset (2, 0, 0) turned back by 90 degrees is (0, 0, 2), and halved by the parent's
        // scale (0, 0, 1).
        AssertNear(new(0, 0, 1), child.LocalPosition);
        AssertNear(Vector3.One, child.Scale);

        var moves = 0;
        child.Moved += () => moves++;
        // Nothing reads the child between the two turns, and both together count as one move.
        parent.Rotate(0, 45, 0);
        parent.Rotate(0, 45, 0);
        AssertNear(new(10, 0, -2), child.Position);
        Assert.Equal(1, moves);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0, 1e-4f);
}
