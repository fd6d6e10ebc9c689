using Vorn.Content.Synthesis;

namespace Vorn.Content;

/// <summary>
/// Lets the menu's theme die away, then plays the exploration piece with long rests between. It gives way to the chase, and
/// drops back while anybody speaks.
/// </summary>
public sealed class GameMusic(BotsController bots, Subtitles subtitles) : Component
{
    const float FadeSeconds = 2.5f;
    const float FirstRestSeconds = 14, RestSeconds = 35;
    const float UnderSpeech = 0.4f;

    /// <summary>The exploration piece stays beneath the vorn's hum, which the player has to hear.</summary>
    const float Background = 0.7f;

    readonly FadingLoop chase = new(Sounds.ChaseMusic, riseSeconds: 0.5f, fallSeconds: 4);
    bool isChased;
    float level;

    /// <summary>The seconds since the piece began; negative in the rest before it.</summary>
    float played = -FirstRestSeconds;

    static AudioSource? Source => SoundController.Instance?.CheckPool().MusicSource;

    /// <summary>Starts the menu's theme, which plays on through the loading screen.</summary>
    public static Component ForMenu() => new MenuTheme();

    protected override void OnCreate()
    {
        bots.OnPlayerChased += chased => isChased = chased;
        bots.OnBotDestroyed += _ => isChased = false;

        // After a restart the music may be resting, and must not come back only to be faded out.
        level = Maths.InverseLerp(0, SoundController.GetMusic(), Source?.Volume ?? 0);
    }

    protected override void Update()
    {
        chase.Approach(isChased ? Soundscape.Presence : 0);

        var wasResting = played < 0;
        played += Time.RealDelta;
        if (wasResting && played >= 0)
            SoundController.PlayMusic(Pieces.Exploration);
        else if (played > Pieces.Exploration.Length - FadeSeconds)
            played = -RestSeconds;

        var wanted = played < 0 || chase.Level > 0 ? 0 : subtitles.IsSpeaking ? Background * UnderSpeech : Background;
        level = Maths.MoveTowards(level, wanted, Time.RealDelta / FadeSeconds);
        Source?.Volume = level * SoundController.GetMusic();
    }
}
