/*
 * Shows the play energy in two places: a chip that opens the window, and the window itself, which
 * offers an advert for more. Both are fed by Follow, which hands its callback the present reserve
 * on showing and then the event's values until hiding.
 */
namespace Vorn.Content;

/// <summary>The menu's view of the play energy, which starting a story costs.</summary>
static class PlayEnergy
{
    /// <summary>
    /// With no controller the numbers come from a new EnergyData, so the texts can still be built.
    /// The window writes them into its texts once, while it is being built.
    /// </summary>
    public static EnergyData Prices => EnergyController.Instance?.energyData ?? new();

    /// <summary>A button that shows the reserve.</summary>
    public static Button Chip(UiRect rect)
    {
        var chip = rect.Button("", ButtonStyle.Plain with { Symbol = Theme.Energy }, icon: Icons.Heartbeat);
        var caption = chip.Caption;
        Follow(rect, (energy, _) => caption.Text = Texts.Fill(Texts.Menu("Play_energy_count"), energy));
        return chip;
    }

    public static EnergyPanel Window(UiRect layer)
    {
        var box = new DialogBox(layer, Texts.Menu("Play_energy"), Icons.Heartbeat, Theme.Energy);
        box.Root.Hidden().Dimmed();
        var gauge = box.Row("Gauge", 34);
        var bar = gauge.Child("Bar").At(0, 8, 330, 10).Bar(Theme.Energy);
        var amount = gauge.Child("Amount").Stretch(new(0, 8, 0, 0)).Label("", Theme.Action, Alignment.Right);
        box.Say(Texts.Fill(Texts.Menu("Play_energy_text"), Prices.campaignStartEnergy));
        var panel = layer.Add(new EnergyPanel
        {
            panel = box.Root.Object,
            viewEnergyAdsButton = box.Suggest(Texts.Fill(Texts.Menu("Play_energy_advert"), Prices.viewAdsEnergy), Icons.Film),
            closeButton = box.Offer(Texts.Common("Back"), Icons.Back, Shortcut.Back),
        });

        // The cast keeps the fraction: 3 of 5 fills the bar to 0.6, where whole numbers would give
        // 0. A full reserve, 5 of 5, passes false as the status.
        Follow(box.Root, (energy, most) =>
        {
            (amount.Text, bar.FillAmount) = ($"{energy} / {most}", energy / (float)most);
            panel.SetEnergyStatus(energy < most);
            panel.CheckAds();
        });
        return panel;
    }

    /// <summary>Listens only while it is shown, so nothing of the menu stays behind on the run-long event.</summary>
    static void Follow(UiRect rect, Action<int, int> show) => rect.Add(new WhenShown(
        shown: () =>
        {
            // Hiding removes this same delegate, so the pair must keep using one instance. The
            // event says nothing at the moment of subscribing, so the present value is shown
            // directly, with 0 when there is no data.
            EnergyController.GetEnergyParametersEvent += show;
            show(DataController.GetData()?.energy ?? 0, EnergyController.GetMaxEnergy());
        },
        hidden: () => EnergyController.GetEnergyParametersEvent -= show));
}
