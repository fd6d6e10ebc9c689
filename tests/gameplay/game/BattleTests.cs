/*
 * Drives the fight with the creature from the catch to a win, a shortage of energy or giving up,
 * and checks its price. The constructor joins a BattleManager to three buttons and turns its
 * events into short strings in one list, which tests compare as a whole. A fight has a fixed
 * order: Catch sets difficulty and price, StartBattle opens it, and clicks on the buttons spend
 * energy from Holdings. xUnit builds a new instance for each case, so game, buttons and list start
 * fresh, and Dispose ends the game.
 */
namespace Vorn.Gameplay.Tests;

public sealed class BattleTests : IDisposable
{
    readonly BareGame game = BareGame.Started();
    readonly BattleManager battle;
    readonly BattleButton[] buttons;
    readonly List<string> events = [];

    public BattleTests()
    {
        // The manager has to exist before the buttons, since AddButton subscribes its click
        // handler to each of them.
        battle = game.Add(new BattleManager());
        var canvas = Canvas.Create("Battle");
        buttons = [.. Enumerable.Range(0, 3).Select(id => AddButton(canvas, id))];
        battle.OnBattlePrepared += info => events.Add($"{info.buttonsCount} at {info.difficulty}");
        battle.OnEnergyEnded += () => events.Add("short");
        battle.OnBattleStepDone += id => events.Add($"#{id}");
        battle.OnBattleWon += () => events.Add("won");
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A button costs as much energy as the difficulty, so three cost 3 at difficulty 1 and 6 at
    /// difficulty 2. With 10 energy and one catch, the clicks 1, 1, 0, 2 leave 7, because the
    /// repeated click on 1 is free. With 5 energy at difficulty 2 the whole price is not covered:
    /// the start and the four clicks report five shortages and nothing is spent. The ninth catch
    /// still gives 2, the limit.
    /// </summary>
    [Theory]
    [InlineData(1, 10, "3 at 1, #1, #0, #2, won", 7)]
    [InlineData(2, 3, "3 at 1, #1, #0, #2, won", 0)]
    [InlineData(3, 6, "3 at 2, #1, #0, #2, won", 0)]
    [InlineData(3, 5, "3 at 2, short, short, short, short, short", 5)]
    [InlineData(3, 1, "3 at 2, short, short, short, short, short", 1)]
    [InlineData(9, 6, "3 at 2, #1, #0, #2, won", 0)]
    public void Each_pending_button_costs_the_difficulty_which_rises_every_second_catch_to_a_limit(
        int catches, int energy, string expected, int left)
    {
        Holdings.Gain(GameData.energyId, energy);
        // Registers a button that the constructor has already registered; the count in the
        // expected text must stay at 3.
        BattleManager.RegisterButton(buttons[0]);
        for (var i = 1; i < catches; i++)
            GiveUpAfterCatch();

        events.Clear();
        Catch();
        battle.StartBattle();
        foreach (var id in (int[])[1, 1, 0, 2])
            buttons[id].HandleButtonClick();

        Assert.Equal((expected, left), (string.Join(", ", events), Holdings.Energy));
    }

    /// <summary>
    /// Three catches bring the difficulty to 2 and the price to 3 * 2 = 6. Ten seconds short of
    /// CalmSeconds both still stand; ten seconds past it they are back at 1 and 3, and the next
    /// catch keeps to that. No energy was gained, so the start reports a shortage.
    /// </summary>
    [Theory]
    [InlineData(BattleManager.CalmSeconds - 10, 2)]
    [InlineData(BattleManager.CalmSeconds + 10, 1)]
    public void The_price_falls_back_once_the_player_has_kept_clear_for_a_while(float seconds, int difficulty)
    {
        for (var i = 0; i < 3; i++)
            GiveUpAfterCatch();

        game.Run(seconds);

        Assert.Equal((difficulty, 3 * difficulty), (battle.Difficulty, battle.Price));
        events.Clear();
        Catch();
        battle.StartBattle();
        Assert.Equal($"3 at {difficulty}, short", string.Join(", ", events));
    }

    /// <summary>A start asked for twice, and sparks struck twice or after the end, as quick hands do.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_fight_takes_the_price_that_its_catch_set_and_no_more_whatever_the_clicks(int catches)
    {
        Holdings.Gain(GameData.energyId, 20);
        for (var i = 1; i < catches; i++)
            GiveUpAfterCatch();
        Catch();
        // Both are read before the start, because the win replaces the price with the one
        // announced in PriceAfter.
        var (price, after) = (battle.Price, battle.PriceAfter);

        battle.StartBattle();
        battle.StartBattle();
        foreach (var id in (int[])[0, 0, 1, 2, 2, 1, 0])
            buttons[id].HandleButtonClick();
        battle.StartBattle();
        buttons[0].HandleButtonClick();

        Assert.Equal((20 - price, 1), (Holdings.Energy, events.Count(happening => happening == "won")));
        Assert.Equal(after, battle.Price);
    }

    /// <summary>
    /// The second round begins with the button hidden by the first, and StartMotion has to set it
    /// moving again. The extremes must be exactly -200 and 200, so overshooting a limit by part of
    /// a frame's movement fails.
    /// </summary>
    [Fact]
    public void A_button_bounces_between_its_limits_and_does_so_again_after_being_hidden()
    {
        var rect = (UiRect)buttons[0].Transform;
        for (var round = 0; round < 2; round++)
        {
            game.Step();
            buttons[0].StartMotion();
            List<float> heights = [];
            // Long enough to reach the nearer limit and cross to the other, from anywhere.
            for (var frame = 0; frame < 720; frame++)
            {
                game.Step();
                heights.Add(rect.AnchoredPosition.Y);
            }

            Assert.Equal((-200, 200), (heights.Min(), heights.Max()));
            rect.Object.SetActive(false);
        }
    }

    /// <summary>
    /// The two starts lie on either side of 180 degrees, 140 below and 120 above, and the turn has
    /// to end near it within a second from both.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(300)]
    public void The_player_turns_to_face_the_creature(float yaw)
    {
        var player = new SceneObject("Player") { Transform = { EulerAngles = new(0, yaw, 0) } }.Transform;
        battle.SetTransforms(player, new SceneObject("Vorn").Transform);

        var turn = battle.StartRoutine(battle.RotateToBot());
        game.RunUntil(() => turn.IsDone, maxSeconds: 1);

        Assert.InRange(player.EulerAngles.Y, 175, 185);
    }

    /// <summary>The creature seizes the player, which sets the price of the fight.</summary>
    void Catch() => battle.PrepareBattle(new SceneObject("Before the creature").Transform);

    /// <summary>
    /// Raises the count of catches but spends no energy, as no button is clicked between start and
    /// interruption.
    /// </summary>
    void GiveUpAfterCatch()
    {
        Catch();
        battle.StartBattle();
        battle.InterruptBattle();
    }

    BattleButton AddButton(Canvas canvas, int id)
    {
        var rect = UiRect.Create("Button", canvas.Transform);
        rect.Add(new Button());
        var button = rect.Add(new BattleButton { ID = id });
        button.OnButtonClicked += battle.HandleBattleButtonClick;
        BattleManager.RegisterButton(button);
        return button;
    }
}
