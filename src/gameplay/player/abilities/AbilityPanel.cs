/*
 * Links the ability buttons with the code that runs the abilities. On creation each button is
 * bound to a click handler, which only raises a Tap event, so paying and running happen elsewhere.
 * Results come back through the Set…Button methods, which AbilityManager.Init subscribes to both
 * the start and the end of a run. UpdateDoubleScoreButton receives the remaining time, while
 * UpdateButton and HighlightButton find their button by ability id in a dictionary filled at
 * creation.
 */
namespace Vorn.Gameplay;

/// <summary>The strip of ability buttons: shows their prices and states and passes their taps on. It starts hidden.</summary>
public sealed class AbilityPanel : Component
{
    const float PulseScale = 1.2f;
    const float PulseSeconds = 0.8f;

    readonly Dictionary<string, AbilityButton> abilityButtons = [];
    /// <summary>
    /// One pulse is shared by the whole strip, so a second button cannot start pulsing while this
    /// is set.
    /// </summary>
    Tween? currLightProcess;

    public required SceneObject panel { get; init; }
    public required AbilityButton doubleScoreButton { get; init; }
    public required AbilityButton toolActionButton { get; init; }
    public required AbilityButton smartHintButton { get; init; }
    public required AbilityButton converterButton { get; init; }

    /// <summary>A filled image that drains while the double score runs.</summary>
    public required Image doubleScoreImage { get; init; }

    public event Action? OpenPanelEvent;
    public event Action? ClosePanelEvent;
    public event Action? TapBacklightEvent;
    public event Action? TapConvertTokensEvent;
    public event Action? TapSmartHintEvent;
    public event Action? TapDoubleScoreEvent;

    static float DoubleScoreSeconds => AbilityTable.Row(GameData.doubleScoreId).DefaultLevel.Seconds;

    public void ActivatePanel()
    {
        panel.SetActive(true);
        OpenPanelEvent?.Invoke();
    }

    public void DeactivatePanel()
    {
        panel.SetActive(false);
        ClosePanelEvent?.Invoke();
    }

    public void ButtonBacklightClick() => TapBacklightEvent?.Invoke();
    public void ButtonConvertClick() => TapConvertTokensEvent?.Invoke();
    public void ButtonSmartHintClick() => TapSmartHintEvent?.Invoke();
    public void ButtonDoubleScoreClick() => TapDoubleScoreEvent?.Invoke();

    public void SetDoubleScoreButton(ABILITY_RESULT result)
    {
        SetTokenButton(doubleScoreButton, result);
        // Every result puts the full duration back on the label, so a finished countdown does not
        // leave its last value there.
        ShowDoubleScoreTime((int)DoubleScoreSeconds);
    }

    public void SetSmartHintAbilityButton(ABILITY_RESULT result) => SetTokenButton(smartHintButton, result);

    public void SetConverterButton(ABILITY_RESULT result) => SetTokenButton(converterButton, result);

    /// <summary>The tool action stays usable while it runs: another tap starts it afresh.</summary>
    public void SetToolAbilityButton(ABILITY_RESULT result)
    {
        // RUNNED counts as usable here, unlike in SetTokenButton, because AbilityManager stops the
        // running action before it starts another.
        if (result != ABILITY_RESULT.FAILED)
            toolActionButton.SetUsable(true);
        toolActionButton.ShowTerms(level: 0);
    }

    /// <summary>Shows the seconds that the double score has left.</summary>
    public void UpdateDoubleScoreButton(int value)
    {
        ShowDoubleScoreTime(value);
        // The float divisor keeps the fraction: 15 seconds left of 60 would fill 0.25 of the
        // image.
        doubleScoreImage.FillAmount = value / DoubleScoreSeconds;
    }

    public void UpdateButton(string? id, bool active, int level)
    {
        // The null test must come first, since a dictionary lookup with a null key throws.
        if (id is null || !abilityButtons.TryGetValue(id, out var ability))
            return;

        ability.SetUsable(active);
        ability.ShowTerms(level);
    }

    /// <summary>Makes a button pulse, unless one does already, or ends the pulse.</summary>
    public void HighlightButton(string id, bool active)
    {
        if (!abilityButtons.TryGetValue(id, out var ability))
            return;

        var face = ability.button.Transform;
        if (active)
        {
            // The right side is evaluated only when no pulse exists, so repeated calls do not
            // stack tweens on the scale.
            currLightProcess ??= face.TweenScale(new(PulseScale, PulseScale, 1), PulseSeconds).Looped(TweenLoops.BackAndForth);
            return;
        }

        currLightProcess?.Kill();
        currLightProcess = null;
        // Killing the tween can leave the button between 1 and 1.2 times its size, so the scale is
        // reset by hand.
        face.LocalScale = Vector3.One;
    }

    protected override void OnCreate()
    {
        InitButtons();
        DeactivatePanel();
    }

    static void SetTokenButton(AbilityButton ability, ABILITY_RESULT result)
    {
        // FAILED leaves the button as it was. RUNNED disables it until STOPPED arrives, and
        // NO_RESOURCE keeps it usable so that the player can try again after getting tokens.
        if (result != ABILITY_RESULT.FAILED)
            ability.SetUsable(result is ABILITY_RESULT.ACTIVE or ABILITY_RESULT.STOPPED or ABILITY_RESULT.NO_RESOURCE);
        if (result == ABILITY_RESULT.NO_RESOURCE)
            PopupController.Show(WindowType.restore_tokens);
        ability.ShowTerms(level: 0);
    }

    void InitButtons()
    {
        Bind(doubleScoreButton, ButtonDoubleScoreClick, SetDoubleScoreButton);
        Bind(toolActionButton, ButtonBacklightClick, SetToolAbilityButton);
        Bind(smartHintButton, ButtonSmartHintClick, SetSmartHintAbilityButton);
        Bind(converterButton, ButtonConvertClick, SetConverterButton);

        void Bind(AbilityButton ability, Action click, Action<ABILITY_RESULT> setState)
        {
            // Add throws on a repeated key, so the four buttons need different ability ids.
            abilityButtons.Add(ability.abilityId, ability);
            ability.button.Clicked += click;
            // Makes the button usable and fills in its price before any ability has reported.
            setState(ABILITY_RESULT.ACTIVE);
        }
    }

    void ShowDoubleScoreTime(int seconds) => doubleScoreButton.textValues[1].Text = TextFormat.MinutesAndSeconds(seconds);
}
