/*
 * Checks how the points counter follows the wallet of the current game state. The constructor
 * wires a controller to a counter and to a visualizer that flies icons, then calls Initialize,
 * which fills the counter. The tests change the wallet and read the counter's text.
 */
using VornGame.UI;
using VornGame.ViewControllers;

namespace Vorn.Gameplay.Tests;

public sealed class WalletViewTests : IDisposable
{
    readonly PanelBench run = new PanelBench().WithGame();
    readonly Label counter;
    readonly ConsumablesViewController controller;

    public WalletViewTests()
    {
        counter = run.Label();
        var root = run.Spot();
        controller = run.Add(new ConsumablesViewController
        {
            consumablesInterface = run.Add(new ConsumablesInterface
            {
                consumablePairs = [new(GameData.pointsId, counter)],
                pointsForGatesText = run.Label(),
                pointsForGatesBar = run.Image(),
            }),
            consumablesVisualizer = run.Add(new ConsumablesVisualizer
            {
                canvasTransform = run.Layer(),
                consumableData = [new(GameData.pointsId, counter.Rect, null)],
                rootTransform = root,
                rootPanelTransform = root,
                consumablePanelTemplate = Template.Asset(() =>
                {
                    var icon = UiRect.Create("icon");
                    var number = icon.Add(new Label());
                    return icon.Add(new ConsumablePanel { consumableIcon = icon.Add(new Image()), numbersText = number });
                }),
            }),
        });
        controller.Initialize();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_counter_starts_filled_and_shows_a_gain_only_when_its_icon_lands()
    {
        Holdings.Gain(GameData.pointsId, 50);
        // Half a second in, the icon is still on its way, so the wallet already holds 50 while the
        // counter shows the old sum.
        run.Run(0.5f);
        Assert.Equal("00000", counter.Text);

        run.RunUntil(() => counter.Text == "00050");
    }

    [Fact]
    public void The_scene_lets_go_of_its_own_wallet_even_when_a_restart_has_replaced_it()
    {
        // The wallet is fetched before LoadGame puts another in its place. The controller must
        // drop its handlers from this one, not from whichever is current when it is destroyed.
        var wallet = GameStateBody.Current.consumablesController;
        GameController.Current.LoadGame();
        controller.Object.DestroyNow();
        // A marker text shows up a late write, even one that would repeat the old number.
        counter.Text = "untouched";

        wallet.UpdateConsumables();
        wallet.AddConsumable(GameData.pointsId, 5);

        Assert.Equal("untouched", counter.Text);
        // A handler left on the old wallet could also send out a new icon.
        Assert.Empty(Scenes.FindAll<ConsumablePanel>());
    }
}
