/*
 * Checks the rules of the state that a save holds: health, the item in hand and the tool, along
 * with the places that accept items. Events are gathered into a list of strings and compared as a
 * whole, so their order and number count as much as their content.
 */
using System.Text.Json;
using VornGame;

namespace Vorn.Gameplay.Tests.Player;

public class SavedStateTests
{
    [Fact]
    public void Health_stays_within_its_bounds_and_death_comes_before_the_last_change()
    {
        var health = new PlayerController().playerHealth;
        List<string> heard = [];
        health.OnDeath += () => heard.Add("death");
        health.OnHealthChanged += points => heard.Add($"{points}");

        // Restoring at full health still reports 3. The four hits then give 2, 1, death with 0,
        // and death with 0 again, and the last restore gives 1.
        health.RestoreHealth();
        for (var i = 0; i < 4; i++)
            health.TakeDamage();
        health.RestoreHealth();

        Assert.Equal("3 2 1 death 0 death 0 1", string.Join(' ', heard));
    }

    [Fact]
    public void Taking_an_item_drops_the_one_in_hand_where_the_new_one_lay()
    {
        using var run = new PlayerRun();
        var hand = InventoryManager.I;
        // Taken before the handlers are attached, so only the swap is heard.
        hand.TakeObject("battery", 1, pointId: 21);
        List<string> heard = [];
        hand.OnInventoryChanged += () => heard.Add("changed");
        hand.OnDropObjectEvent += (id, point) => heard.Add($"{id} at {point}");

        hand.TakeObject("queen", 5, pointId: 7);
        // The battery has already left the hand, so clearing it must not touch the queen. Her
        // count is 1 although 5 was passed.
        hand.ClearItem("battery");
        Assert.Equal(["changed", "battery at 7", "changed"], heard);
        Assert.Equal([new() { id = "queen", count = 1 }], run.State.playerInventory.items);

        hand.ClearItem("queen");
        // An empty inventory answers null, not an empty list.
        Assert.Equal((true, null), (run.State.playerInventory.IsEmpty, run.State.playerInventory.GetItems()));
    }

    [Fact]
    public void A_place_accepts_an_offer_only_if_all_of_it_fits_and_one_that_accepts_nothing_goes()
    {
        using var run = new TestRun();
        var (place, useless) = (run.Add(new ItemsPlace { itemsCodes = ["king", "queen"] }), run.Add(new ItemsPlace()));
        // The place without item codes removes itself within this frame.
        run.Step();

        // The order of an offer doesn't matter, one foreign item spoils it, and an empty one is
        // refused.
        List<string>[] offers = [["queen"], ["queen", "king"], ["queen", "pawn"], []];
        Assert.Equal([true, true, false, false], offers.Select(place.CheckItems));
        Assert.Equal((true, false), (place.IsLive, useless.IsLive));
    }

    /// <summary>
    /// Compares text, so a renamed, reordered, added or lost field fails. Health 1 of 4 differs
    /// from the starting 3, which shows that the input was really read.
    /// </summary>
    [Theory]
    [InlineData(typeof(PlayerController), """{"playerHealth":{"maxHealth":4,"health":1}}""")]
    [InlineData(typeof(Inventory), """{"items":[{"id":"Quest_Battery","count":1}]}""")]
    [InlineData(typeof(ToolManager), """{"isToolEnabled":true}""")]
    public void A_section_of_the_save_is_written_back_as_it_was_read(Type section, string json) =>
        Assert.Equal(json, JsonSerializer.Serialize(JsonSerializer.Deserialize(json, section, Json.Compact), Json.Compact));
}
