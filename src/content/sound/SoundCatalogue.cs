/*
 * Fills one SoundBank with a clip, or a set of takes, for each sound path. Each Add method covers
 * one group and goes through the helpers at the end, which decide whether a sound is placed in the
 * world, loops, varies or fades with the pause. Recipes are passed as functions, so a sound can be
 * made later than it is listed. Build's order matters: the sound slider is applied to what the
 * bank holds at that moment, and whatever is added afterwards escapes it.
 */
using Vorn.Content.Synthesis;
using static Vorn.Content.Synthesis.Loudness;

namespace Vorn.Content;

/// <summary>
/// Every sound event: its length, loudness and recipe, and how far it carries. Listing them makes no sound yet; the host has them
/// made in the background, in this order.
/// </summary>
public static class SoundCatalogue
{
    /// <summary>
    /// Distances that a sound carries, passed on as MaxDistance; the loudest calls use twice Afar,
    /// which is 120.
    /// </summary>
    const float Nearby = 14, Hall = 30, Afar = 60;
    const int StepTakes = 4;

    /// <summary>The world's sounds step back while the game is paused; the screens' own sounds and the voices do not.</summary>
    static readonly Func<float> OfTheWorld = () => Soundscape.Presence;

    /// <summary>
    /// Must stay below OfTheWorld. Static initialisers run in the order they are written, and Build
    /// copies that function into the sounds; placed above it, Bank would store null and the world's
    /// sounds would no longer step back in a pause.
    /// </summary>
    public static SoundBank Bank { get; } = Build();

    static SoundBank Build()
    {
        var bank = new SoundBank();
        AddScreens(bank);
        AddProps(bank);
        AddWenda(bank);
        AddPlaces(bank);
        AddVorn(bank);
        // Reaches only the sounds added so far. A new sound that should obey the sound slider has
        // to be added above this line.
        bank.ScaleAllBy(SoundController.GetSound);

        AddAtFullVolume(bank);
        // Added after the scaling, so the music slider alone governs it and the sound slider has
        // no say.
        bank[Sounds.ChaseMusic] = new(Pieces.Chase) { Loops = true, Spatial = false, Fader = SoundController.GetMusic };
        return bank;
    }

    /// <summary>
    /// All flat and without a fader of their own, so after the scaling the sound slider is the only
    /// thing that turns them down, also during a pause.
    /// </summary>
    static void AddScreens(SoundBank bank)
    {
        bank.Flat(Sounds.Click, 0.1f, Soft, SignalRecipes.Click);
        bank.Flat(Sounds.Popup, 0.6f, Soft, SignalRecipes.Popup);
        bank.Flat(Sounds.Refused, 0.3f, Plain, SignalRecipes.Refused);
        bank.Flat(Sounds.ItemTaken, 0.9f, Plain, SignalRecipes.ItemTaken);
        bank.Flat(Sounds.Energy, 0.4f, Soft, SignalRecipes.Energy);
        bank.Flat(Sounds.Tokens, 0.5f, Soft, SignalRecipes.Tokens);
        bank.Flat(Sounds.Points, 0.5f, Soft, SignalRecipes.Points);
        bank.Flat(Sounds.BatteryEarned, 1.5f, Plain, SignalRecipes.BatteryEarned);
        bank.Flat(Sounds.QuestDone, 1.8f, Plain, SignalRecipes.QuestDone);
        bank.Flat(Sounds.Ability, 0.9f, Plain, SignalRecipes.Ability);
        bank.Flat(Sounds.BattleWon, 1.4f, Loud, SignalRecipes.BattleWon);
        bank.Flat(Sounds.Escaped, 3.8f, Loud, SignalRecipes.Escaped);
        bank.Flat(Sounds.Lost, 3.2f, Loud, SignalRecipes.Lost);
    }

