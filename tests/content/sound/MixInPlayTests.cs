/*
 * Measures what the mixer puts out while a game runs, rather than what was asked of it. Most
 * checks record the mix through MixRecording and compare loudness, with X as the left ear and Y as
 * the right; others read a single event's level from Audio.Heard or follow the subtitles. Sounds
 * need game time to start and settle, so the tests run the game before each reading. AwaitTheVorn
 * brings the creature into play for the tests that need it.
 */
namespace Vorn.Content.Tests;

/// <summary>Listens to the mixer while the shipped game is played.</summary>
public sealed class MixInPlayTests
{
    const float Window = 0.25f;

    /// <summary>About 55 dB below full scale.</summary>
    const float Silent = 0.0018f;

    static readonly Room Bay = FloorPlan.Room('a');

    static SoundController Sliders => SoundController.Instance ?? throw new InvalidOperationException("There are no volumes.");

    [Fact]
    public void A_walk_a_chase_and_a_capture_neither_clip_nor_fall_silent()
    {
        using var game = TestGame.PastTutorial();
        var mix = new MixRecording();
        var heard = new List<string>();
        // Subscribed before the walk, so that the footsteps are among the paths collected.
        SoundEvents.Started += sound => heard.Add(sound.Path);

        game.Hold(Key.W, seconds: 1);
        AwaitTheVorn(game);
        game.Use(game.InDepot<ConsumableContainer>());
        game.CloseSlide();
        game.ProvokeBattle();
        game.Run(seconds: 2);

        mix.SaveWav(Path.Combine(AppContext.BaseDirectory, "a-stretch-of-play.wav"));
        Assert.InRange(mix.Peak, 0.2f, 0.99f);
        // Cuts the recording into quarter seconds and takes the RMS of each, halving the squared
        // length because a frame holds two channels. The first stretch is left out, and so is the
        // last, which may be shorter than the rest.
        Assert.All(mix.Frames.ToArray().Chunk((int)(Window * Mixer.SampleRate)).Skip(1).SkipLast(1), stretch =>
            Assert.True(MathF.Sqrt(stretch.Average(frame => frame.LengthSquared() / 2)) > Silent));
        // A superset, so further sounds may be heard without failing the test.
        Assert.Superset(
            new HashSet<string>
            {
                PlayerSounds.Footsteps, Sounds.RoomTone(Area.Depot), Sounds.LootBoxOpen, Sounds.Points, Sounds.VornWakes,
                Sounds.VornHum, Sounds.VornShrieks, Sounds.ChaseMusic, Sounds.VornSeizes,
            },
            heard.ToHashSet());
    }

    [Fact]
    public void The_vorn_is_louder_as_it_nears_comes_from_its_side_and_is_dulled_by_a_wall_or_a_pause()
    {
        using var game = TestGame.PastTutorial();
        var vorn = AwaitTheVorn(game);
        // The creature has to stay where it is put, and room tones and music have to be out of the
        // mix, or the loudness would not be its hum alone.
        game.Find<BotsController>().Pause();
        game.Find<RoomTones>().Enabled = false;
        Sliders.SetMusic(0);
        var mix = new MixRecording();

        // Standing nine metres left of the centre leaves room for the farthest offset, 18 metres
        // to the right, which ends nine metres beyond the centre.
        var ears = Bay.Center + Vector3.Left * 9;
        var (far, middling, near) = (Hear(Vector3.Right * 18), Hear(Vector3.Right * 11), Hear(Vector3.Right * 3));
        Assert.True(near.Y > 1.2f * middling.Y && middling.Y > 1.2f * far.Y, $"{near} {middling} {far}");
        Assert.True(near.Y > 2 * near.X, $"{near}");

        // The creature has not moved, but facing the other way puts it on the left, so the louder
        // ear must change.
        var turnedRound = Hear(Vector3.Right * 3, facing: Vector3.Back);
        Assert.True(turnedRound.X > 2 * turnedRound.Y, $"{turnedRound}");

        // North of the bay, in the sorting hall.
        var walledOff = Hear(Vector3.Forward * 11).Length();
        // Compared with the middling reading because both are 11 metres off, which leaves the wall
        // as the difference.
        Assert.InRange(walledOff, 0.2f * middling.Length(), 0.8f * middling.Length());

        TimeController.Pause();
        Assert.InRange(Hear(Vector3.Right * 3).Y, 0.1f * near.Y, 0.5f * near.Y);

        Vector2 Hear(Vector3 offset, Vector3? facing = null)
        {
            game.PutAt(ears, ears + (facing ?? Vector3.Forward));
            vorn.Position = ears + offset + Vector3.Up;
            // Listening to the last four of six seconds keeps the previous position's sound out of
            // the reading.
            game.Run(seconds: 6);
            return mix.Loudness(lastSeconds: 4);
        }
    }

