namespace Vorn.Bot;

/// <summary>Plans for the screens around the game.</summary>
public sealed class Menus(Fingers fingers)
{
    const float GlanceSeconds = 0.5f;
    const float ReadSeconds = 2;

    /// <summary>From the menu into the game, by the buttons with these captions. Only a first start asks about privacy.</summary>
    public IEnumerator StartGame(params string[] captions)
    {
        yield return Plan.Idle(ReadSeconds);
        if (Scenes.Find<PrivacyPolicyWindow>() is { } privacy)
            yield return Click(privacy.acceptBtn);
        foreach (var caption in captions)
            yield return Choose(caption);
        yield return AwaitGame();
    }

    /// <summary>Back to the saved game, by way of the pause screen and its question.</summary>
    public IEnumerator Restart()
    {
        fingers.Press(Key.Escape);
        yield return Choose(Texts.Common("Restart"));
        yield return Choose(Texts.Common("Restart"));
        yield return AwaitGame();
    }

    public IEnumerator Choose(string caption)
    {
        Button? button = null;
        yield return Plan.Await(
            () => (button = Senses.ButtonFor(caption)) is not null, what: $"a button that reads \"{caption}\"");
        yield return Click(button);
    }

    public IEnumerator Click(Button? button)
    {
        yield return Plan.Idle(GlanceSeconds);
        yield return Plan.Await(() => fingers.Click(button), what: $"{button} to take a click");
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
            fingers.Press(Key.Space);
            yield return Plan.Idle(GlanceSeconds).Until(() => !isUp());
        }
    }

    static IEnumerator AwaitGame()
    {
        const float LongestLoadSeconds = 120;
        yield return Plan.Await(() => Scenes.Active.Name != GameData.gameScene);
        yield return Plan.Await(() => Scenes.Active.Name == GameData.gameScene, LongestLoadSeconds);
        yield return Plan.Idle(ReadSeconds);
    }
}