    static void AddProps(SoundBank bank)
    {
        // The one flat sound among the props. Its length is taken from the ride itself, so the two
        // stay equal if the ride is retimed.
        bank.Flat(Sounds.LiftRide, OpeningRide.Seconds, Huge, MachineRecipes.LiftRide);
        bank.Placed(Sounds.LootBoxOpen, 1.3f, Plain, Hall, PropRecipes.LootBoxOpen);
        bank.Placed(Sounds.LockerOpen, 1.1f, Plain, Hall, PropRecipes.LockerOpen);
        bank.Placed(Sounds.ShelterOpen, 0.7f, Plain, Hall, PropRecipes.ShelterOpen);
        bank.Placed(Sounds.ShelterClose, 0.5f, Plain, Hall, PropRecipes.ShelterClose);
        bank.Placed(Sounds.ChargeStation, 1.5f, Plain, Hall, PropRecipes.ChargeStation);
        bank.Placed(Sounds.ColumnOpen, 1.9f, Loud, Afar, PropRecipes.ColumnOpen);
        bank.Placed(Sounds.ColumnSink, 1.1f, Plain, Hall, PropRecipes.ColumnSink);
        bank.Placed(Sounds.ShelterSmashed, 1.3f, Huge, Hall, PropRecipes.ShelterSmashed);
        bank.Placed(Sounds.DoorSlam, 1.4f, Loud, Afar, MachineRecipes.DoorSlam);
        bank.Placed(Sounds.Countdown, 0.4f, Plain, Afar, PropRecipes.Countdown);
        bank.Placed(Sounds.LaserOff, 1.1f, Loud, Hall, MachineRecipes.LaserOff);
        bank.Placed(Sounds.CardAccepted, 0.7f, Plain, Hall, PropRecipes.CardAccepted);
        bank.Placed(Sounds.ReaderCover, 0.9f, Plain, Hall, PropRecipes.ReaderCover);
        bank.Placed(Sounds.Switch, 0.9f, Plain, Hall, PropRecipes.Switch);
        bank.Placed(Sounds.HingedDoor, 2, Loud, Hall, PropRecipes.HingedDoor);
        bank.Placed(Sounds.Searchlight, 1.4f, Loud, Afar, PropRecipes.Searchlight);
        bank.Placed(Sounds.BoardsBreak, 1.7f, Loud, Hall, PropRecipes.BoardsBreak);
        bank.Placed(Sounds.ChessMove, 1.8f, Plain, Hall, PropRecipes.ChessMove);
        bank.Placed(Sounds.DisplayWall, 1.5f, Plain, Hall, PropRecipes.DisplayWall);
        bank.Placed(Sounds.LiftStop, 1.1f, Plain, Hall, MachineRecipes.LiftStop);
        // A loop's length comes from the constant beside its recipe, so that clip and recipe agree
        // on where the loop closes. Change the constant there, not the number here.
        bank.Looped(Sounds.ReactorHum, MachineRecipes.HumSeconds, Soft, Hall, MachineRecipes.ReactorHum);
        bank.Looped(Sounds.Alarm, MachineRecipes.AlarmSeconds, Soft, Afar, MachineRecipes.Alarm);
        bank.Looped(Sounds.LaserHum, MachineRecipes.HumSeconds, Soft, Nearby, MachineRecipes.LaserHum);
        bank.Looped(Sounds.LiftHum, MachineRecipes.HumSeconds, Plain, Hall, MachineRecipes.LiftHum);
    }

    static void AddWenda(SoundBank bank)
    {
        bank.Flat(Sounds.ToolUp, 0.55f, Soft, WendaRecipes.ToolUp);
        bank.Flat(Sounds.ToolDown, 0.45f, Faint, WendaRecipes.ToolDown);
        bank.Flat(Sounds.Lantern, 0.25f, Faint, WendaRecipes.Lantern);
        bank.Flat(Sounds.ToolUpgrade, 2.2f, Loud, WendaRecipes.ToolUpgrade);
        bank.Flat(Sounds.ShockWave, 1.3f, Huge, WendaRecipes.ShockWave);
        bank.Flat(Sounds.Hurt, 1.8f, Huge, WendaRecipes.Hurt);
        bank.Flat(Sounds.Sigh, 1.1f, Soft, WendaRecipes.Sigh);
        // One beat pattern lasts 0.6 seconds, so it comes round 100 times a minute at normal
        // pitch. As a looped sound it steps back in a pause, unlike the flat ones above.
        bank.Looped(Sounds.Heartbeat, 0.6f, Plain, Nearby, WendaRecipes.Heartbeat);
    }

