using static VornGame.Bots.BehaviourType;

namespace Vorn.Content;

/// <summary>
/// Puts the vorn's sounds into words for a player who cannot hear them: a caption above the foot of the screen that tells a
/// hum from a faint one, one behind a wall, and the breathing of a sleeper, with an arrow to the side that they come from.
/// </summary>
public sealed class HumCaption : Component
{
    /// <summary>As far as the hum carries; it is faint over the last third of the way.</summary>
    public const float HumMetres = 42, FaintMetres = 28;

    /// <summary>Breathing carries less, and less again through a wall.</summary>
    public const float BreathMetres = 24, BreathThroughWallMetres = 11;

    /// <summary>Above the subtitles and the button that leaves a shelter, below the hands' busiest part.</summary>
    const float Lift = 186;

    /// <summary>The arrow is drawn pointing left; this turns it to point ahead.</summary>
    const float ArrowToAhead = -90;

    readonly Dictionary<string, string> texts = [];
    string? shown;

    public required BotsController Bots { get; init; }
    public required Transform Ears { get; init; }
    public required UiRect Plate { get; init; }
    public required Label Words { get; init; }

    /// <summary>Points the way that the sound comes from: up for ahead, down for behind.</summary>
    public required UiRect Arrow { get; init; }

    /// <summary>The key of the caption on the screen, or null while none is.</summary>
    public string? Shown => Plate.Object.IsActive ? shown : null;

    public static void Build(UiRect parent, BotsController bots, Camera camera)
    {
        var plate = parent.Child("Hum caption").Pin(Alignment.Bottom, new(0, 34), new(0, Lift)).Chip(Theme.Creature);
        plate.Symbol(Icons.Speaker, Theme.Creature, size: 18);
        var words = plate.Phrase("", HudWidgets.Words.In(Theme.Creature));
        var arrow = plate.Symbol(Icons.Back, Theme.Creature, size: 18).Rect;
        parent.Add(new HumCaption { Bots = bots, Ears = camera.Transform, Plate = plate.Hidden(), Words = words, Arrow = arrow });
    }

    protected override void LateUpdate()
    {
        var vorn = Bots.GetBotTransform();
        var key = vorn is null || Time.Scale <= TimeController.PausedScale ? null : Heard(vorn.Position);
        if (key != shown)
        {
            shown = key;
            Plate.Object.SetActive(key is not null);
            if (key is not null)
                Words.Text = texts.TryGetValue(key, out var text) ? text : texts[key] = Texts.Game(key);
        }

        if (vorn is not null && key is not null)
            Arrow.LocalEulerAngles = new(0, 0, ArrowToAhead - Maths.TurnBetween(Ears.Forward.Yaw, (vorn.Position - Ears.Position).Yaw));
    }

    /// <summary>What reaches the ears from a vorn at a place, as the vorn's voice plays it.</summary>
    string? Heard(Vector3 vorn)
    {
        var state = BotsController.CurrState;
        if (state is PAUSE)
            return null;

        var distance = Vector3.Distance(Ears.Position, vorn);
        var isWalledOff = VornVoice.IsWallBetween(Ears.Position, vorn);
        if (state is HATCHING or SLEEP or IDLE or STUNNED)
            return distance < (isWalledOff ? BreathThroughWallMetres : BreathMetres) ? "Heard_breathing" : null;

        return (distance < FaintMetres, distance < HumMetres, isWalledOff) switch
        {
            (_, false, _) => null,
            (true, _, false) => "Heard_hum",
            (false, _, false) => "Heard_hum_faint",
            (true, _, true) => "Heard_hum_walled",
            _ => "Heard_hum_walled_faint",
        };
    }
}
