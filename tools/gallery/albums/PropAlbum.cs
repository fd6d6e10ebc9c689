/*
 * Stands props at their spots in the facility and drives each through its states by direct calls
 * and animator triggers, with its own component disabled. Shoot starts the run and hands one Set
 * to a method per prop. Set finds spots, aims the camera and lets time pass before each picture.
 * The aim and a prop's state carry over from one picture to the next, so the steps within a method
 * must keep their order.
 */
using Vorn.Core;
using Vorn.Gameplay;
using Vorn.Harness;

namespace Vorn.Gallery;

/// <summary>Everything that the player uses, in each of its states. The rules are kept from starting.</summary>
sealed class PropAlbum() : Album("props")
{
    static readonly Vector3 Eye = Vector3.Up * PlayerRig.EyeHeight;

    public override void Shoot(Studio studio)
    {
        List<FacilityView> views = [];
        using var run = studio.InFacility(views.Add);
        run.Add(new GameController()).StartGame();
        Burst.Stock();
        // Relies on InFacility having called views.Add before it returned; otherwise the index
        // throws.
        var set = new Set(studio, run, views[0]);
        Reactor(set);
        Columns(set);
        LootBox(set);
        Shelter(set);
        ChargeStation(set);
        Locker(set);
        Carried(set);
    }

    static void Reactor(Set set)
    {
        var reactor = Idle(ReactorProp.Build(set.At(SpotKind.Reactor)));
        set.Frame(reactor, from: new(1.5f, 0, 7), height: 2.5f).Shoot("reactor dead");
        // No new Frame call is needed here, since the camera keeps the aim of the dead reactor's
        // picture.
        reactor.SetProgress(1);
        set.Shoot("reactor starting", after: 1.7f);
        reactor.SetProgress(3);
        set.Shoot("reactor running", after: 4);
        set.Frame(reactor, from: new(0.3f, 0, 3.9f), height: 1.8f).Shoot("reactor slots");
        reactor.BeginAnimation();
        set.Frame(reactor, from: new(1.5f, 0, 7), height: 2.5f).Shoot("reactor flaring", after: 0.95f);
    }

    static void Columns(Set set)
    {
        // The second lambda argument is the index, so the first column gets stage 0, the next 1,
        // and so on. ToArray builds them once; a lazy query would build new columns on each pass.
        var columns = set.Spots(SpotKind.Column)
            .Select((spot, stage) => Idle(ColumnProp.Build(set.View.At(spot, "Column"), stage)))
            .ToArray();
        // With all columns off and only the second switched on, one picture shows both conditions
        // side by side. The framing of columns[2] needs at least three column spots.
        Array.ForEach(columns, column => column.Deactivate());
        columns[1].Activate();
        set.Frame(columns[2], from: new(-3, 0, 5.5f), height: 1.8f).Shoot("columns", after: 3);
        set.Frame(columns[0], from: new(-0.8f, 0, 2.6f), height: 1.7f).Shoot("column closed");
        columns[0].Activate();
        set.Shoot("column open", after: 0.6f);
    }

    static void LootBox(Set set)
    {
        var box = set.Spawn<ConsumableContainer>(LootBoxProp.Build, SpotKind.Loot);
        set.Frame(box, from: new(1, 0, 2.2f), height: 0.85f).Shoot("loot box closed");
        Trigger(box, WorldAnimations.Apply);
        set.Shoot("loot box open", after: 0.55f);
    }

    static void Shelter(Set set)
    {
        var shelter = set.Spawn<Shelter>(ShelterProp.Build, SpotKind.Shelter);
        // Spawn has disabled the component, so the album calls the shelter's steps itself: Init
        // first, then Open, Close and Destroy, each followed by time for the change to show.
        shelter.Init();
        set.Frame(shelter, from: new(-2, 0, 12), height: 1.4f).Shoot("shelter from afar");
        set.Frame(shelter, from: new(1.6f, 0, 3.6f), height: 1.4f).Shoot("shelter shut");
        shelter.Open();
        set.Shoot("shelter open", after: 1);
        shelter.Close();
        // Looks from the inner point towards the attack point, both raised to eye height. The aim
        // stays for the smashing, which is therefore seen from inside.
        Studio.Aim(shelter.InnerPoint.Position + Eye, shelter.AttackPoint.Position + Eye);
        set.Shoot("shelter inside", after: 1);
        shelter.Destroy();
        set.Shoot("shelter smashed", after: 0.55f);
        set.Frame(shelter, from: new(1.6f, 0, 3.6f), height: 1.3f).Shoot("shelter wreck", after: 3);
    }

