/*
 * Checks how the sound controller shares out volumes and audio sources, and how triggers and audio
 * points play clips. The one scene of the run builds a controller each time it is loaded, so a
 * reload tests whether the first controller stays the only one. Tests call SoundController's
 * static methods and then examine the sources found in the scenes, whose order matters where lists
 * are compared.
 */
using Effects;
using VornGame;
using VornGame.Controllers;

namespace Vorn.Gameplay.Tests;

public sealed class SoundControllerTests : IDisposable
{
    /// <summary>
    /// Silent clips; only their lengths, one and two seconds, matter to the timings below.
    /// </summary>
    static readonly AudioClip Beep = AudioClip.Synthesize("beep", 1, _ => { });
    static readonly AudioClip Tune = AudioClip.Synthesize("tune", 2, _ => { });

    readonly TestRun run =
        new(new() { Scenes = [SceneDefinition.Of("any", () => new SceneObject("sound").Add<SoundController>())] });

    /// <summary>
    /// Fails unless there is exactly one controller, so each use also checks that no second one has
    /// survived.
    /// </summary>
    static SoundController Controller => Scenes.FindAll<SoundController>().Single();

    static AudioSource[] Sources => Scenes.FindAll<AudioSource>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Volumes_start_full_are_limited_and_outlive_a_restart()
    {
        Assert.Equal((1, 1), (SoundController.GetSound(), SoundController.GetMusic()));

        // The value of 2 is limited to 1 when it is set. The negative one below goes straight into
        // the store, past the setter, so it has to be limited on loading.
        Controller.SetSound(0.3f);
        Controller.SetMusic(2);
        Assert.Equal(1, Prefs.GetFloat("musicVolume"));
        Prefs.SetFloat("musicVolume", -0.2f);
        run.Restart();

        Assert.Equal((0.3f, 0), (SoundController.GetSound(), SoundController.GetMusic()));
    }

    [Fact]
    public void Each_volume_reaches_its_own_sources_and_live_followers()
    {
        SoundController.PlayMusic(Tune);
        SoundController.PlaySound(Beep);
        var followed = run.Add(new AudioSource());
        followed.Object.Add<AudioComponent>();
        var dropped = run.Add(new AudioSource());
        // The source outlives its follower, so it must keep its full volume when the sound volume
        // changes.
        dropped.Object.Add<AudioComponent>().DestroyNow();

        Controller.SetSound(0.5f);
        Controller.SetMusic(0.25f);
        SoundController.PlaySoundByDistance(Beep, maxDistance: 10, distance: 4, repeat: false, delay: 0);

        // In order: the music, the sound, the followed source, the dropped one and the sound by
        // distance, which comes to 0.5 * 4 / 10 = 0.2.
        Assert.Equal([0.25f, 0.5f, 0.5f, 1, 0.2f], Sources.Select(source => source.Volume));
    }

    [Fact]
    public void A_source_is_reused_only_when_its_clip_has_ended()
    {
        // Waits a second and then plays until second 2. The source counts as taken while it waits,
        // so the next beep needs another one.
        SoundController.PlaySound(Beep, repeat: false, delay: 1);
        SoundController.PlaySound(Beep);
        run.Run(seconds: 1.5f);

        // At 1.5 seconds the first source is still playing and the second one's beep ended at 1,
        // so the tune goes to the second.
        SoundController.PlaySoundByPosition(Tune, Vector3.One);

        Assert.Equal(
            [("AudioSource-1", Beep), ("AudioSource-2", Tune)], Sources.Select(source => (source.Object.Name, source.Clip)));
    }

    [Fact]
    public void The_music_alone_plays_on_through_a_scene_change_under_the_first_controller()
    {
        var first = Controller;
        run.Add(new MusicComponent { musicClips = new(Tune) });
        // Repeated, so that its absence later is due to the scene change and not to the clip
        // running out.
        SoundController.PlaySound(Beep, repeat: true);
        run.Step();

        Scenes.Load(0);
        // Longer than the two-second tune, so the music must also have started over.
        run.Run(seconds: 5);

        var music = Assert.Single(Sources);
        Assert.Equal((first, Tune, true), (Controller, music.Clip, music.IsPlaying));
        // New music takes over the existing source and adds none.
        SoundController.PlayMusic(Beep);
        Assert.Equal(Beep, Assert.Single(Sources).Clip);
    }

    [Theory]
    [InlineData(true, "Player", true)]
    [InlineData(true, "Vorn", false)]
    [InlineData(false, "Player", false)]
    public void A_trigger_sounds_for_the_tags_it_lists(bool useTag, string tag, bool sounds)
    {
        var trigger = run.Add(new BoxCollider { IsTrigger = true }).Object
            .Add(new SoundTrigger { clips = [Beep], useTag = useTag, objectTags = ["Player"], minDistance = 8, maxDistance = 3 });
        // Stands where the trigger does, so the two overlap from the start and only the tag
        // decides. With useTag off even a listed tag stays silent.
        run.Add(new CharacterMotor()).Object.Tag = tag;

        run.Step(5);

        var source = trigger.Object.Require<AudioSource>();
        // The trigger was given its distances the wrong way round, 8 and 3; the source receives
        // them in order.
        Assert.Equal((sounds, 3, 8), (source.IsPlaying, source.MinDistance, source.MaxDistance));
    }

    [Fact]
    public void An_audio_point_hands_itself_back_after_its_last_clip_or_is_destroyed_without_a_pool()
    {
        var (pooled, loose) =
            (run.Add(new AudioSource()).Object.Add<AudioPoint>(), run.Add(new AudioSource()).Object.Add<AudioPoint>());
        var returns = 0;
        // Having a listener is what marks a point as pooled; the other has none and destroys
        // itself.
        pooled.Deactive += () => returns++;

        // Both clips start together. At 1.5 seconds the beep is over but the tune goes on, so the
        // pooled point must wait; it hands itself back once, after second 2, and stays alive.
        pooled.PlayOneShoot(Beep);
        pooled.PlayOneShoot(Tune);
        loose.PlayOneShoot(Beep);
        run.Run(seconds: 1.5f);
        Assert.Equal((0, false), (returns, loose.IsLive));

        run.Run(seconds: 1);
        Assert.Equal((1, true), (returns, pooled.IsLive));
    }
}
