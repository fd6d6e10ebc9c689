namespace Vorn.Content.Tests;

/// <summary>Steps that the tests of Wenda and her controls share.</summary>
static class PlayerSteps
{
    /// <summary>Within its senses, and far enough not to be caught before its warning has run.</summary>
    const float WarnedFromMetres = 2.2f;

    /// <summary>Open floor in the depot, with a few metres free on every side.</summary>
    static Vector3 Clearing => Facility.Whole.Spots(SpotKind.Patrol).Where(spot => spot.Room.Zone == 0)
        .MaxBy(spot => Enumerable.Range(1, 12).Count(i => IsFree(spot.Position, i * 0.25f)))?.Position ?? default;

    extension(TestGame game)
    {
        public float Yaw => Maths.TurnBetween(0, game.Player.Transform.EulerAngles.Y);

        public float Pitch => Maths.TurnBetween(0, game.Player.cameraController.Transform.EulerAngles.X);

        public bool IsPaused => Time.Scale < 1;

        /// <summary>Puts the player out in the depot, facing north.</summary>
        public void StepOutside()
        {
            var place = Clearing;
            game.PutAt(place, facing: place + Vector3.Forward);
        }

        /// <summary>By as much as should turn the view so many degrees.</summary>
        public void MoveMouse(float right, float up)
        {
            Input.Queue.MoveMouse(new Vector2(right, up) / DesktopControls.DegreesPerMouseCount);
            game.Step();
        }

        /// <summary>Turns the view on a point by the mouse.</summary>
        public void LookAt(Vector3 point)
        {
            var wanted = Quaternion.Facing(point - game.Player.cameraController.Transform.Position).EulerAngles;
            game.MoveMouse(Maths.TurnBetween(game.Yaw, wanted.Y), Maths.TurnBetween(wanted.X, game.Pitch));
            game.Step();
        }

        /// <summary>Lets the creature hatch while the player waits in the lobby.</summary>
        public void WakeCreature()
        {
            var lobby = game.Position;
            game.StepOutside();
            game.PutAt(lobby);
            game.RunUntil(() => BotsController.CurrState == BehaviourType.PATROL, maxSeconds: 180);
        }

        /// <summary>
        /// The woken creature finds the player from a few steps off, past the slide that introduces it and any respite after a
        /// fight, and rears up, and its warning runs out while it is kept there: it is on the chase and may catch her.
        /// </summary>
        public void BeHunted()
        {
            var bots = game.Find<BotsController>();
            DialogManager.ActivateStep(DialogStep.show_hunter);
            game.Step();
            if (game.Find<TutorialPanel>().back.IsActive)
                game.CloseSlide();

            // After a fight it leaves her be for a while.
            game.RunUntil(() =>
            {
                bots.DetectPlayer();
                return BotsController.CurrState == BehaviourType.NOTICE;
            }, maxSeconds: VornTuning.RespiteSeconds + 1);
            // The first sighting raises its slide while the creature rears up, and game time stands still until it is closed.
            for (var end = Time.Now + VornTuning.WarningSeconds; Time.Now < end; game.Step())
            {
                if (game.Find<TutorialPanel>().back.IsActive)
                    game.CloseSlide();
                game.Vorn.Position = game.Position - game.Player.Transform.Forward * WarnedFromMetres;
            }
            Assert.Equal(BehaviourType.CHASE, BotsController.CurrState);
        }

        /// <summary>Sets the hunting creature on the player, who is held from this frame on; one not yet hunting finds her first.</summary>
        public void GetCaught()
        {
            if (BotsController.CurrState != BehaviourType.CHASE)
                game.BeHunted();

            var bots = game.Find<BotsController>();
            game.Vorn.Position = game.Position - game.Player.Transform.Forward;
            bots.CatchPlayer();
            Assert.True(PlayerBehaviour.IsInBattle);
        }

        /// <summary>Waits for the offer to fight back, past any slide, and takes it.</summary>
        public void StartBattle()
        {
            var panel = game.Find<BattlePanel>().panel;
            for (var tries = 0; tries < 20 && !panel.IsActive; tries++)
            {
                game.Run(seconds: 0.5f);
                game.Press(Key.Space);
                game.Step(2);
            }

            Assert.True(panel.IsActive, "The battle never opened.");
        }

        public void WinBattle()
        {
            game.StartBattle();
            foreach (var button in game.All<BattleButton>())
                game.Find<BattleManager>().HandleBattleButtonClick(button.ID);
            Assert.False(PlayerBehaviour.IsInBattle);
        }

        /// <summary>Lets what is under way come to its end, closing any slide that it raises.</summary>
        public void Settle()
        {
            for (var i = 0; i < 8; i++)
            {
                game.Run(seconds: 1);
                if (game.IsPaused)
                    game.Press(Key.Space);
            }
        }

        public void AssertInControl()
        {
            var (yaw, place) = (game.Yaw, game.Position);
            game.MoveMouse(10, 0);
            Assert.Equal(10, Maths.TurnBetween(yaw, game.Yaw), 0.1f);

            var farthest = 0f;
            foreach (var key in (Key[])[Key.S, Key.W, Key.A])
            {
                game.Hold(key, seconds: 0.2f);
                farthest = MathF.Max(farthest, Vector3.Distance(place, game.Position));
            }

            Assert.True(farthest > 0.3f, "The player cannot walk.");
        }
    }

    static bool IsFree(Vector3 floor, float radius) => Physics.Overlap(
        Shape.Box(floor + Vector3.Up, new(2 * radius, 1.5f, 2 * radius), Quaternion.Identity),
        GameLayers.LocationMask | GameLayers.InteractiveMask, hitTriggers: false) is null;
}
