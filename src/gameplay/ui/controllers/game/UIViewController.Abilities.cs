namespace VornGame.ViewControllers;

// The ability buttons, and the advertisement that is offered in place of a price that cannot be paid.
public sealed partial class UIViewController
{
    const float AdMessageSeconds = 3;

    public static readonly TextKey PulseUnpaid = new(LocalizedArea.message_info, "Pulse_no_energy");
    public static readonly TextKey PulseFellShort = new(LocalizedArea.message_info, "Pulse_out_of_reach");

    Action? withdrawOffer;

    /// <summary>Shows a rewarded advertisement and runs the action for its outcome.</summary>
    public static void ShowAdsThenDo(Action? onAdsComplete, Action? onAdsSkipped, Action? onAdsNotReady, Action? onAdsFailed)
    {
        if (ADS.IsReady)
            ADS.Show(allowSkip: false, onAdsComplete, onAdsSkipped, onAdsFailed);
        else
            onAdsNotReady?.Invoke();
    }

    void ConnectAbilities(ToolManager tool)
    {
        tool.OnToolEnabled += m_AbilityPanel.ActivatePanel;
        WhenDestroyed(() => tool.OnToolEnabled -= m_AbilityPanel.ActivatePanel);

        m_AbilityManager.Init(m_AbilityPanel);
        m_AbilityPanel.TapBacklightEvent += OutsideBattle(() =>
        {
            if (!tool.IsToolEnabled)
                return;

            // The panel shows nothing for a pulse that cannot be paid, so the key would seem to do nothing.
            var pulse = m_AbilityManager.GetAbilityData<BackLightAbility>();
            if (!ConsumablesController.CanPay(pulse.resType, pulse.cost))
                m_MessagePanel.Show(Filled(PulseUnpaid, pulse.cost), AdMessageSeconds);
            m_AbilityManager.UseAbility<BackLightAbility>(forced: false);
        });
        m_BotsController.OnShockWaveFellShort += (reach, distance) => m_MessagePanel.Show(
            Filled(PulseFellShort, (int)reach, (int)MathF.Ceiling(distance)), AdMessageSeconds);
        m_AbilityPanel.TapSmartHintEvent += OutsideBattle(UseOrOfferAd<SmartHintAbility>);
        m_AbilityPanel.TapDoubleScoreEvent += OutsideBattle(UseOrOfferAd<DoubleScoreAbility>);
        // The converter is how a battle that has run out of energy is still won.
        m_AbilityPanel.TapConvertTokensEvent += UseOrOfferAd<ConverterAbility>;
        m_AbilityManager.OnAbilityHighlight += m_AbilityPanel.HighlightButton;
    }

    static string Filled(TextKey text, params object[] figures) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, text.Text, figures);

    static Action OutsideBattle(Action tap) => () =>
    {
        if (!PlayerBehaviour.IsInBattle)
            tap();
    };

    void UseOrOfferAd<T>() where T : IAbility
    {
        var ability = m_AbilityManager.GetAbilityData<T>();
        if (ConsumablesController.CanPay(ability.resType, ability.cost))
            m_AbilityManager.UseAbility<T>(forced: false);
        else if (PopupController.Show(WindowType.no_coins) is NoCoinsPopupWindow window)
            Offer(window, ability);
    }

    void Offer(NoCoinsPopupWindow window, AbilityData ability)
    {
        // The window's close button gives neither answer, and an offer left standing would be paid along with the next.
        withdrawOffer?.Invoke();
        withdrawOffer = Withdraw;
        window.OnConfirmClicked += Accept;
        window.OnDeclineClicked += Withdraw;

        void Withdraw()
        {
            window.OnConfirmClicked -= Accept;
            window.OnDeclineClicked -= Withdraw;
        }

        void Accept()
        {
            Withdraw();
            ShowAdsThenDo(
                () => ConsumablesController.HandleConsumableChange(ability.resType, ability.cost, ChangeType.INCREASE),
                () => m_MessagePanel.Show("ADS was skipped", AdMessageSeconds),
                () => m_MessagePanel.Show("ADS not ready", AdMessageSeconds),
                () => m_MessagePanel.Show("ADS failed", AdMessageSeconds));
        }
    }
}
