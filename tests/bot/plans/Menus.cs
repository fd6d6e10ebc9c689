namespace Vorn.Bot;

/// <summary>Plans for the screens around the game.</summary>
public sealed class Menus(Autoplayer bot)
{
    const float GlanceSeconds = 0.5f;
    const float ReadSeconds = 2;

    public IEnumerator StartNewGame()
    {
        yield return AcceptPolicy();
        yield return Click(Senses.The<MenuPanel>().playButton);
        yield return AwaitGame();
    }

    public IEnumerator ContinueGame()
    {
        yield return Click(Senses.The<MenuPanel>().continueButton);
        yield return AwaitGame();
    }

    /// <summary>Only a first start asks.</summary>
    public IEnumerator AcceptPolicy()
    {
        yield return Plan.Idle(ReadSeconds);
        if (Scenes.Find<PrivacyPolicyWindow>() is { } window)
            yield return Click(window.acceptBtn);
    }

    public IEnumerator AwaitGame()
    {
        yield return Plan.Await(() => Scenes.Active.Name != GameData.gameScene);
        yield return Plan.Await(() => Scenes.Active.Name == GameData.gameScene, maxSeconds: 120);
        yield return Plan.Idle(ReadSeconds);
    }

    public IEnumerator Click(Component? control)
    {
        yield return Plan.Await(() => Ui.CanPress(control), what: $"{control} to take a click");
        yield return Plan.Idle(GlanceSeconds);
        bot.Fingers.Click(control ?? throw new ArgumentNullException(nameof(control)));
        yield return null;
    }

    /// <summary>Reads a slide or a popup, and takes its main way on.</summary>
    public IEnumerator Dismiss(Func<bool> isUp)
    {
        const int MostTries = 10;
        for (var tries = 0; isUp(); tries++)
        {
            if (tries == MostTries)
                throw new StuckException("a window does not close");

            yield return Plan.Idle(ReadSeconds);
            bot.Fingers.Press(Key.Space);
            yield return Plan.Idle(GlanceSeconds).Until(() => !isUp());
        }
    }
}
