/*
 * Exercises loot managers, the object directory, tap targets and check points, each in a small
 * world of its own. The tests subscribe to a component's events, act on it directly or walk a body
 * into it, and then compare what was heard. Several acts are repeated or come too early on
 * purpose, since the rules at stake concern duplicates and missing partners.
 */
using VornGame;
using VornGame.Controllers;
using static Vorn.Gameplay.Tests.World.WorldRun;

namespace Vorn.Gameplay.Tests.World;

/// <summary>The world's parts that the shipped level has no use for, so that no playthrough would notice them break.</summary>
public sealed class SmallPropTests : IDisposable
{
    readonly WorldRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_tapped_lootable_reports_to_the_newest_loot_manager_until_it_is_unregistered()
    {
        var chest = run.Add(new Chest { itemInfo = new() { id = "chest" }, defaultSet = Set(("gem", 3)) });
        List<ConsumablesSet> stale = [], heard = [];
        LootManager.Init();
        LootManager.GetInstance()?.OnGetLootEvent += stale.Add;
        LootManager.RegisterObject(chest);
        // Replaces the manager after the chest was registered; the chest must now report to the
        // new one, and the old one hears nothing.
        LootManager.Init();
        LootManager.GetInstance()?.OnGetLootEvent += heard.Add;

        chest.Pick();
        LootManager.UnRegisterObject(chest);
        chest.Pick();

        // Assert.Single also shows that the pick after unregistering was not reported.
        Assert.Same(chest.defaultSet, Assert.Single(heard));
        Assert.Empty(stale);
        Assert.False(chest.Object.IsActive);
    }

    [Fact]
    public void The_directory_keeps_the_first_object_of_an_id_and_announces_only_items()
    {
        // With no controller in the world the call must pass quietly.
        ObjectController.Collect("before there is a controller");
        var directory = run.Add(new ObjectController());
        var (first, second) = (LootBox(), LootBox());
        List<string> collected = [];
        directory.CollectObjectEvent += collected.Add;

        directory.RegisterObject(first);
        directory.RegisterObject(second);
        ObjectController.Collect("crowbar");
        // Consumables do not raise CollectObjectEvent, so only "crowbar" is heard.
        ObjectController.CollectConsumable("gem", 2);
        Assert.Same(first, directory.objectsInGame["lootbox"]);
        Assert.Equal(["crowbar"], collected);

        // Removal goes by id: taking out the second object drops the entry that holds the first.
        directory.UnRegisterObject(second);
        Assert.Empty(directory.objectsInGame);
    }

    [Fact]
    public void An_object_gets_one_upright_target_above_it_which_keeps_its_first_callback()
    {
        var template = Template.Asset(() => UiRect.Create("target").Add(new Button()));
        var creator = run.Add(new TargetsCreator { targetPrefab = template.Transform });
        var crate = Dummy.Point(1, 2, 3);
        // The crate lies tilted, so a target placed or turned in the crate's own space would fail
        // the checks below.
        crate.Rotation = Quaternion.Euler(90, 30, 0);
        List<string> taps = [];

        // There is no target yet, and the call must do nothing.
        creator.DeactivateTarget(crate);
        creator.CreateTarget(crate, () => taps.Add("first"));
        creator.DeactivateTarget(crate);
        var target = Assert.Single(crate.Children);
        Assert.False(target.Object.IsActive);

        // Reuses the hidden target and drops the new callback, so the click still reaches "first".
        creator.CreateTarget(crate, () => taps.Add("second"));
        Assert.Single(crate.Children).Object.Require<IClickListener>().OnClick(default);
        Assert.Equal(["first"], taps);
        // The target floats half a unit above the crate, measured along the world's Y axis.
        Assert.InRange(Vector3.Distance(new(1, 2.5f, 3), target.Position), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(Vector3.UnitY, target.Up), 0, 1e-4f);
    }

    [Fact]
    public void A_check_point_asks_for_a_save_only_when_the_player_walks_in()
    {
        var place = new Vector3(10, 0, 0);
        var saves = 0;
        run.AddVolume(new CheckPoint(), place).SaveEvent += () => saves++;

        // This body has the player's measurements but not his tag or component, so it must not
        // count.
        run.Visit(run.Add(new CharacterMotor { Radius = 0.4f, Height = 2 }), place);
        Assert.Equal(0, saves);

        var player = run.AddPlayer(Vector3.Zero);
        run.Visit(player, place);
        // Walking out again must not ask for another save.
        run.Visit(player, Vector3.Zero);
        Assert.Equal(1, saves);
    }

    sealed class Chest : ConsumableContainer, ILootable
    {
        /// <summary>
        /// A chest with no set of its own yields an empty one and not null.
        /// </summary>
        public ConsumablesSet CheckLoot() => defaultSet ?? new();
    }
}
