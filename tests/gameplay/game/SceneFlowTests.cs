/*
 * Checks the way between menu, loading scene and game scene, and what the controllers on that way
 * do with time, energy and rounds. Scene changes take game time, so tests ask for one, let
 * game.Run or RunUntil pass the time and then look at Scenes.Active. Where the order or number of
 * events matters, handlers write into one list or string that is compared as a whole.
 */
using Vorn.Events;
using VornGame;
using VornGame.Controllers;

namespace Vorn.Gameplay.Tests;

public sealed class SceneFlowTests
{
    [Fact]
    public void A_restart_from_a_paused_game_shows_a_filling_bar_for_three_seconds_and_brings_a_new_state()
    {
        using var game = BareGame.Started();
        game.Open(GameData.gameScene);
        var (used, pause) = (game.State, game.Add(new PauseController()));
        // The game is still paused when the restart is asked for, so the loading has to go on
        // although scaled time all but stands still.
        pause.PauseGame();

        pause.RestartGame();
        game.Run(seconds: 0.5f);
        var bar = Assert.Single(Scenes.FindAll<LoadingManager>()).loadingBar;
        // At half a second the bar is about half full. By 2.9 seconds it is full with the loading
        // scene still open, and by 3.1 the game scene has followed.
        Assert.InRange(bar.LocalScale.X, 0.4f, 0.6f);
        game.Run(seconds: 2.4f);
        Assert.Equal((GameData.loadingScene, 1), (Scenes.Active.Name, bar.LocalScale.X));
        game.Run(seconds: 0.2f);

        Assert.Equal(GameData.gameScene, Scenes.Active.Name);
        Assert.NotSame(used, game.State);
    }

    [Fact]
    public void Loading_before_any_game_leads_to_the_menu_whose_second_controllers_remove_themselves()
    {
        using var game = new BareGame();
        Component?[] first = [game.Controller, DataController.Instance, EnergyController.Instance];

        game.Open(GameData.loadingScene);
        game.Run(seconds: 3.2f);

        Assert.Equal(GameData.menuScene, Scenes.Active.Name);
        // A second controller left in the menu would lengthen this list, and one that had taken
        // the place of the first would differ from it.
        Assert.Equal(first,
            Scenes.FindAll<Component>(true).Where(each => each is GameController or DataController or EnergyController));
        Assert.Same(first[0], GameController.I);
    }

    /// <summary>
    /// Before the game scene is open a pause has no effect. In it, one ContinueGame ends two
    /// pauses. The paused scale is tiny but not zero.
    /// </summary>
    [Fact]
    public void Pauses_are_not_counted_and_need_a_time_controller()
    {
        using var game = BareGame.Started();
        TimeController.Pause();
        Assert.Equal(1, Time.Scale);
        game.Open(GameData.gameScene);
        var pause = game.Add(new PauseController());

        pause.PauseGame();
        pause.PauseGame();
        Assert.Equal(1e-10f, Time.Scale);
        pause.ContinueGame();

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Every_scenario_starts_on_a_fresh_game()
    {
        using var game = new BareGame();
        for (var start = 0; start < 2; start++)
        {
            SceneManager.StartGame();
            game.RunUntil(() => Scenes.Active.Name == GameData.gameScene);

            Assert.True(game.State.tutorialManager.IsTutorial);
            Assert.Equal(0, game.Progress.toolProgressValue);
            // Leaves a finished tutorial and tool stage 3 behind, which the second pass must not
            // find.
            game.State.tutorialManager.Complete();
            game.Progress.toolProgressValue = 3;
            SceneManager.OpenMenu();
            game.RunUntil(() => Scenes.Active.Name == GameData.menuScene);
        }

        Assert.Single(Scenes.FindAll<SceneManager>());
    }

    /// <summary>
    /// A campaign costs 3: with 3 energy the round starts and 0 is left, with 2 the refill panel
    /// opens and the 2 stay. The texts are joined, so both events firing, or one firing twice,
    /// would fail too.
    /// </summary>
    [Theory]
    [InlineData(3, true, "start", 0)]
    [InlineData(2, true, "refill", 2)]
    [InlineData(0, false, "start", 0)]
    public void A_campaign_costs_play_energy_and_a_challenge_is_free(int energy, bool campaign, string expected, int left)
    {
        using var game = new BareGame();
        game.LoadProfile();
        EnergyController.ChangeEnergy(energy - 50);
        var scenarios = game.Add(new ScenariousController());
        var outcome = "";
        scenarios.StartRoundEvent += () => outcome += "start";
        scenarios.OpenEnergyPanelEvent += () => outcome += "refill";

        (campaign ? scenarios.CheckEnergyForCampaign : (Action)scenarios.CheckEnergyForChallenge)();

        Assert.Equal((expected, left), (outcome, EnergyController.GetEnergy()));
    }

    /// <summary>
    /// GetScenarious hands out each listed scenario with a tap action, which the handler calls at
    /// once. Scenario 9, added after creation, is not offered, and the others keep their order.
    /// </summary>
    [Fact]
    public void A_card_opens_its_scenario_if_that_was_listed_at_creation()
    {
        using var game = new BareGame();
        var scenarios = game.Add(new ScenariousController { scenarious = [new() { innerID = 4 }, new() { innerID = 2 }] });
        scenarios.AddScenario(new() { innerID = 9 });
        List<int> opened = [];
        scenarios.OpenScenarioInfoEvent += scenario => opened.Add(scenario.innerID);
        scenarios.GetScenarioEvent += (scenario, tap) => tap(scenario.innerID);

        scenarios.GetScenarious();

        Assert.Equal([4, 2], opened);
    }

    [Fact]
    public void The_end_of_a_round_reports_energy_and_records_before_it_is_announced()
    {
        using var game = new BareGame();
        game.LoadProfile();
        DataController.SetChallengeRecord(time: 120, points: 3);
        var round = game.Add(new RoundController());
        List<string> events = [];
        round.OnRoundStarted += () => events.Add("started");
        round.OnRoundEnded += () => events.Add("ended");
        // Subscribed after the load and the new record, so that the list holds just what the round
        // reports. The record event passes points before time, hence 3 in 120.
        EnergyController.GetEnergyParametersEvent += (energy, max) => events.Add($"{energy}/{max}");
        DataController.GetBestParametersEvent += (points, time) => events.Add($"{points} in {time}");

        round.StartRound();
        game.Run(seconds: 2);
        round.StopRound();

        Assert.Equal(["started", "50/50", "3 in 120", "ended"], events);
    }

    /// <summary>
    /// With a ratio of 2, ten points add 20 to the round's score, while the quest listener hears
    /// the plain 10.
    /// </summary>
    [Fact]
    public void The_score_ratio_counts_for_the_round_but_not_for_quests()
    {
        using var game = BareGame.Started();
        var score = new ScoreManager();
        var reported = 0;
        MissionEventManager.StartListening(QuestType.COLLECT_RESOURCE, report => reported += report.questProgrees);

        ScoreManager.SetRatio(2);
        score.AddScore(10);

        Assert.Equal((20, 10), (game.Progress.roundScore, reported));
    }
}
