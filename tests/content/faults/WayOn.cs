/*
 * Tells whether the player can act, describes the game for failure messages, and brings it back to
 * play from menus, panels, shelters and battles. FindWayOn repeats a beat: if the player is free
 * and really moves, it is done, otherwise Answer makes one input and the game runs on a little.
 * PlayOn hands the game to the bot instead, and AssertPlayable uses FindWayOn to get from the menu
 * into the level.
 */
namespace Vorn.Content.Tests;

/// <summary>What a patient player does to get back to playing, from wherever the game is.</summary>
public static class WayOn
{
    extension(TestGame game)
    {
        public bool IsInLevel => Scenes.Active.Name == GameData.gameScene;

        public bool IsPlayerFree => game.IsInLevel && UIPanelsController.GetStateName() == PanelStates.Game
            && Time.Scale == 1 && !Modal.IsAnyUp && !PlayerBehaviour.AreControlsOff && !PlayerBehaviour.IsMovingProcess
            && !ShelterController.IsShelterProcess && !game.Player.shelterMode;

        // Entries that do not apply are null, and OfType drops them before the join.
        public string Situation => string.Join(", ", ((string?[])
        [
            $"{Scenes.Active.Name}/{UIPanelsController.GetStateName()}",
            Time.Scale < 1 ? "time stopped" : null,
            PlayerBehaviour.AreControlsOff ? "controls off" : null,
            PlayerBehaviour.IsMovingProcess ? "being walked" : null,
            PlayerBehaviour.IsInBattle ? "held" : null,
            ShelterController.GetCurrentShelter() is null ? null : "at a shelter",
            game.IsInLevel ? $"at {game.Position:F1}, creature in {BotsController.CurrState}" : null,
            .. Scenes.FindAll<Modal>().Select(modal => modal.Object.Name),
        ]).OfType<string>());

        /// <summary>Answers whatever is up until the player walks again. It never restarts a round that has not ended.</summary>
        public void FindWayOn()
        {
            const float PatienceSeconds = 90, Beat = 0.25f;
            // At most 360 beats are tried. The steps spent on walking and answering come on top of
            // the 90 seconds.
            for (var beat = 0; beat < PatienceSeconds / Beat; beat++)
            {
                if (game.IsPlayerFree && Walks(game))
                    return;

                Answer(game, beat);
                game.Run(Beat);
            }

            Assert.Fail($"There is no way on: {game.Situation}");
        }

        /// <summary>From the menu into the game, past every screen that shows something stored.</summary>
        public void AssertPlayable()
        {
            game.FrameSeconds = 1 / 20f;
            game.ArriveIn(GameData.menuScene);
            if (game.Offers("Accept"))
                game.Choose("Accept");
            foreach (var page in (string[])["Leaderboards", "Settings"])
            {
                game.Choose(page);
                game.Answer(Key.Escape);
            }

            // The player is never free outside the level, so this also presses on through the menu
            // and the loading.
            game.FindWayOn();
            var yaw = game.Yaw;
            game.Hold(Key.Left, seconds: 0.1f);
            Assert.NotEqual(yaw, game.Yaw);
            game.Answer(Key.M);
            game.FindWayOn();

            foreach (var id in (string[])[GameData.energyId, GameData.tokenId, GameData.pointsId])
            {
                game.Gain(id, amount: 10);
                // What the wallet held before is not known here, so the amount gained is only a
                // lower bound.
                Assert.True(ConsumablesController.GetConsumableCount(id) >= 10, $"The wallet takes no {id}.");
            }
        }

        /// <summary>Has the bot follow the story until a condition holds, or to the end panel.</summary>
        public void PlayOn(Func<bool>? until = null)
        {
            const float LongestSeconds = 2 * 3600;
            var bot = new Autoplayer();
            bot.Follow(bot.Story.Play(until));
            // The condition is what drives the bot: each time it is evaluated the bot acts once,
            // and the wait ends when the bot has nothing left to do.
            game.RunUntil(() => !bot.Act(), LongestSeconds, what: "the story goes on");
        }
    }

    static void Answer(TestGame game, int beat)
    {
        // The order matters: a battle is given up first, then a shelter is left, and only then are
        // screens answered by turns. With a modal up, 16 beats give Escape on 7 and 15, a click
        // near the corner on 11, and Space on the other 13, so a screen that ignores one input
        // soon meets another.
        if (Scenes.Find<BattlePanel>()?.surrenderButton is { } surrender && Ui.CanPress(surrender))
            game.Click(surrender);
        else if (ShelterController.GetCurrentShelter() is not null && !Modal.IsAnyUp)
            game.Press(Key.E);
        else if (beat % 16 == 11)
            game.Click(Vector2.One);
        else
            game.Press(Modal.IsAnyUp && beat % 8 == 7 ? Key.Escape : Key.Space);
    }

    static bool Walks(TestGame game)
    {
        const float Stride = 0.05f;
        // Flags alone do not prove that the player can walk, so real movement is asked for. Four
        // directions are tried because a wall may block some of them.
        foreach (var key in (Key[])[Key.S, Key.W, Key.A, Key.D])
        {
            var from = game.Position;
            game.Hold(key, seconds: 0.3f);
            // The step itself may have set something off, and then the caller has to answer that
            // first.
            if (!game.IsPlayerFree)
                return false;
            if ((game.Position - from).Flat.Length() > Stride)
                return true;
        }

        return false;
    }
}