    static void AddPlaces(SoundBank bank)
    {
        // Goes through the enum, so a new Area gets its tone and stirrings without a change here,
        // but RoomRecipes must be able to make them. The variable is new in each round, so a
        // recipe that runs later still sees its own area.
        foreach (var area in Enum.GetValues<Area>())
        {
            // Two waves, one for each ear, give the tone its width. The exit's is Soft where the
            // other areas have Faint.
            var tone = Mastering.WideLoop(Sounds.RoomTone(area), RoomRecipes.ToneSeconds, area == Area.Exit ? Soft : Faint,
                () => [RoomRecipes.Tone(area, ear: 0), RoomRecipes.Tone(area, ear: 1)]);
            // Built by hand because no helper fits: it is heard the same everywhere, as with Flat,
            // yet loops and steps back in a pause.
            bank[tone.Name] = new(tone) { Loops = true, Spatial = false, Fader = OfTheWorld };
            // The spread of 0.25 replaces the usual 0.08, so two takes vary more in pitch from one
            // playing to the next.
            bank.Varied(Sounds.Stirring(area), takes: 2, 1.8f, Soft, Hall,
                take => RoomRecipes.Stirring(area, take), spread: 0.25f);
        }
    }

    static void AddVorn(SoundBank bank)
    {
        // Well beyond its sight, since the hum is faint for the last third of the way.
        const float HumCarries = 42;
        // The three loops share one length, and the open and the muffled hum also share their
        // reach, so they differ in loudness and recipe but not in where they can be heard.
        bank.Looped(Sounds.VornHum, VornRecipes.HumSeconds, Loud, HumCarries, VornRecipes.Hum);
        bank.Looped(Sounds.VornMuffledHum, VornRecipes.HumSeconds, Plain, HumCarries, VornRecipes.MuffledHum);
        bank.Looped(Sounds.VornBreathing, VornRecipes.HumSeconds, Plain, Hall, VornRecipes.Breathing);
        bank.Placed(Sounds.VornWakes, 2.5f, Huge, 2 * Afar, VornRecipes.Wake);
        bank.Varied(Sounds.VornCalls, takes: 3, 1.6f, Loud, Afar, VornRecipes.Call);
        bank.Varied(Sounds.VornShrieks, takes: 2, 1.7f, Huge, 2 * Afar, VornRecipes.Shriek);
        bank.Placed(Sounds.VornSeizes, 1.6f, Huge, Hall, VornRecipes.Seize);
        bank.Placed(Sounds.VornPuzzled, 1.7f, Loud, Afar, VornRecipes.Puzzled);
        bank.Placed(Sounds.VornStunned, 1.8f, Loud, Afar, VornRecipes.Stunned);
        bank.Placed(Sounds.VornYawns, 2.2f, Loud, Afar, VornRecipes.Yawn);
        bank.Placed(Sounds.VornBatters, 2.2f, Huge, Hall, VornRecipes.Batter);
    }

