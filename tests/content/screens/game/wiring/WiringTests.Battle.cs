/*
 * Tries what follows when the creature notices, seizes or catches the player, and what a battle
 * does to its screen, the controls and the abilities. Rows either raise a controller's event by
 * name, which tests the listeners alone, or call Fight and then press a button or end the battle.
 * Endings share their expectations: ClosesTheBattle covers the screen, and ReleasesThePlayer wraps
 * it with all that gives the player back control. The test framework makes a new WiringTests for
 * each row, so each has its own game and no battle carries over.
 */
namespace Vorn.Content.Tests;

// The creature's chase and catch, and the battle.
public sealed partial class WiringTests
{
    BattleManager Battle => Play.Find<BattleManager>();
    BattlePanel BattleScreen => Play.Find<BattlePanel>();
    InventoryPanel Inventory => Play.Find<InventoryPanel>();
    BattleButton Spark => BattleScreen.battleButtons[0];
    /// <summary>
    /// Shares its index with Spark: the battle button row presses the one and expects the other to
    /// be hidden, so both must change together.
    /// </summary>
    SceneObject SparkColumn => BattleScreen.battleButtonsObjects[0].Object;
    ToolView Hologram => Play.Find<ToolView>();

    Dictionary<string, Func<Wire, Wire>> BattleRows => new()
    {
        ["A chase begins"] = wire => IntroducesTheHunter(wire, nameof(Bots.OnPlayerChased), Hud.aggroIndicator),
        ["A chase ends"] = wire => OnlyHides(wire, nameof(Bots.OnPlayerChased), Hud.aggroIndicator),
        ["The player is seen"] = wire => IntroducesTheHunter(wire, nameof(Bots.OnPlayerVisible), Hud.visibleIndicator),
        ["The player is lost from sight"] = wire => OnlyHides(wire, nameof(Bots.OnPlayerVisible), Hud.visibleIndicator),

        ["The creature has hatched, and can be turned to"] = wire => wire
            .WhenRaised(Bots, nameof(Bots.GetTransformsEvent), Mover.Transform, Bots.Transform)
            .Then(() => Battle.RotateToBot().MoveNext()),

        ["The player is seized"] = wire => wire
            .WhenRaised(Bots, nameof(Bots.OnPlayerAttacked), Bots.Transform)
            .Then(() => PlayerBehaviour.IsInBattle)
            .Then(heard => Play.Player.OnEnableControls += _ => heard())
            .Then(() => PlayerBehaviour.IsMovingProcess)
            .Then(() => Abilities.locked),

        ["The first catch"] = wire => wire.Given(Inventory.ActivatePanel)
            .WhenRaised(Bots, nameof(Bots.OnCatchPlayerEvent))
            .Then(() => Reported("VornCatch") is ["GME_VornCatch_Overall", "GME_UU_VornCatch"])
            .Shows(Play.Find<EndGameWindow>().Object)
            .Hides(Inventory.inventoryPanel),

        ["A later catch"] = wire => wire.Given(() => Prefs.SetInt("GME_UU_VornCatch", 1))
            .WhenRaised(Bots, nameof(Bots.OnCatchPlayerEvent))
            .Then(() => Reported("VornCatch") is ["GME_VornCatch_Overall"]),

        ["A battle is prepared"] = wire => wire
            .WhenRaised(Battle, nameof(Battle.OnBattlePrepared), new BattleInfo(difficulty: 7, buttonsCount: 1))
            .Then(() => SparkColumn.IsSwitchedOn)
            .Then(() => Hologram.infoText.Text == "7")
            .Shows(Hologram.infoPanel),

        ["A battle starts"] = wire => wire.Given(Inventory.ActivatePanel).Given(() => BattleScreen.SetInfo(default))
            .WhenRaised(Battle, nameof(Battle.OnBattleStarted))
            .Shows(BattleScreen.panel)
            .Then(Changes(() => Spark.Transform.LocalPosition))
            .Hides(Inventory.inventoryPanel),

        ["A battle button"] = wire => wire.Given(Fight)
            .WhenPressed(Spark.Object.Require<Button>())
            .Then(() => Play.Energy == 19)
            .Hides(SparkColumn),

        ["A battle runs out of energy"] = wire => wire.Given(Fight).Given(SpendAllEnergy)
            .When(() =>
            {
                // With no energy left the press cannot be paid for, where otherwise it takes 20
                // down to 19. The battle screen must stay open and the converter's button must
                // grow as a pointer to the way out.
                Play.Click(Spark.Object.Require<Button>());
                // Belongs to the cause, so that the button has time to grow beyond its normal
                // scale of 1.
                Play.Run(seconds: 0.3f);
            })
            .Then(() => AbilityBar.converterButton.button.Transform.LocalScale.X > 1)
            .Never(() => !BattleScreen.panel.IsActive),

        ["A battle ends undecided"] = wire => ClosesTheBattle(wire.Given(Fight).WhenRaised(Battle, nameof(Battle.OnBattleEnded)))
            .Never(() => !PlayerBehaviour.IsInBattle),

        ["A battle is won"] = wire => ReleasesThePlayer(wire.Given(Fight).When(Battle.WonBattle))
            .Then(() => Play.Points == 50)
            .Then(ConverterRests)
            .Never(Changes(() => Health.Hp)),

        ["The surrender button"] = wire => ReleasesThePlayer(wire.Given(Fight)
                .WhenPressed(BattleScreen.surrenderButton)
                .Then(heard => Health.OnHealthChanged += _ => heard()))
            .Then(ConverterRests)
            .Never(() => Play.Points > 0),
    };

