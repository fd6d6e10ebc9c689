namespace Vorn.Content.Tests;

/// <summary>Steps that bring the player and the creature together.</summary>
public static class Encounters
{
    extension(TestGame game)
    {
        /// <summary>Steps out of the lobby door, which starts the round.</summary>
        public void LeaveLobby()
        {
            var door = FloorPlan.Doorway(DoorKind.LobbyDoor);
            var mouth = door.MouthIn(door.To);
            game.PutAt(mouth.Position);
            game.PutAt(mouth.Position + mouth.Forward * 2, facing: mouth.Position + mouth.Forward * 3);
        }

        /// <summary>Keeps stepping into the creature's way, closing any slide that comes up.</summary>
        public void ProvokeCreature(Func<bool> until, float distance = 3)
        {
            var (bots, slides) = (game.Find<BotsController>(), game.Find<TutorialPanel>());
            for (var tries = 0; tries < 400 && (slides.back.Object.IsActive || !until()); tries++)
            {
                if (slides.back.Object.IsActive)
                {
                    game.CloseSlide();
                }
                else if (!PlayerBehaviour.IsInBattle && bots.GetBotTransform() is { } vorn
                    && Navigation.Sample(vorn.Position + vorn.Forward * distance, 3, out var ahead))
                {
                    game.PutAt(ahead, facing: vorn.Position);
                }

                game.Run(seconds: 0.4f);
            }

            if (!until())
                throw new TimeoutException("The creature was not provoked.");
        }

        /// <summary>Gets caught, and fights back.</summary>
        public BattlePanel ProvokeBattle()
        {
            var caught = game.Find<EndGameWindow>().Object;
            game.ProvokeCreature(until: () => caught.IsActive);
            game.Run(seconds: 1);
            game.Press(Key.Space);
            game.Run(seconds: 0.5f);
            return game.Find<BattlePanel>();
        }
    }
}
