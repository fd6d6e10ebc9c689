/*
 * Checks which trigger and contact events are heard, and in what order, as colliders move, switch
 * or are destroyed. Ring makes a trigger sphere with an Ear that writes its events into the shared
 * list. AssertHeard then steps one frame, compares the whole list in order and empties it, so each
 * call covers what was changed since the one before. xUnit builds the class anew for each test,
 * which gives each its own run and list.
 */
namespace Vorn.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    /// <summary>
    /// A frame as long as a physics step makes each Step bring one physics step, so events are due
    /// by the next AssertHeard.
    /// </summary>
    readonly TestRun run = new() { FrameSeconds = Time.PhysicsStep };
    readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Outer_volumes_are_entered_first_and_left_last_whatever_order_they_were_made_in()
    {
        // Made in an order that follows size neither up nor down, so creation order cannot pass
        // for the expected one.
        Ring("inner", 1);
        Ring("outer", 5);
        Ring("middle", 3);
        Yard.Floor(20);
        var walker = run.Add(new CharacterMotor(), at: new(20, 0, 0));
        AssertHeard();

        walker.Transform.Position = default;
        AssertHeard("enter outer", "enter middle", "enter inner");

        walker.Transform.Position = new(0.1f, 0, 0);
        AssertHeard();

        walker.Transform.Position = new(20, 0, 0);
        AssertHeard("exit inner", "exit middle", "exit outer");
    }

    [Fact]
    public void Switching_either_side_or_moving_a_parent_counts_as_coming_and_going()
    {
        var ring = Ring("ring", 2);
        var walker = run.Add(new CharacterMotor());
        AssertHeard("enter ring");

        walker.Enabled = false;
        AssertHeard("exit ring");

        walker.Enabled = true;
        AssertHeard("enter ring");

        // Off and on again before a frame has run must still be heard as a full exit and enter.
        ring.Object.SetActive(false);
        ring.Object.SetActive(true);
        AssertHeard("exit ring", "enter ring");

        var carrier = new SceneObject("carrier").Transform;
        ring.Transform.SetParent(carrier);
        // The ring moves only through its parent. At distance 9 its radius of 2 no longer reaches
        // the walker, while the radius of 10 set below does.
        carrier.Position = new(9, 0, 0);
        AssertHeard("exit ring");

        ring.Radius = 10;
        AssertHeard("enter ring");

        walker.Object.DestroyNow();
        AssertHeard("exit ring");
    }

    [Fact]
    public void A_trigger_that_an_earlier_listener_switches_off_stays_silent()
    {
        var inner = Ring("inner", 1);
        // This second Ear runs on entering the outer ring, which comes before the inner one, so it
        // switches off a trigger whose own enter is still due.
        Ring("outer", 5).Object.Add(new Ear(_ => inner.Enabled = false));
        run.Add(new CharacterMotor());

        AssertHeard("enter outer");
        // A further frame shows that no late enter follows, nor an exit for an enter that was not
        // heard.
        AssertHeard();
    }

    [Fact]
    public void A_trigger_on_a_body_feels_walls_but_not_the_character_that_carries_it()
    {
        var walker = run.Add(new CharacterMotor());
        var feeler = Ring("feeler", 1);
        // The body is what lets this trigger feel a still wall. The other trigger has none and
        // stays silent below.
        feeler.Object.Add(new RigidBody { IsKinematic = true });
        feeler.Transform.SetParent(walker.Transform);
        Ring("other trigger", 1).Transform.SetParent(walker.Transform);
        Yard.Box(new(0, 0, 5), Vector3.One);
        AssertHeard();

        // The box's near face is at z = 4.5, and the feeler now reaches 3.7 + 1 = 4.7.
        walker.Transform.Position = new(0, 0, 3.7f);
        AssertHeard("enter feeler");
    }

    [Fact]
    public void A_released_body_is_thrown_falls_through_a_trigger_lands_and_comes_to_rest()
    {
        Yard.Floor(20).Object.Add(new Ear(what => heard.Add($"{what} floor")));
        Ring("ring", 0.5f).Transform.Position = new(1, 3, 0);
        var body = Yard.Box(new(0, 5, 0), Vector3.One, yaw: 90).Object.Add(new RigidBody { IsKinematic = true, Mass = 3 });
        run.Run(1);
        Assert.Equal(5, body.Transform.Position.Y);

        body.IsKinematic = false;
        // The yaw of 90 turns the body's forward to world +X, and an impulse of 6 on mass 3 gives
        // 2 units a second, enough to carry it through the ring at x = 1.
        body.AddLocalImpulse(Vector3.Forward * 6);
        run.Run(3);

        // One touch and no parting: settling on the floor must not be reported as contacts that
        // come and go.
        AssertHeard("enter ring", "exit ring", "touch floor");
        Assert.Equal(0.5f, body.Transform.Position.Y, 0.03f);
        Assert.InRange(body.Transform.Position.X, 1.9f, 2.5f);
        Assert.True(body.Velocity.Length() < 1e-3f);
    }

    [Fact]
    public void Walking_in_and_out_of_triggers_allocates_nothing()
    {
        var count = 0;
        foreach (var radius in (float[])[1, 2])
            run.Add(new SphereCollider { Radius = radius, IsTrigger = true }).Object.Add(new Ear(_ => count++));
        var walker = run.Add(new CharacterMotor()).Transform;
        long allocated = 0;

        for (var i = 0; i < 20; i++)
        {
            // Even rounds put the walker at the centre and odd ones at 10 * i, outside both
            // spheres. Each of the 20 rounds thus raises two events, 40 in all.
            walker.Position = new(i % 2 * 10 * i, 0, 0);
            // The first four rounds run but do not count, which leaves room for allocations made
            // only once.
            allocated += run.BytesAllocatedIn(1) * (i < 4 ? 0 : 1);
        }

        Assert.Equal((40, 0), (count, allocated));
    }

    SphereCollider Ring(string name, float radius)
    {
        var ring = run.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        ring.Object.Add(new Ear(what => heard.Add($"{what} {name}")));
        return ring;
    }

    void AssertHeard(params string[] expected)
    {
        // The step has to come first, since changes made by the test are turned into events by the
        // frame.
        run.Step();
        Assert.Equal(expected, heard);
        heard.Clear();
    }

    sealed class Ear(Action<string> hear) : Component, ITriggerListener, IContactListener
    {
        public void OnTriggerEnter(Collider other) => hear("enter");

        public void OnTriggerExit(Collider other) => hear("exit");

        public void OnContactBegin(Collider other) => hear("touch");

        public void OnContactEnd(Collider other) => hear("part");
    }
}
