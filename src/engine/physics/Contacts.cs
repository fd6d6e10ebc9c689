/*
 * Turns collider changes into begin and end calls on listeners. The world notes each collider it
 * refiles, and its step calls Update once all changes are filed. Update drops the current pairs
 * that a change has parted, searches around the changed colliders for new ones, and only then
 * tells listeners, ends before begins. Pairs of unchanged colliders are not examined again. A pair
 * in current has its key in known, so the two must be altered together.
 */
namespace Vorn.Engine;

/// <summary>Keeps track of which colliders touch, and tells their listeners when that changes.</summary>
sealed class Contacts
{
    /// <summary>Solids come to rest a skin apart, which must still count as contact.</summary>
    const float ContactGap = NearbySolids.Skin * 1.5f;

    const int Capacity = 64;

    readonly List<Collider> changed = new(Capacity);
    readonly List<Pair> current = new(Capacity), begun = new(Capacity), ended = new(Capacity);
    readonly HashSet<(int, int)> known = new(Capacity);

    public void NoteChange(Collider collider)
    {
        if (!collider.AwaitsTouchCheck)
            changed.Add(collider);
        collider.AwaitsTouchCheck = true;
    }

    public void Update(PhysicsWorld world)
    {
        if (changed.Count == 0)
            return;

        // Must precede the loop below, which clears the flags that this reads.
        FindEnded();
        foreach (var collider in changed)
        {
            collider.AwaitsTouchCheck = false;
            if (collider.IsFiled)
                FindBegun(collider, world);
        }

        // Cleared before listeners run, because a cast made by one files pending changes and so
        // notes colliders here for the next step. Clearing afterwards would drop them with their
        // flag still set, and NoteChange would then ignore them.
        changed.Clear();
        Report();
    }

    void FindEnded()
    {
        for (var i = current.Count - 1; i >= 0; i--)
        {
            var touch = current[i];
            if (!(touch.A.AwaitsTouchCheck || touch.B.AwaitsTouchCheck) || (touch.IsIntact && touch.IsClose))
                continue;

            ended.Add(touch);
            known.Remove(touch.Key);
            current.RemoveAt(i);
        }
    }

    void FindBegun(Collider collider, PhysicsWorld world)
    {
        var body = collider.Body;
        foreach (var other in world.Near(collider.Filed.Bounds.Grown(ContactGap)))
        {
            if (other == collider || !CanTouch(collider, body, other))
                continue;

            // The trigger comes first, else the lower id, so a pair has the same key from either
            // side: solids 3 and 7 give (3, 7) both times.
            var touch = other.IsTrigger || (!collider.IsTrigger && other.Id < collider.Id)
                ? new Pair(other, collider)
                : new Pair(collider, other);
            if (known.Contains(touch.Key) || !touch.IsClose)
                continue;

            known.Add(touch.Key);
            current.Add(touch);
            begun.Add(touch);
        }
    }

    static bool CanTouch(Collider one, RigidBody? body, Collider other)
    {
        if (one.IsTrigger && other.IsTrigger)
            return false;
        if (body != other.Body)
            return !CarriedBy(one, other) && !CarriedBy(other, one);
        // Here both share a body or neither has one. Without bodies, only a character motor and a
        // trigger not beneath it can touch.
        return body is null && (SensesMotor(one, other) || SensesMotor(other, one));

        static bool SensesMotor(Collider trigger, Collider motor) =>
            trigger.IsTrigger && motor is CharacterMotor && !CarriedBy(trigger, motor);

        static bool CarriedBy(Collider part, Collider motor) =>
            motor is CharacterMotor && part.Transform.IsUnder(motor.Transform);
    }

    void Report()
    {
        ended.Sort();
        foreach (var touch in ended)
            touch.Tell(begins: false);

        begun.Sort();
        begun.Reverse();
        foreach (var touch in begun)
        {
            // An earlier listener may have switched one of the two off.
            if (touch.IsIntact)
            {
                touch.Tell(begins: true);
            }
            else
            {
                // Its begin was never told, so it is forgotten here; left in current, it would
                // later be reported as ended.
                known.Remove(touch.Key);
                current.Remove(touch);
            }
        }

        ended.Clear();
        begun.Clear();
    }

    /// <summary>A trigger and a solid in it, or two solids in contact. The smallest, then the youngest, sorts first.</summary>
    readonly record struct Pair(Collider A, Collider B) : IComparable<Pair>
    {
        /// <summary>
        /// Taken when the touch begins. Switching a collider off and on raises its Life, say from 1
        /// to 2, which ends this touch and lets a new one begin.
        /// </summary>
        readonly (int, int) lives = (A.Life, B.Life);
        readonly bool isTrigger = A.IsTrigger;
        readonly float volume = A.Filed.Volume;

        public (int, int) Key => (A.Id, B.Id);

        public bool IsIntact =>
            A.IsRunning && B.IsRunning && lives == (A.Life, B.Life) && A.IsTrigger == isTrigger && !B.IsTrigger;

        /// <summary>
        /// Solids touch below a gap of 0.03, which takes in those resting at the 0.02 skin; a
        /// trigger needs overlap.
        /// </summary>
        public bool IsClose => Separation.Between(A.Filed, B.Filed).Gap < (isTrigger ? 0 : ContactGap);

        /// <summary>
        /// The keys are swapped to put higher ids first among equal volumes: (5, 9) sorts before
        /// (2, 9).
        /// </summary>
        public int CompareTo(Pair other) => (volume, other.Key).CompareTo((other.volume, Key));

        public void Tell(bool begins)
        {
            Tell(A, B, begins);
            Tell(B, A, begins);
        }

        void Tell(Collider own, Collider other, bool begins)
        {
            var components = own.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].IsRunning)
                    Log.Guard(new Notice(components[i], other, isTrigger, begins), static notice => notice.Deliver());
            }
        }
    }

    readonly record struct Notice(Component To, Collider Other, bool IsTrigger, bool Begins)
    {
        public void Deliver()
        {
            switch (To, IsTrigger, Begins)
            {
                case (ITriggerListener listener, true, true): listener.OnTriggerEnter(Other); break;
                case (ITriggerListener listener, true, false): listener.OnTriggerExit(Other); break;
                case (IContactListener listener, false, true): listener.OnContactBegin(Other); break;
                case (IContactListener listener, false, false): listener.OnContactEnd(Other); break;
            }
        }
    }
}
