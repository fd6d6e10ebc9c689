/*
 * Lays out two plates, one for the vitals and one for the goal, and hands their labels to a
 * ConsumablesInterface on the owner, paired by consumable id. Health is not among those pairs; Hud
 * gives its label to the GamePanel. Follow adds two handlers of its own: one moves the energy bar
 * when the wallet changes, the other refreshes the goal when gates open. GameStateBody.Current is
 * read during construction, so the game state has to exist by then.
 */
namespace Vorn.Content;

/// <summary>Health, energy and tokens in the bottom left corner; the points and the next gate's goal at the top.</summary>
sealed class Counters
{
    const float ColumnTop = 9;

    public Counters(UiRect parent, UiRect owner)
    {
        var vitals = parent.Child("Vitals").Pin(Alignment.BottomLeft, new(316, 64), new(HudWidgets.Margin)).Plate();
        Health = Reading(vitals, "Health", HudIcons.Heart, Theme.Danger, x: 14, width: 66);
        Energy = Reading(vitals, "Energy", Icons.Bolt, Theme.Energy, x: 96, width: 112);
        Tokens = Reading(vitals, "Tokens", Icons.Token, Theme.Accent, x: 226, width: 82);
        var energyBar = vitals.Child("Charge").At(96, 53, 108, 4).Bar(Theme.Energy);

        // In a holder of its own, so that its fade over a sign and its hiding in a fight each have a group.
        Goal = parent.Child("Goal card").Child("Goal").Pin(Alignment.Top, new(290, 50), new(0, -HudWidgets.Margin)).Plate();
        Goal.Child("Star").At(14, 9, 20, 20).Icon(Icons.Star);
        Points = Goal.Child("Points").At(41, 7, 90, 26).Label("", HudWidgets.Figure);
        var next = Goal.Child("Next gate").At(130, 7, 146, 26).Row(6, Alignment.Right);
        next.Symbol(Icons.Gate, Theme.Accent, size: 18);

        Interface = owner.Add(new ConsumablesInterface
        {
            consumablePairs = [new(GameData.energyId, Energy), new(GameData.tokenId, Tokens), new(GameData.pointsId, Points)],
            pointsForGatesText = next.Phrase("", Theme.Small),
            pointsForGatesBar = Goal.Child("Progress").At(14, 37, 262, 4).Bar(),
        });
        // Comes after Interface is set, because Follow uses it at once and its handlers use it
        // later.
        Follow(GameStateBody.Current, energyBar);
    }

    public ConsumablesInterface Interface { get; }
    public UiRect Goal { get; }
    public Label Health { get; }
    public Label Energy { get; }
    public Label Tokens { get; }
    public Label Points { get; }

    /// <summary>
    /// The figure starts 25 to the right of x and takes what is left of the width: Health, at 14
    /// and 66 wide, gets a figure at 39 that is 41 wide.
    /// </summary>
    static Label Reading(UiRect plate, string name, Icon icon, Color color, float x, float width)
    {
        plate.Child(name).At(x, ColumnTop, width, 14).Label(Texts.Game(name), HudWidgets.Caption);
        plate.Child("Symbol").At(x - 1, ColumnTop + 19, 20, 20).Icon(icon, color);
        var figure = plate.Child("Figure").At(x + 25, ColumnTop + 16, width - 25, 26).Label("", HudWidgets.Figure);
        (figure.Wrap, figure.MinFontSize) = (false, Theme.Small.Size);
        return figure;
    }

    void Follow(GameStateBody state, Image energyBar)
    {
        var (wallet, gates) = (state.consumablesController, state.gatesManager);
        wallet.UpdateConsumableEvent += ShowCharge;
        gates.OnOpenGatesEvent += ShowNextGoal;
        // The wallet and the gates hold on to these handlers, and would go on calling into a
        // destroyed interface if they were not removed.
        Interface.WhenDestroyed(() =>
        {
            wallet.UpdateConsumableEvent -= ShowCharge;
            gates.OnOpenGatesEvent -= ShowNextGoal;
        });

        void ShowCharge(string id, int amount, int limit)
        {
            // The event names the consumable that changed, and others must not move this bar. The
            // cast keeps the fraction: 30 of 120 fills 0.25, where whole division would give 0.
            if (id == GameData.energyId)
                energyBar.FillAmount = amount / (float)limit;
        }

        // A gate can open without a change of points, so the present amount is read from the
        // wallet and sent through the interface again.
        void ShowNextGoal() =>
            Interface.UpdateConsumablesInfo(GameData.pointsId, wallet.GetConsumablesValue(GameData.pointsId), 0);
    }
}
