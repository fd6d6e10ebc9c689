/*
 * Checks how the wallet changes balances and whom it tells. The tests start a bare game, send
 * changes through the static HandleConsumableChange and read the balance back with
 * GetConsumableCount. Listeners on the mission bus and on the wallet's events record the order of
 * the notices. A new game holds 50 tokens and no points or energy, which the expected numbers
 * build on.
 */
using Vorn.Events;
using static Vorn.Gameplay.ChangeType;
using static Vorn.Gameplay.ConsumablesController;

namespace Vorn.Gameplay.Tests;

public sealed class WalletTests
{
    /// <summary>
    /// Below the limit a gain stops at it, so 18 + 5 gives 20 even with overflow allowed; overflow
    /// matters once the limit is reached, where 20 + 5 gives 25. A limit of -1 or 0 does not cap. A
    /// negative gain may take the balance below zero, and a sum past int.MaxValue stays there. A
    /// spend larger than the balance is refused whole.
    /// </summary>
    [Theory]
    [InlineData(18, 20, false, INCREASE, 5, true, 20)]
    [InlineData(18, 20, true, INCREASE, 5, true, 20)]
    [InlineData(20, 20, true, INCREASE, 5, true, 25)]
    [InlineData(18, -1, false, INCREASE, 5, true, 23)]
    [InlineData(2, 20, false, INCREASE, -5, true, -3)]
    [InlineData(int.MaxValue, 0, false, INCREASE, 1, true, int.MaxValue)]
    [InlineData(5, 20, false, DECREASE, 5, true, 0)]
    [InlineData(5, 20, false, DECREASE, 6, false, 5)]
    public void A_change_respects_the_limit_and_the_balance(
        int value, int limit, bool overflow, ChangeType type, int amount, bool accepted, int expected)
    {
        using var game = BareGame.Started();
        var wallet = game.State.consumablesController;
        // The second "energy" repeats an id; the expected balances hold only if the first one
        // wins.
        wallet.InitConsumables([new("energy", value, limit, overflow), new("energy", 999)]);
        var needs = 0;
        wallet.OnNeedConsumable += _ => needs++;

        Assert.Equal(accepted, HandleConsumableChange("energy", amount, type));
        // An unknown id is refused without raising the need event, which the count of needs below
        // relies on.
        Assert.False(HandleConsumableChange("unknown", 1, type));

        Assert.Equal((expected, accepted ? 0 : 1), (GetConsumableCount("energy"), needs));
    }

    [Fact]
    public void Quests_hear_of_a_change_before_it_is_stored_and_the_screen_after()
    {
        using var game = BareGame.Started();
        List<string> heard = [];
        foreach (var type in Enum.GetValues<QuestType>())
        {
            // The balance is read inside the listener, so "at 0" proves that the report goes out
            // before the gain is stored.
            MissionEventManager.StartListening(type, report => heard.Add(
                $"{report.priority} {report.questType} {report.questProgrees} {string.Join('/', report.param)} "
                + $"at {GetConsumableCount(report.param[0])}"));
        }

        game.State.consumablesController.AddConsumableEvent += (id, gain) => heard.Add($"{id} +{gain}");
        game.State.consumablesController.UpdateConsumableEvent += (id, value, limit) => heard.Add($"{id} {value} of {limit}");

        // The unknown "?" leaves no trace, and the token gain raises its event without a quest
        // report. The tokens then stand at 50 + 1 = 51, and spending 11 leaves 40.
        HandleConsumableChange(new() { consumables = [new("points", 7), new("?", 1), new("energy", 25), new("token", 1)] });
        HandleConsumableChange("token", 11, DECREASE);
        HandleConsumableChange("points", 2, DECREASE);

        Assert.Equal(
            [
                "MAIN COLLECT_RESOURCE 7 points/any at 0", "points +7",
                "REGULAR COLLECT_RESOURCE 25 energy/any at 0", "energy +25",
                "token +1",
                "REGULAR SPEND_RESOURCE 11 token/any at 51", "token 40 of -1",
                "points 5 of -1",
            ],
            heard);
    }

    [Fact]
    public void A_reward_paid_in_the_middle_of_a_spend_is_kept()
    {
        using var game = BareGame.Started();
        // The reward arrives while the spend is still being reported. The result must be 50 - 25 +
        // 15 = 40; storing a balance worked out before the report would lose the 15.
        MissionEventManager.StartListening(QuestType.SPEND_RESOURCE, _ => HandleConsumableChange("token", 15, INCREASE));

        HandleConsumableChange("token", 25, DECREASE);

        Assert.Equal(40, GetConsumableCount("token"));
    }

    [Fact]
    public void A_bonus_multiplies_gains_of_its_consumable_until_it_is_removed_or_the_game_restarts()
    {
        using var game = BareGame.Started();
        var bonus = new ResourceBonus("points", 1.5f);
        int GainOf(string id)
        {
            var before = GetConsumableCount(id);
            HandleConsumableChange(id, 3, INCREASE);
            return GetConsumableCount(id) - before;
        }

        BonusManager.AddBonus(bonus);
        // 3 points at 1.5 make 4.5 and are credited as 4, while tokens stay at 3.
        Assert.Equal((4, 3), (GainOf("points"), GainOf("token")));
        BonusManager.RemoveBonus<ResourceBonus>();
        Assert.Equal(3, GainOf("points"));
        BonusManager.AddBonus(bonus);
        Assert.Equal(4, GainOf("points"));
        // Loading must clear the bonus, or its effect would leak into the next game.
        game.Controller.LoadGame();
        Assert.Equal(3, GainOf("points"));
    }
}
