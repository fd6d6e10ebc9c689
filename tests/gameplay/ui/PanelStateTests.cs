using VornGame.UI;

namespace Vorn.Gameplay.Tests;

public class PanelStateTests
{
    [Theory]
    [InlineData("", "", "")]
    [InlineData("Game Pause", "Pause", "Pause")]
    [InlineData("Game Settings", "Game Settings", "Settings")]
    [InlineData("Game Settings Pause", "Pause", "Pause")]
    [InlineData("Game Settings close", "Game", "Game")]
    [InlineData("Game Pause close", "", "")]
    [InlineData("Game Game close", "", "")]
    [InlineData("Game Settings Settings close", "Game", "Settings")]
    [InlineData("Game Pause back", "Game", "Game")]
    [InlineData("Game Pause back back", "", "")]
    [InlineData("close back previous", "", "")]
    [InlineData("Game Unknown -1 3", "Game", "Game")]
    [InlineData("1 2", "Pause Settings", "Settings")]
    public void States_replace_or_cover_each_other(string steps, string shown, string top)
    {
        using var bench = new PanelBench();
        var states = bench.States("Game", "Pause", "+Settings");

        foreach (var step in steps.Split(' '))
        {
            Action act = step switch
            {
                "close" => UIPanelsController.CloseCurrentState,
                "back" => UIPanelsController.ReturnToPreviousState,
                "previous" => UIPanelsController.OpenPreviousState,
                _ when int.TryParse(step, out var index) => () => UIPanelsController.SetState(index),
                _ => () => UIPanelsController.SetState(step),
            };
            act();
        }

        Assert.Equal(shown, string.Join(' ', states.Where(state => state.Value.IsSwitchedOn).Select(state => state.Key)));
        Assert.Equal(top, UIPanelsController.GetStateName());
    }

    [Fact]
    public void An_object_in_two_states_survives_the_switch_and_comes_back_with_the_state_below()
    {
        using var bench = new PanelBench();
        var shared = bench.Panel();
        var controller = bench.Add(new UIPanelsController
        {
            panels = [new("Game", [shared]), new("Pause", [shared]), new("Settings", [shared], isAdditive: true)],
        });

        controller.SetStateByName("Game");
        controller.SetStateByName("Pause");
        Assert.True(shared.IsSwitchedOn);

        controller.SetStateByName("Settings");
        controller.CloseState(openNextPanel: true);
        Assert.True(shared.IsSwitchedOn);
        Assert.Equal("Pause", controller.GetActiveStateName());
    }

    [Fact]
    public void A_second_controller_gives_way_until_the_first_has_gone_and_the_first_may_be_initialised_again()
    {
        using var bench = new PanelBench();
        var first = bench.States("Menu");
        UIPanelsController.Instance?.Init();
        var second = bench.States("Menu");
        bench.Step();

        UIPanelsController.SetState("Menu");
        Assert.Equal((true, false), (first["Menu"].IsSwitchedOn, second["Menu"].IsSwitchedOn));

        Assert.Single(Scenes.FindAll<UIPanelsController>()).Object.DestroyNow();
        Assert.Equal("", UIPanelsController.GetStateName());

        var next = bench.States("Loading");
        UIPanelsController.OpenLoading();
        Assert.True(next["Loading"].IsSwitchedOn);
    }
}
