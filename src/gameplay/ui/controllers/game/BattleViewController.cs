/*
 * Wires the battle manager, the creature's controller and the abilities to the panels through
 * event handlers, in two steps. SetPlayer joins the catch and the outcomes while the scene is
 * being created; Initialize joins the remaining events once the interface starts. An attack puts
 * the player on hold through HoldPlayer, and a win or a surrender lifts that hold through
 * ReleasePlayer. Neither wiring method checks for earlier subscriptions, so each is to run once
 * per scene.
 */
namespace VornGame.ViewControllers;

/// <summary>
/// Ties the creature's catch and the battle to their panels, and settles what winning and surrendering do. The catch opens the
/// end-of-game popup; starting the battle from there is the scene's business.
/// </summary>
public sealed class BattleViewController : ViewController
{
    public const int VictoryPoints = 50;

    /// <summary>
    /// Set once the introducing slide counts as shown, and spent by the next chase that begins, so
    /// one introduction gives one hold-off.
    /// </summary>
    bool isHunterNew;

    public required BattleManager battleManager { get; init; }
    public required BotsController botsController { get; init; }
    public PlayerControls? playerControls { get; init; }
    public ShelterController? shelterController { get; init; }
    public required AbilityManager abilityManager { get; init; }
    public required BattlePanel battlePanel { get; init; }
    public required GamePanel gamePanel { get; init; }
    public required InventoryPanel inventoryPanel { get; init; }
    public EndGamePanel? endGamePanel { get; init; }

#pragma warning disable CS0067 // Offered to scenes; the battle itself reports through its manager.
    public event Action? OnBattleViewShowed;
    public event Action? OnBattleViewHided;
#pragma warning restore CS0067

    public override void Initialize()
    {
        var tool = GameStateBody.Current.toolManager;
        battleManager.OnBattlePrepared += info =>
        {
            battlePanel.SetInfoToButtons(info);
            tool.ShowInfo(info.difficulty, true);
        };
        battleManager.OnBattleStepDone += battlePanel.HideBattleButton;
        botsController.GetTransformsEvent += battleManager.SetTransforms;
        battlePanel.SurrenderButtonClickEvent += battleManager.InterruptBattle;
        battlePanel.OnBattleButtonClickEvent += battleManager.HandleBattleButtonClick;
        botsController.OnPlayerChased += gamePanel.SetAggroIndicator;
        // Must stay ahead of HoldOffAfterIntroduction: handlers run in the order they were added,
        // and this one sets the flag that the next one reads.
        botsController.OnPlayerChased += IntroduceHunter;
        botsController.OnPlayerChased += HoldOffAfterIntroduction;
        botsController.OnPlayerVisible += gamePanel.SetVisibleIndicator;
        // Being seen can introduce the creature as well; the flag then waits until a chase is
        // reported.
        botsController.OnPlayerVisible += IntroduceHunter;
        battlePanel.OnRegisterBattleButton += BattleManager.RegisterButton;
        // Comes after the subscriptions, so that anything the panel raises while initializing,
        // such as a button to register, already has its handler.
        battlePanel.Initialize();
    }

    /// <summary>Wires the catch and the outcomes; called while the scene is being created.</summary>
    public void SetPlayer(PlayerBehaviour player)
    {
        var tool = GameStateBody.Current.toolManager;
        battleManager.OnBattleEnded += CloseBattle;
        battleManager.OnBattleStarted += () =>
        {
            battlePanel.OpenPanel();
            inventoryPanel.DeactivatePanel();
        };
        battleManager.OnBattleWon += () =>
        {
            ReleasePlayer(player, tool);
            ConsumablesController.HandleConsumableChange(GameData.pointsId, VictoryPoints, ChangeType.INCREASE);
            // Puts out the highlight that OnEnergyEnded may have lit during the battle;
            // surrendering does the same.
            HighlightConverter(false);
        };
        battleManager.OnBattleSurrended += () =>
        {
            // Surrender costs health where a win pays 50 points; after that both release the
            // player in the same way.
            GameStateBody.Current.playerController.playerHealth.TakeDamage();
            ReleasePlayer(player, tool);
            HighlightConverter(false);
        };
        // The converter is pointed out only where it can make up the lack.
        battleManager.OnEnergyEnded += () => HighlightConverter(ConsumablesController.CanPay(
            GameData.tokenId, abilityManager.GetAbilityData<ConverterAbility>().cost));
        botsController.OnCatchPlayerEvent += HandleCatch;
        botsController.OnPlayerAttacked += HoldPlayer;
    }

    void IntroduceHunter(bool noticed)
    {
        if (!noticed || DialogManager.HasActed(DialogStep.show_hunter))
            return;

        DialogManager.ActivateStep(DialogStep.show_hunter, false);
        // Asked again instead of assumed, because the hold-off is due only if the step really
        // counts as acted after the call.
        isHunterNew = DialogManager.HasActed(DialogStep.show_hunter);
    }

    /// <summary>The slide that has just introduced the creature came up at the very start of its chase.</summary>
    void HoldOffAfterIntroduction(bool chased)
    {
        if (!chased || !isHunterNew)
            return;

        isHunterNew = false;
        botsController.HoldOff(botsController.FirstSightingSeconds);
    }

    /// <summary>
    /// Begins the hold that ReleasePlayer ends: the battle state and the ability lock set here are
    /// the two it clears again.
    /// </summary>
    void HoldPlayer(Transform playerTrigger)
    {
        PlayerBehaviour.ActivateBattleState(true);
        battleManager.PrepareBattle(playerTrigger);
        abilityManager.SetLock(true);
    }

    /// <summary>
    /// Counts every catch, and the first one under its own message. It neither locks nor releases
    /// anything; the hold starts only with OnPlayerAttacked.
    /// </summary>
    void HandleCatch()
    {
        UserAnalytics.LogEvent(UserAnalytics.Messages.vorn_catch_count);
        UserAnalytics.LogEventOnce(UserAnalytics.Messages.vorn_catch_first);
        PopupController.Show(WindowType.end_game);
        inventoryPanel.DeactivatePanel();
    }

    /// <summary>
    /// Shared end of a won and a surrendered battle. The battle state is cleared last, so the
    /// creature has been shocked and the panel closed before the player counts as out of battle.
    /// </summary>
    void ReleasePlayer(PlayerBehaviour player, ToolManager tool)
    {
        tool.ShowInfo(1, false);
        abilityManager.SetLock(false);
        player.playerMotion.Play();
        botsController.ShockAfterBattle();
        CloseBattle();
        PlayerBehaviour.ActivateBattleState(false);
    }

    /// <summary>
    /// Reached from OnBattleEnded as well as from ReleasePlayer, so its steps must bear being
    /// repeated for one battle.
    /// </summary>
    void CloseBattle()
    {
        battlePanel.ClosePanel();
        inventoryPanel.UpdateData();
    }

    void HighlightConverter(bool active) => abilityManager.HighLightAbility<ConverterAbility>(active);
}
