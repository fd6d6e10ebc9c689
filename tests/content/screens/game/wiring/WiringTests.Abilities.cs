/*
 * Tries the links from the ability bar and the tool manager to the HUD, the purse and the
 * advertisement offer, one named row for each cause. A row takes a new Wire, arranges the scene
 * with Given, names its cause with When or WhenPressed, and lists the effects to expect or, with
 * Never, to rule out. A_cause_has_its_effects_in_order steps the game, looks the row up by name
 * and has the Wire verify it. The sums rest on a start with 20 energy and 25 tokens: a purchase
 * leaves 0, and SpendOneToken leaves 24, which buys nothing.
 */
namespace Vorn.Content.Tests;

// The multitool and the ability buttons. The wallet holds exactly the price of one ability.
public sealed partial class WiringTests
{
    AbilityPanel AbilityBar => Play.Find<AbilityPanel>();
    NoCoinsPopupWindow Offer => Play.Find<NoCoinsPopupWindow>();
    ToolManager Tool => State.toolManager;
    /// <summary>
    /// Asked for anew at each read, so that Changes can set the data before a cause against the
    /// data after it.
    /// </summary>
    AbilityData ToolAction => Abilities.GetAbilityData<BackLightAbility>();

    /// <summary>
    /// Each value is a lambda, so listing the names looks up no component and starts no game. A
    /// name must be unique among the four tables: used twice in one table, the later row silently
    /// replaces the earlier, and used in two tables, it makes Table throw.
    /// </summary>
    Dictionary<string, Func<Wire, Wire>> AbilityRows => new()
    {
        ["The multitool is enabled"] = wire => wire
            .Given(AbilityBar.DeactivatePanel).Given(() => Hud.SetQuestButtonActive(false)).Given(
                Play.Find<QuestPanel>().Deactivate)
            .When(Tool.CheckTool)
            .Shows(AbilityBar.panel)
            .Shows(Hud.questButton.Object)
            .Shows(Play.Find<QuestPanel>().panel),

        ["The multitool reports its first stage"] = wire => wire
            .When(() => Tool.CheckToolState(needAnim: false))
            .Never(Changes(() => ToolAction)),

        ["The multitool reaches its second stage"] = wire => wire
            .When(() => Tool.UpgradeTool(force: true))
            .Then(Changes(() => ToolAction)),

        ["The tool action's button"] = wire => wire
            .WhenPressed(AbilityBar.toolActionButton.button)
            .Then(() => Play.Energy < 20)
            .Then(heard => Abilities.OnShockWaveUsed += heard),

        ["The tool action's button, without the tool"] = wire => wire.Given(() => Tool.isToolEnabled = false)
            .WhenPressed(AbilityBar.toolActionButton.button)
            .Never(heard => Abilities.OnShockWaveUsed += heard),

        ["The smart hint's button"] = wire => wire
            .WhenPressed(AbilityBar.smartHintButton.button)
            .Then(() => Play.Tokens == 0 && AbilityBar.doubleScoreButton.button.Interactable),

        ["The double score's button"] = wire => wire
            .WhenPressed(AbilityBar.doubleScoreButton.button)
            .Then(() => Play.Tokens == 0 && !AbilityBar.doubleScoreButton.button.Interactable),

        ["The converter's button, even in a battle"] = wire => wire.Given(Fight).Given(SpendAllEnergy)
            .WhenPressed(AbilityBar.converterButton.button)
            .Then(() => Play.Tokens == 0 && Play.Energy > 0),

        ["The other abilities' buttons, in a battle"] = wire => wire.Given(() => PlayerBehaviour.ActivateBattleState(true))
            .When((Action)AbilityBar.ButtonBacklightClick + AbilityBar.ButtonSmartHintClick + AbilityBar.ButtonDoubleScoreClick)
            .Never(Changes(() => (Play.Energy, Play.Tokens))),

        ["An ability's button, one token short"] = wire => wire.Given(SpendOneToken)
            .WhenPressed(AbilityBar.smartHintButton.button)
            .Shows(Offer.Object)
            .Never(Changes(() => Play.Tokens)),

        ["The offer of an advertisement is taken"] = wire => wire.Given(() => Offer.m_ConfirmBtn.Object.SetActive(true))
            .Given(OpenOffer)
            .WhenPressed(Offer.m_ConfirmBtn)
            .Hides(Offer.Object)
            .Then(() => Play.Message == "ADS not ready")
            .Then(() => StandingOffers == (0, 0)),

        ["The offer of an advertisement is declined"] = wire => wire.Given(OpenOffer)
            .WhenPressed(Offer.m_DeclineBtn)
            .Hides(Offer.Object)
            .Then(() => StandingOffers == (0, 0))
            .Never(() => Play.Message is not null),

        ["An offer that was closed unanswered is followed by another"] = wire => wire.Given(OpenOffer).Given(Offer.Hide)
            .When(AbilityBar.ButtonSmartHintClick)
            .Shows(Offer.Object)
            .Never(() => StandingOffers != (1, 1)),

        ["An ability has a message before the round"] = wire => wire
            .When(() => Abilities.OnGetInfo?.Invoke("Hello", 1))
            .Never(() => Play.Message == "Hello"),

        ["An ability has a message in the round"] = wire => wire.Given(Play.LeaveLobby)
            .When(() => Abilities.OnGetInfo?.Invoke("Hello", 1))
            .Then(() => Play.Message == "Hello"),
    };

    (int ToConfirm, int ToDecline) StandingOffers => (
        Wire.ListenersOf(Offer, nameof(Offer.OnConfirmClicked)).Length,
        Wire.ListenersOf(Offer, nameof(Offer.OnDeclineClicked)).Length);

    /// <summary>
    /// Gives a condition that holds while the value differs from the one read here. With 25 tokens
    /// at the call it is false at 25 and true at 0, and false again should the value come back.
    /// </summary>
    static Func<bool> Changes<T>(Func<T> read)
    {
        // Read outside the returned lambda, as the row is put together. Inside it, both reads
        // would come after the cause and find no difference.
        var before = read();
        return () => !Equals(read(), before);
    }

    static void SpendOneToken() => ConsumablesController.HandleConsumableChange(GameData.tokenId, 1, ChangeType.DECREASE);

    /// <summary>
    /// Brings up the offer by trying to buy a double score with 24 tokens, so the token has to go
    /// before the click.
    /// </summary>
    void OpenOffer()
    {
        SpendOneToken();
        AbilityBar.ButtonDoubleScoreClick();
        Play.Run(seconds: 1);
    }
}
