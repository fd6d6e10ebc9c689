namespace Vorn.Content;

/// <summary>
/// Puts the vorn's sounds into words for a player who cannot hear them: a caption at the foot of the screen that says which of
/// its hum, its muffled hum and its breathing reach the ears and how loud, with an arrow to the side that they come from and
/// whether a pulse sent now would stun it.
/// </summary>
public sealed class HumCaption : Component
{
    /// <summary>
    /// In both ears together, the vorn close by is heard at 2. Quieter than this a sound goes without a caption: by then the
    /// room's own air covers it.
    /// </summary>
    public const float Audible = 0.02f;

    /// <summary>Quieter than this it is faint: an eighth of its loudness close by.</summary>
    public const float Faint = 0.25f;

    /// <summary>Below the subtitles, the use prompt and the button that leaves a shelter, between the counters and the abilities.</summary>
    const float Lift = HudWidgets.Margin;

    /// <summary>The arrow is drawn pointing left; this turns it to point ahead.</summary>
    const float ArrowToAhead = -90;

    readonly Dictionary<string, string> texts = [];

    public required BotsController Bots { get; init; }
    public required Transform Ears { get; init; }

    /// <summary>Where a pulse goes out from.</summary>
    public required Transform Player { get; init; }

    public required UiRect Plate { get; init; }
    public required Label Words { get; init; }

    /// <summary>Whether a pulse would reach the vorn from here.</summary>
    public required Label Reach { get; init; }

    /// <summary>Points the way that the sound comes from: up for ahead, down for behind.</summary>
    public required UiRect Arrow { get; init; }

    /// <summary>The key of the caption on the screen, or null while none is.</summary>
    public string? Shown => Plate.Object.IsActive ? shown : null;

    /// <summary>The key of what the caption says of a pulse, or null while it says nothing of one.</summary>
    public string? ReachShown => Plate.Object.IsActive && Reach.Object.IsActive ? reach : null;

    string? shown, reach;

    public static void Build(UiRect parent, BotsController bots, Camera camera, Transform player)
    {
        var plate = parent.Child("Hum caption").Pin(Alignment.Bottom, new(0, 34), new(0, Lift)).Chip(Theme.Creature);
        plate.Symbol(Icons.Speaker, Theme.Creature, size: 18);
        var words = plate.Phrase("", HudWidgets.Words.In(Theme.Creature));
        var reach = plate.Phrase("", HudWidgets.Words);
        var arrow = plate.Symbol(Icons.Back, Theme.Creature, size: 18).Rect;
        // It turns about its middle, or it would swing over the words.
        arrow.Pivot = Alignment.Center.Fraction;
        parent.Add(new HumCaption
        {
            Bots = bots,
            Ears = camera.Transform,
            Player = player,
            Plate = plate.Hidden(),
            Words = words,
            Reach = reach,
            Arrow = arrow,
        });
    }

    protected override void LateUpdate()
    {
        var vorn = Bots.GetBotTransform();
        var (key, isResting) = vorn is null || Time.Scale <= TimeController.PausedScale ? (null, false) : Heard();
        var reachKey = key is null || vorn is null ? null : ReachOf(vorn.Position, isResting);
        if (key != shown || reachKey != reach)
        {
            (shown, reach) = (key, reachKey);
            Plate.Object.SetActive(key is not null);
            if (key is not null)
                Words.Text = Text(key);
            Reach.Object.SetActive(reachKey is not null);
            if (reachKey is not null)
            {
                Reach.Text = Text(reachKey);
                Reach.Color = reachKey == "Heard_in_reach" ? Theme.Energy : Theme.Muted;
            }
        }

        if (vorn is not null && key is not null)
            Arrow.LocalEulerAngles = new(0, 0, ArrowToAhead - Maths.TurnBetween(Ears.Forward.Yaw, (vorn.Position - Ears.Position).Yaw));
    }

    /// <summary>The loudest of the vorn's loops as it reaches the ears, whatever the player's sliders say.</summary>
    static (string? Key, bool IsResting) Heard()
    {
        var (hum, muffled, breath) = (Loudness(Sounds.VornHum), Loudness(Sounds.VornMuffledHum), Loudness(Sounds.VornBreathing));
        var loudest = MathF.Max(hum, MathF.Max(muffled, breath));
        if (loudest < Audible)
            return (null, false);
        if (breath == loudest)
            return ("Heard_breathing", true);

        var key = (hum >= muffled, loudest >= Faint) switch
        {
            (true, true) => "Heard_hum",
            (true, false) => "Heard_hum_faint",
            (false, true) => "Heard_hum_walled",
            _ => "Heard_hum_walled_faint",
        };
        return (key, false);

        static float Loudness(string path) => Audio.Heard(path, faded: false) is var ears ? ears.X + ears.Y : 0;
    }

    /// <summary>
    /// A pulse stuns a vorn that hums, within its reach, and never one that breathes: it is asleep or stunned already.
    /// Before the multitool has the pulse, nothing is said of one.
    /// </summary>
    string? ReachOf(Vector3 vorn, bool isResting)
    {
        if (GameDataController.I.GetValues().toolProgressValue < 1)
            return null;
        if (isResting)
            return "Heard_no_stun";
        return Vector3.Distance(Player.Position, vorn) <= VornRig.ShockWaveReach ? "Heard_in_reach" : "Heard_out_of_reach";
    }

    string Text(string key) => texts.TryGetValue(key, out var text) ? text : texts[key] = Texts.Game(key);
}
