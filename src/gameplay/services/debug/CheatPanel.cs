/*
 * Turns button clicks into cheats. Init does the wiring: energy, tokens and points go straight to
 * ConsumablesController through Grant, while the other buttons only raise an event. Init must run
 * just once, since a second run would attach each handler again and double every grant.
 */
namespace Vorn.Gameplay;

/// <summary>The cheats. It fills the wallet itself, and leaves the others to whoever listens.</summary>
public sealed class CheatPanel : DebugPanel
{
    public event Action? OnEnableDebugPanelClick;
    public event Action? OnEnableVornClick;
    public event Action? OnEvolveToolClick;
    public event Action? OnOpenGatesClick;

    public required Button gatesOpenButton { get; init; }
    public required Button addEnergyButton { get; init; }

    /// <summary>Adds tokens.</summary>
    public required Button addBookletButton { get; init; }
    public required Button evolveToolButton { get; init; }
    public required Button addPointsButton { get; init; }

    /// <summary>Shows or hides the overlay.</summary>
    public required Button enableDebugPanelButton { get; init; }

    /// <summary>Spawns or removes the creature.</summary>
    public required Button enableVornButton { get; init; }

    public override void Init()
    {
        gatesOpenButton.Clicked += OpenGates;
        addEnergyButton.Clicked += AddEnergy;
        addBookletButton.Clicked += () => Grant(GameData.tokenId, GameData.cheatToken);
        addPointsButton.Clicked += () => Grant(GameData.pointsId, GameData.cheatPoints);
        // The event is read at the click, not here, so listeners may subscribe after Init has run.
        evolveToolButton.Clicked += () => OnEvolveToolClick?.Invoke();
        enableDebugPanelButton.Clicked += () => OnEnableDebugPanelClick?.Invoke();
        enableVornButton.Clicked += () => OnEnableVornClick?.Invoke();
    }

    static void AddEnergy()
    {
        var missing = ConsumablesController.GetMissingConsumableNumber(GameData.energyId);
        // Never grants more than is missing: with 3 missing and a cheat of 10 it adds 3, and at a
        // full store nothing.
        if (missing > 0)
            Grant(GameData.energyId, Math.Min(missing, GameData.cheatEnergy));
    }

    static void Grant(string id, int amount) => ConsumablesController.HandleConsumableChange(id, amount, ChangeType.INCREASE);

    void OpenGates()
    {
        // Hidden first, so the listeners run with the panel already out of view.
        SetActivePanel(false);
        OnOpenGatesClick?.Invoke();
    }
}
