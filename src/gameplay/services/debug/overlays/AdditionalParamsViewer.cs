/*
 * Fills the overlay's labels from two timed streams that share the movement field. One looks for
 * the creature once a second and keeps what it finds; the other rewrites the labels after each
 * frame from that and from the two references. Start opens both streams and OnDestroy ends them.
 */
using System.Globalization;
using R3;
using static System.FormattableString;

namespace VornGame.Tools;

/// <summary>A text overlay with the player's movement and the creature's timer, state, speed and level.</summary>
public sealed class AdditionalParamsViewer : Component
{
    const float SearchPeriod = 1;
    const float LongestShownSpawnTime = 120;
    const string NoSpeed = "0.0";

    readonly CompositeDisposable disposables = [];
    BotMovement? movement;

    /// <summary>Set by the scene's wiring.</summary>
    public PlayerMove? playerMove { get; set; }
    public BotsController? botsController { get; set; }

    public required Label playerSpeedText { get; init; }
    public required Label spawnVornText { get; init; }
    public required Label vornBehaviourText { get; init; }
    public required Label vornSpeedText { get; init; }
    public required Label vornDiffValueText { get; init; }

    public void HideOrShowPanel() => Object.SetActive(!Object.IsActive);

    /// <summary>Streams rather than callbacks, so that the search for the creature goes on while the overlay is hidden.</summary>
    public void StartChecking()
    {
        // A second call while the streams run would otherwise subscribe twice and do all the work
        // double.
        if (disposables.Count > 0)
            return;

        disposables.Add(Ticks.EveryLateFrame().Subscribe(_ => CheckParameters()));
        disposables.Add(Ticks.Every(SearchPeriod).Subscribe(_ => CheckBots()));
    }

    /// <summary>
    /// Clear ends the subscriptions but leaves the collection usable, so StartChecking can run
    /// again; after Dispose it could not.
    /// </summary>
    public void StopChecking() => disposables.Clear();

    protected override void Start() => StartChecking();

    protected override void OnDestroy() => StopChecking();

    void CheckParameters()
    {
        // Skips the formatting while hidden, though the stream itself runs on.
        if (!Object.IsSwitchedOn)
            return;

        if (playerMove is { Move: var move })
            playerSpeedText.Text = Invariant($"({move.X:0.0}, {move.Y:0.0}, {move.Z:0.0})");
        // A time of 12.34 reads "12.3" and one of 0.5 reads ".5", while zero, negative times and
        // anything from 120 up read "0 sec.".
        if (botsController is { SpawnTime: var time })
            spawnVornText.Text = time is > 0 and < LongestShownSpawnTime ? Invariant($"{time:#.0}") : "0 sec.";

        if (botsController is null || !movement.IsLive)
        {
            vornBehaviourText.Text = "-";
            vornSpeedText.Text = NoSpeed;
            return;
        }

        vornBehaviourText.Text = BotsController.CurrState.ToString();
        vornSpeedText.Text =
            movement.agent is { Enabled: true } agent ? agent.Speed.ToString(CultureInfo.InvariantCulture) : NoSpeed;
        vornDiffValueText.Text = Invariant($"{botsController.GetParams().complexityValue}");
    }

    void CheckBots()
    {
        // Searches only while no live creature is held, so one that was removed is replaced within
        // about a second of its successor appearing.
        if (!movement.IsLive)
            movement = botsController?.GetBotTransform()?.Object.GetInChildren<BotMovement>();
    }
}