    /// <summary>The events that gameplay code plays by itself. No slider scales them.</summary>
    static void AddAtFullVolume(SoundBank bank)
    {
        // Placed still gives these the pause fader, so they step back with the world although no
        // slider touches them. The flat ones below have no fader at all.
        bank.Placed(WorldSounds.MainGate, 5.2f, Huge, Afar, MachineRecipes.MainGate);
        bank.Placed(WorldSounds.MinorGate, 3.5f, Loud, Afar, MachineRecipes.MinorGate);
        bank.Placed(WorldSounds.BatteryPut, 1.2f, Loud, Hall, MachineRecipes.BatteryPut);
        bank.Placed(WorldSounds.ReactorStart, 4, Huge, Afar, MachineRecipes.ReactorStart);
        bank.Placed(WorldSounds.ReactorBoost, 3.2f, Huge, Afar, MachineRecipes.ReactorBoost);
        bank.Flat(PlayerSounds.Grab, 0.35f, Soft, WendaRecipes.Grab);
        bank.Flat(PlayerSounds.Charge, 1.35f, Soft, WendaRecipes.Charge);
        bank.Varied(PlayerSounds.Fight, takes: 3, 0.35f, Loud, Hall, WendaRecipes.Fight);

        // Has no clips of its own: the takes are found by the floor's name as parameter. Unknown
        // is left out, so that name has no entry. A new FloorType is picked up here by itself and
        // needs a recipe in StepRecipes.
        bank[PlayerSounds.Footsteps] = new()
        {
            PitchSpread = 0.04f,
            ByParameter = Enum.GetValues<FloorType>().Where(floor => floor != FloorType.Unknown).ToDictionary(
                floor => floor.ToString(),
                floor => Takes($"{PlayerSounds.Footsteps}/{floor}", StepTakes, StepRecipes.StrideSeconds, Soft,
                    take => StepRecipes.Step(floor, take))),
        };

        // Each spoken line is filed under its own path, with neither place nor fader, so voices
        // keep their level in a pause.
        foreach (var (path, line) in Speech.Lines)
            bank[path] = new(line.Clip) { Spatial = false };
    }

    /// <summary>
    /// Names count from 1 while recipes count from 0: with two takes, "path 1" is made by recipe(0)
    /// and "path 2" by recipe(1). Each clip keeps its own i, so the order in which they are made
    /// does not matter.
    /// </summary>
    static AudioClip[] Takes(string path, int takes, float seconds, Loudness loudness, Func<int, Wave> recipe) =>
        [.. Enumerable.Range(0, takes).Select(i => Mastering.Once($"{path} {i + 1}", seconds, loudness, () => recipe(i)))];

    extension(SoundBank bank)
    {
        /// <summary>A sound that is heard the same wherever it is played.</summary>
        void Flat(string path, float seconds, Loudness loudness, Func<Wave> recipe) =>
            bank[path] = new(Mastering.Once(path, seconds, loudness, recipe)) { Spatial = false };

        // Sets no Spatial, unlike Flat, which has to turn it off. The fader is the pause's;
        // ScaleAllBy adds the slider later.
        void Placed(string path, float seconds, Loudness loudness, float carries, Func<Wave> recipe) =>
            bank[path] = new(Mastering.Once(path, seconds, loudness, recipe)) { MaxDistance = carries, Fader = OfTheWorld };

        void Varied(string path, int takes, float seconds, Loudness loudness, float carries,
            Func<int, Wave> recipe, float spread = 0.08f) =>
            bank[path] = new(Takes(path, takes, seconds, loudness, recipe))
            {
                MaxDistance = carries,
                PitchSpread = spread,
                Fader = OfTheWorld,
            };

        // The looping is set twice over: Mastering.Loop prepares the clip, and Loops marks the
        // sound for repeated playing.
        void Looped(string path, float seconds, Loudness loudness, float carries, Func<Wave> recipe) =>
            bank[path] = new(Mastering.Loop(path, seconds, loudness, recipe))
            {
                MaxDistance = carries,
                Loops = true,
                Fader = OfTheWorld,
            };

        // Multiplies a fader into each sound now in the bank, so a second call with the same
        // slider would count it twice: 0.4 would act as 0.16.
        void ScaleAllBy(Func<float> fader)
        {
            // Walks a copy, because the loop writes to the bank. The product is taken at each
            // reading, so slider and pause both act at once: a presence of 0.5 and a slider at 0.4
            // give 0.2. The old function is held in own; looking it up in the bank instead would
            // find the new one and never end.
            foreach (var (path, sound) in bank.ToArray())
                bank[path] = sound with { Fader = sound.Fader is { } own ? () => own() * fader() : fader };
        }
    }
}