    /// <summary>
    /// Keeps the order in which the events were recorded and minds upper and lower case. The rows
    /// match the result against a list pattern, so an extra, missing or swapped event fails them:
    /// two names for a first catch, one once the preference is set.
    /// </summary>
    static string[] Reported(string part) => [.. Analytics.Events.Where(name => name.Contains(part, StringComparison.Ordinal))];

    /// <summary>
    /// The event is raised with true here and with false in OnlyHides, so each pair of rows covers
    /// both branches of one listener.
    /// </summary>
    Wire IntroducesTheHunter(Wire wire, string eventName, SceneObject indicator) => wire
        .WhenRaised(Bots, eventName, true)
        .Shows(indicator)
        .Then(() => DialogManager.CurrentStep == DialogStep.show_hunter);

    /// <summary>
    /// The indicator is switched on first, since hiding one that is already hidden would prove
    /// nothing.
    /// </summary>
    Wire OnlyHides(Wire wire, string eventName, SceneObject indicator) => wire.Given(() => indicator.SetActive(true))
        .WhenRaised(Bots, eventName, false)
        .Hides(indicator)
        .Never(() => DialogManager.CurrentStep == DialogStep.show_hunter);

    /// <summary>
    /// Reads from the inside out: the inner effects are added to the wire first, then those of
    /// ClosesTheBattle, and last the end of the battle state and the return of the controls.
    /// Whatever a row chains before the call, such as the loss of health on surrender, comes ahead
    /// of them all.
    /// </summary>
    Wire ReleasesThePlayer(Wire wire) => ClosesTheBattle(wire
            .Then(() => Hologram.Price is null)
            .Then(() => !Abilities.locked)
            .Then(() => !Mover.IsMoved)
            .Then(() => BotsController.CurrState == BehaviourType.STUNNED)
            .Then(heard => Bots.OnPlayerVisible += _ => heard()))
        .Then(() => !PlayerBehaviour.IsInBattle)
        .Then(heard => Play.Player.OnEnableControls += _ => heard());

    /// <summary>
    /// Closing the screen does not free the player. The undecided ending uses this alone and
    /// demands that IsInBattle stays true throughout.
    /// </summary>
    Wire ClosesTheBattle(Wire wire) => wire
        .Hides(BattleScreen.panel)
        .Then(() => !SparkColumn.IsSwitchedOn)
        .Hides(Inventory.inventoryPanel);

    /// <summary>
    /// Passes on the converter's highlight only as it goes off; other abilities, and the highlight
    /// coming on, are ignored.
    /// </summary>
    void ConverterRests(Action heard) => Abilities.OnAbilityHighlight += (id, on) =>
    {
        if (id == GameData.converterId && !on)
            heard();
    };

    /// <summary>
    /// Takes away whatever is there at the time of the call, so it leaves 0 also after Fight.
    /// </summary>
    void SpendAllEnergy() => ConsumablesController.HandleConsumableChange(GameData.energyId, Play.Energy, ChangeType.DECREASE);

    /// <summary>
    /// A battle under way, with the inventory panel and the mover out of date so that their refresh can be told.
    /// </summary>
    void Fight()
    {
        Bots.SpawnBot();
        PlayerBehaviour.ActivateBattleState(true);
        // ReleasesThePlayer expects the lock to be lifted, which shows only if it was set.
        Abilities.SetLock(true);
        Battle.PrepareBattle(Mover.Transform);
        Battle.StartBattle();
        Play.Run(seconds: 0.5f);
        // Opened only after the battle has started, because the start itself hides the inventory,
        // as its own row shows.
        Inventory.ActivatePanel();
        Mover.SetMove(Vector2.UnitY);
    }
}