    [Fact]
    public void A_paused_game_quiets_its_world_and_leaves_the_screens_own_sounds_as_they_are()
    {
        using var game = TestGame.PastTutorial();
        game.LeaveLobby();
        game.Run(seconds: 4);
        var (tone, click) = (RoomTone(), Click());

        game.Press(Key.Escape);
        game.Run(seconds: 1);
        // Levels are compared as ratios to those before the pause: the room falls to a fifth,
        // while the click must not change.
        Assert.Equal((0.2f, 1f), (MathF.Round(RoomTone() / tone, 2), Click() / click));

        game.Press(Key.Escape);
        game.Run(seconds: 1);
        Assert.Equal(1, RoomTone() / tone, 0.01f);

        // Summed over the areas, so the reading does not depend on which room the player is
        // standing in.
        static float RoomTone() => Enum.GetValues<Area>().Sum(area => Audio.Heard(Sounds.RoomTone(area)).X);

        float Click()
        {
            SoundEvents.Play(Sounds.Click);
            game.Step();
            return Audio.Heard(Sounds.Click).X;
        }
    }

    [Fact]
    public void The_sliders_silence_everything_but_the_events_that_the_rules_name()
    {
        using var game = TestGame.PastTutorial();
        var mix = new MixRecording();
        // Gives the music time to be playing, since the first check below relies on it once the
        // other sounds are off.
        game.Run(seconds: 16);

        Sliders.SetSound(0);
        Assert.True(IsHeard(), "The music");
        Sliders.SetMusic(0);
        // Played with both sliders at zero and expected to be silent, whereas the gate played next
        // must still come through.
        SoundEvents.Play(Sounds.QuestDone);
        Assert.False(IsHeard());
        SoundEvents.Play(WorldSounds.MainGate);
        Assert.True(IsHeard(), "The gate");

        bool IsHeard()
        {
            game.Run(seconds: 1);
            // Only the last quarter of the second counts, by which time a slider's change has had
            // time to take effect.
            return mix.Loudness(Window).Length() > Silent;
        }
    }

    [Fact]
    public void Subtitles_follow_the_voices_from_line_to_line_and_go_with_them()
    {
        using var game = TestGame.PastTutorial();
        var subtitles = game.Find<Subtitles>();
        var shown = new List<string>();

        DialogManager.ActivateStep(DialogStep.activate_reactor);
        game.RunUntil(maxSeconds: 45, condition: () =>
        {
            // A phrase stays up for many frames, so it is added only when it differs from the last
            // one; the wait ends when no words show.
            if (subtitles.Shown is { } words && words != shown.LastOrDefault())
                shown.Add(words);
            return subtitles.Shown is null;
        });

        string[] lines = [DialogManager.playerDialogHash, DialogManager.masterDialogHash1, DialogManager.masterDialogHash2];
        Assert.Equal(lines.SelectMany(line => Speech.Lines[line].Phrases).Select(phrase => phrase.Words), shown);
    }

    /// <summary>Leaves the lobby and waits for the egg to hatch.</summary>
    static Transform AwaitTheVorn(TestGame game)
    {
        game.PutAt(Bay.Center);
        RunClosingSlides(game, until: () => BotsController.CurrState == BehaviourType.PATROL);
        return game.Vorn;
    }

    static void RunClosingSlides(TestGame game, Func<bool> until) => game.RunUntil(maxSeconds: 90, condition: () =>
    {
        // Space is pressed only while time stands still, so that it closes slides and does not
        // reach the game in play. The condition is tested again afterwards, as the press may have
        // changed it.
        if (!until() && Time.Scale <= TimeController.PausedScale)
            game.Press(Key.Space);
        return until();
    });
}
