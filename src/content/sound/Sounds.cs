/*
 * Names sound events by path, for code that plays them through SoundEvents. A one-shot path goes
 * straight to SoundEvents.Play, while a lasting one is given to a FadingLoop, which starts, fades
 * and stops it. Soundscape and VornVoice choose among many of these paths as game events and the
 * vorn's moods change. The two methods build paths for RoomTones out of an Area value, so the
 * names in that enum are part of the event paths.
 */
namespace Vorn.Content;

/// <summary>
/// The sound events that content plays, with <see cref="SoundEvents"/>; the sound slider scales them all. A few more are named
/// in <see cref="WorldSounds"/> and <see cref="PlayerSounds"/>.
/// </summary>
public static class Sounds
{
    // Played by the things that make them. The hums and the alarm are loops.
    public const string LootBoxOpen = "event:/Objects/Loot box";
    public const string LockerOpen = "event:/Objects/Locker";
    public const string ShelterOpen = "event:/Objects/Shelter open";
    public const string ShelterClose = "event:/Objects/Shelter close";
    public const string ShelterSmashed = "event:/Objects/Shelter smashed";
    public const string ChargeStation = "event:/Objects/Charge station";
    public const string ColumnOpen = "event:/Objects/Column open";
    public const string ColumnSink = "event:/Objects/Column sink";
    public const string ReactorHum = "event:/Objects/Reactor hum";
    public const string Alarm = "event:/Objects/Alarm";
    public const string DoorSlam = "event:/Objects/Door slam";
    public const string LaserHum = "event:/Objects/Laser hum";
    public const string LaserOff = "event:/Objects/Laser off";
    public const string CardAccepted = "event:/Objects/Card accepted";
    public const string ReaderCover = "event:/Objects/Reader cover";
    public const string Switch = "event:/Objects/Switch";
    public const string Countdown = "event:/Objects/Countdown";
    public const string HingedDoor = "event:/Objects/Hinged door";
    public const string Searchlight = "event:/Objects/Searchlight";
    public const string BoardsBreak = "event:/Objects/Boards";
    public const string ChessMove = "event:/Objects/Chess move";
    public const string DisplayWall = "event:/Objects/Display wall";
    public const string BatteryEarned = "event:/Rewards/Battery earned";
    public const string LiftHum = "event:/Objects/Lift hum";
    public const string LiftStop = "event:/Objects/Lift stop";

    /// <summary>The whole opening cut scene.</summary>
    public const string LiftRide = "event:/Cut scenes/Lift ride";

    public const string ToolUp = "event:/Tool/Up";
    public const string ToolDown = "event:/Tool/Down";
    public const string Lantern = "event:/Tool/Lantern";
    public const string Escaped = "event:/Endings/Escaped";
    public const string Lost = "event:/Endings/Lost";

    // Played by the soundscape, which follows the rules' events: nothing else needs to.
    public const string Click = "event:/Screens/Click";
    /// <summary>
    /// Shared by popup windows and tutorial slides, which Soundscape finds as the scene starts,
    /// inactive ones included.
    /// </summary>
    public const string Popup = "event:/Screens/Popup";
    /// <summary>
    /// Answers both a battle that runs out of energy and a call for a consumable that is lacking,
    /// whichever it is.
    /// </summary>
    public const string Refused = "event:/Screens/Refused";
    public const string ItemTaken = "event:/Rewards/Item";
    public const string Energy = "event:/Rewards/Energy";
    /// <summary>
    /// The fallback for gains: a consumable that is neither energy nor points gets this sound, if
    /// the amount is above zero.
    /// </summary>
    public const string Tokens = "event:/Rewards/Tokens";
    public const string Points = "event:/Rewards/Points";
    public const string QuestDone = "event:/Rewards/Quest";
    /// <summary>
    /// Heard when the stage rises above the last one announced, so stage 2 announced twice sounds
    /// once.
    /// </summary>
    public const string ToolUpgrade = "event:/Tool/Upgrade";
    public const string ShockWave = "event:/Tool/Shock wave";
    public const string Ability = "event:/Tool/Ability";
    public const string BattleWon = "event:/Battle/Won";
    public const string Hurt = "event:/Battle/Hurt";
    /// <summary>
    /// Swells as the vorn nears a hidden Wenda: silent from a distance of 22, while at 11 the level
    /// is 0.5 and the volume sin(π/4), about 0.71.
    /// </summary>
    public const string Heartbeat = "event:/Wenda/Heartbeat";
    public const string Sigh = "event:/Wenda/Sigh";
    /// <summary>
    /// Paired with VornMuffledHum at one position and pitch; a wall between vorn and camera fades
    /// this one out and the other in.
    /// </summary>
    public const string VornHum = "event:/Vorn/Hum";
    public const string VornMuffledHum = "event:/Vorn/Muffled hum";
    public const string VornBreathing = "event:/Vorn/Breathing";
    public const string VornWakes = "event:/Vorn/Wakes";
    public const string VornCalls = "event:/Vorn/Calls";
    /// <summary>
    /// Marks noticing, or a chase that did not begin with noticing, so that one pursuit does not
    /// open with two shrieks.
    /// </summary>
    public const string VornShrieks = "event:/Vorn/Shrieks";
    public const string VornSeizes = "event:/Vorn/Seizes";
    public const string VornPuzzled = "event:/Vorn/Puzzled";
    public const string VornStunned = "event:/Vorn/Stunned";
    public const string VornYawns = "event:/Vorn/Yawns";
    public const string VornBatters = "event:/Vorn/Batters";
    /// <summary>
    /// Unlike the clips in Pieces that GameMusic plays, this is an event with its own fade; the
    /// exploration music stays down until it has faded out entirely.
    /// </summary>
    public const string ChaseMusic = "event:/Music/Chase";

    /// <summary>
    /// The enum member's name goes into the path as it is written, so renaming one asks for a
    /// different event.
    /// </summary>
    public static string RoomTone(Area area) => $"event:/Places/{area}/Tone";

    /// <summary>A knock, a drip or a gust, somewhere nearby.</summary>
    public static string Stirring(Area area) => $"event:/Places/{area}/Stirring";
}
