namespace Vorn.Gameplay.Tests;

/// <summary>What the player of the current game owns.</summary>
static class Holdings
{
    public static int Energy => ConsumablesController.GetConsumableCount(GameData.energyId);
    public static int Tokens => ConsumablesController.GetConsumableCount(GameData.tokenId);
    public static int Points => ConsumablesController.GetConsumableCount(GameData.pointsId);

    public static int ToolStage
    {
        get => GameDataController.I.GetValues().toolProgressValue;
        set => GameDataController.I.GetValues().toolProgressValue = value;
    }

    public static void Gain(string id, int amount) =>
        ConsumablesController.HandleConsumableChange(id, amount, ChangeType.INCREASE);

    /// <summary>Spends all that there is of something, and gains it anew.</summary>
    public static void Set(string id, int amount)
    {
        ConsumablesController.HandleConsumableChange(id, ConsumablesController.GetConsumableCount(id), ChangeType.DECREASE);
        Gain(id, amount);
    }
}
