namespace Vorn.Content.Tests;

/// <summary>Works the menus as a player does: by what the screen says.</summary>
static class MenuSteps
{
    /// <summary>Long enough for any window or tint to have faded in or out.</summary>
    const float FadeSeconds = 0.3f;

    extension(TestGame game)
    {
        public bool Offers(string caption) => Senses.ButtonFor(caption) is not null;

        public bool Shows(string text) => Scenes.FindAll<Label>().Any(label => label.Text == text);

        /// <summary>Waits for a button with this caption to be within a finger's reach, and clicks it.</summary>
        public void Choose(string caption)
        {
            game.RunUntil(() => game.Offers(caption), maxSeconds: 3, what: $"a button reads \"{caption}\"");
            game.Click(Senses.ButtonFor(caption) ?? throw new InvalidOperationException());
            game.Run(FadeSeconds);
        }

        public void Answer(Key key)
        {
            game.Press(key);
            game.Run(FadeSeconds);
        }

        /// <summary>Waits until the menu or the game has opened and takes input.</summary>
        public void ArriveIn(string scene)
        {
            // The facility is built on other threads, in however many frames that takes.
            game.RunUntil(() => Scenes.Active.Name == scene, maxSeconds: 3600);
            game.Run(MenuController.StartDelaySeconds + FadeSeconds);
        }
    }
}
