using Vorn.Content.Synthesis;

namespace Vorn.Content;

/// <summary>
/// The menu's theme, which plays on through the loading screen. Where there is a sound device it waits until every sound of the
/// start-up is made, the next piece among them, and then rises from silence: making them halts the game's threads now and then
/// for a collection, which would cut the theme again and again.
/// </summary>
sealed class MenuTheme : Component
{
    const float RiseSeconds = 1.5f;

    /// <summary>The theme, then the next piece.</summary>
    Task music = Task.CompletedTask;

    /// <summary>From 0 to 1 as the theme rises; below 0 until it begins.</summary>
    float level = -1;

    static AudioSource? Source => SoundController.Instance?.CheckPool().MusicSource;

    protected override void Start()
    {
        if (Audio.Output is not null)
            music = Pieces.Menu.Load().ContinueWith(_ => Pieces.Exploration.Load()).Unwrap();
    }

    protected override void Update()
    {
        if (level < 0 && music.IsCompleted && SoundCatalogue.Bank.Preloaded.IsCompleted)
        {
            SoundController.PlayMusic(Pieces.Menu);
            level = Audio.Output is null ? 1 : 0;
        }
        else if (level is >= 0 and < 1)
        {
            level = Maths.MoveTowards(level, 1, Time.RealDelta / RiseSeconds);
        }
        else
        {
            return;
        }

        Source?.Volume = level * SoundController.GetMusic();
    }
}
