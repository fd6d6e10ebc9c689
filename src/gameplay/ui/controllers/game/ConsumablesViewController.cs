namespace VornGame.ViewControllers;

/// <summary>Joins the wallet to its counters, to the icons that fly to them, and to the gates' displays.</summary>
public sealed class ConsumablesViewController : ViewController
{
    public RoundController? roundController { get; init; }
    public GamePanel? gamePanel { get; init; }
    public required ConsumablesInterface consumablesInterface { get; init; }
    public required ConsumablesVisualizer consumablesVisualizer { get; init; }

    static GameStateBody GameState => GameStateBody.Current;

    public override void Initialize()
    {
        var wallet = GameState.consumablesController;
        wallet.UpdateConsumableEvent += consumablesInterface.UpdateConsumablesInfo;
        wallet.AddConsumableEvent += consumablesVisualizer.AddConsumable;
        // A gain reaches its counter only with its icon.
        consumablesVisualizer.ReachTargetEvent += wallet.UpdateSingleConsumables;
        wallet.UpdateConsumableEvent += Atata;

        // By the time the scene ends, a restart has already replaced the game state: this is the wallet to leave.
        WhenDestroyed(() =>
        {
            wallet.UpdateConsumableEvent -= consumablesInterface.UpdateConsumablesInfo;
            wallet.AddConsumableEvent -= consumablesVisualizer.AddConsumable;
            consumablesVisualizer.ReachTargetEvent -= wallet.UpdateSingleConsumables;
            wallet.UpdateConsumableEvent -= Atata;
        });

        wallet.UpdateConsumables();
    }

    /// <summary>Tells the main gates of every new total of points.</summary>
    public void Atata(string id, int amount, int limit)
    {
        if (id == GameData.pointsId)
            GameState.gatesManager.UpdateGates(amount);
    }
}
