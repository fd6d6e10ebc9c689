namespace Vorn.Content.Tests;

/// <summary>A saved game, by default as the tutorial leaves it: the multitool in hand and one battery in the reactor.</summary>
public sealed record PreparedSave
{
    public int Energy { get; init; } = 20;
    public int Tokens { get; init; } = 50;
    public int Points { get; init; }
    public int ToolStage { get; init; } = 1;

    /// <summary>The batteries counted so far by the first main quest.</summary>
    public int Batteries { get; init; } = 1;

    /// <summary>Writes the files, with the game's own writers.</summary>
    public void Write()
    {
        var game = GameController.Current;
        game.AcceptPolicy();
        game.StartGame();

        var wallet = PlayerDataController.I.GetValues().consumablesInfo ?? [];
        (string, int)[] amounts = [(GameData.energyId, Energy), (GameData.tokenId, Tokens), (GameData.pointsId, Points)];
        foreach (var (id, amount) in amounts)
            wallet.Single(entry => entry.Id == id).SetValue(amount);
        PlayerDataController.I.SaveData();

        GameDataController.I.GetValues().toolProgressValue = ToolStage;
        GameDataController.I.SaveData();

        var state = game.GameState;
        state.tutorialManager.isTutorial = false;
        state.toolManager.isToolEnabled = true;
        state.reactorManager.currBatteryCount = Batteries;
        state.missionManager.m_MainQuestInfo.Add(new() { templateId = 1, currStepProgress = [Batteries, Points] });
        game.Save();
    }
}
