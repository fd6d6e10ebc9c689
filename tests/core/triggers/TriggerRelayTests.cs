/*
 * Checks what each kind of trigger relay reports when a collider enters and leaves its zone. The
 * relays share one zone and write to common lists, so the expected order is the order in which
 * they were added.
 */
using MyTools.Triggers;
using MyTools.Triggers.Base;

namespace Vorn.Core.Tests;

public class TriggerRelayTests
{
    [Fact]
    public void Each_relay_reports_its_own_find_on_entry_and_exit()
    {
        using var run = new TestRun();
        var zone = run.Add(new BoxCollider { IsTrigger = true }).Object;
        List<object> entered = [], left = [];
        Listen(new GameObjectTrigger());
        Listen(new RigidbodyTrigger());
        Listen(new ComponentInParentTrigger<Tag>());
        // The hand has no Tag of its own, so this relay reports nothing and six relays give five
        // entries.
        Listen(new GameObjectComponentTrigger<Tag>());
        Listen(new GameObjectComponentTrigger<SphereCollider>());
        Listen(new RigidbodyComponentTrigger<Tag>());
        var body = run.Add(new RigidBody { IsKinematic = true });
        var onBody = body.Object.Add<Tag>();
        // The arm's tag is nearer to the hand than the body's, so the parent search must stop
        // here.
        var onArm = body.Object.Child("arm").Add<Tag>();
        var hand = onArm.Object.Child("hand").Add<SphereCollider>();

        run.Step(3);
        Assert.Equal([hand.Object, body, onArm, hand, onBody], entered);
        Assert.Empty(left);

        body.Transform.Position = new(10, 0, 0);
        run.Step(3);
        Assert.Equal(entered, left);

        // The class constraint is needed: only for reference types can a method taking object
        // serve as a handler of T.
        void Listen<T>(Trigger<T> relay) where T : class
        {
            zone.Add(relay).OnEnter += entered.Add;
            relay.OnExit += left.Add;
        }
    }

    [Fact]
    public void A_collider_without_a_body_is_nothing_to_the_body_relay()
    {
        using var run = new TestRun();
        var zone = run.Add(new BoxCollider { IsTrigger = true }).Object;
        List<object> entered = [];
        zone.Add<RigidbodyTrigger>().OnEnter += entered.Add;
        zone.Add<GameObjectTrigger>().OnEnter += entered.Add;
        var walker = run.Add(new CharacterMotor());

        run.Step(3);

        // The walker has no rigid body, so the body relay must stay silent and not report a null.
        Assert.Equal([walker.Object], entered);
    }
}
