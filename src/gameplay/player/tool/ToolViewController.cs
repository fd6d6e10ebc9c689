namespace Vorn.Gameplay;

/// <summary>Connects the current game's <see cref="ToolManager"/> to the player's hands and the tool that they hold.</summary>
public sealed class ToolViewController : ViewController
{
    const float CheckDelaySeconds = 1;

    public DialogManager? dialogManager { get; init; }

    static ToolManager Tool => GameStateBody.Current.toolManager;

    public void SetPlayer(PlayerBehaviour player)
    {
        var tool = Tool;
        var hands = player.playerView;

        tool.OnToolUpgrade += player.playerTool.UpdateView;
        Log.Info("sign to toolmanager events");
        tool.OnToolHide += PutAway;
        tool.OnToolShow += TakeUp;
        tool.OnToolEnabled += Equip;
        tool.SetView(player.playerTool);

        WhenDestroyed(() =>
        {
            tool.OnToolUpgrade -= player.playerTool.UpdateView;
            tool.OnToolHide -= PutAway;
            tool.OnToolShow -= TakeUp;
            tool.OnToolEnabled -= Equip;
        });

        void PutAway() => hands.PlayState(HandsStates.ToolDown, 1);

        void TakeUp() => hands.PlayState(HandsStates.ToolUp, 1);

        void Equip()
        {
            hands.ActivateHands();
            Log.Error("ActivateTool");
        }
    }

    protected override void Start() => StartRoutine(CheckToolSoon());

    // By then every view controller has subscribed, and hears of a tool that the player already owns.
    static IEnumerator CheckToolSoon()
    {
        yield return Wait.Seconds(CheckDelaySeconds);
        Tool.CheckTool();
    }
}