    static void ChargeStation(Set set)
    {
        var station = Idle(ChargeStationProp.Build(set.At(SpotKind.ChargeStation)));
        set.Frame(station, from: new(1.2f, 0, 2.8f), height: 1.45f).Shoot("charge station full");
        // Narrows the bar to 0.35 of its width by hand, so the charging picture shows a partly
        // filled station.
        station.chargeValueView.LocalScale = new(0.35f, 1, 1);
        Trigger(station, WorldAnimations.Apply);
        set.Shoot("charge station charging", after: 0.6f);
    }

    static void Locker(Set set)
    {
        // Loot spot 0 holds the loot box, 1 the locker and 2 the carried items, so the three never
        // overlap. The facility must have at least three such spots.
        var locker = Idle(KeyCardLockerProp.Build(set.View.At(set.Spots(SpotKind.Loot)[1], "Locker")));
        set.Frame(locker, from: new(0.8f, 0, 2.1f), height: 1.25f).Shoot("locker locked");
        Trigger(locker, WorldAnimations.Apply);
        set.Shoot("locker open", after: 0.5f);
    }

    static void Carried(Set set)
    {
        var floor = set.View.At(set.Spots(SpotKind.Loot)[2], "Items");
        PickPoint Point(float x) => floor.Child("Point", Vector3.Right * x).Add<PickPoint>();
        Idle(CarriedItem.Crowbar(Point(-0.6f), zone: 0));
        Idle(CarriedItem.ChessQueen(Point(0.6f), zone: 0));
        // Frame adds eye height to the given point, so -0.8 lowers the camera to 0.8 below it. The
        // battery lies at the middle of the row, with the others 0.6 to either side, so aiming at
        // it takes in all three.
        set.Frame(Idle(CarriedItem.Battery(Point(0), zone: 0)), from: new(0, -0.8f, 1.2f), height: 0.2f).Shoot("carried items");
    }

    /// <summary>
    /// Disables only the component, not its object, so the model stays in view and its Animator can
    /// still be triggered. Returning the argument lets a build call be wrapped in place.
    /// </summary>
    static T Idle<T>(T rule) where T : Component
    {
        rule.Enabled = false;
        return rule;
    }

    static void Trigger(Component prop, string trigger) => prop.Object.Require<Animator>().SetTrigger(trigger);

    sealed record Set(Studio Studio, TestRun Run, FacilityView View)
    {
        public Spot[] Spots(SpotKind kind) => [.. Facility.Whole.Spots(kind)];

        public SceneObject At(SpotKind kind) => View.At(Spots(kind)[0], kind.ToString());

        public T Spawn<T>(Func<SpawnedObject> recipe, SpotKind kind) where T : Component =>
            Idle(Template.Place(At(kind).Transform, recipe).Object.Require<T>());

        /// <summary>Looks at a height on a prop, from a place on the floor that is given in the prop's own axes.</summary>
        public Set Frame(Component prop, Vector3 from, float height)
        {
            // Eye raises only the camera's end of the line; the height is measured from the prop's
            // own origin.
            Studio.Aim(prop.Transform.ToWorld(from + Eye), prop.Transform.ToWorld(Vector3.Up * height));
            return this;
        }

        /// <summary>
        /// Time passes after the aim and any trigger, so this value picks the instant of an
        /// animation that is caught: 0.55 for a lid in motion, 2 for a prop at rest.
        /// </summary>
        public void Shoot(string name, float after = 2)
        {
            Run.Run(after);
            Studio.Shoot(name);
        }
    }
}
