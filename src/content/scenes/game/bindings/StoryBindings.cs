namespace Vorn.Content;

/// <summary>The links between popups and rules without which the story would stop.</summary>
static class StoryBindings
{
    /// <summary>Closing the popup of a catch fights back.</summary>
    public static void FightBack(PopupWindow caught, BattleManager battle)
    {
        caught.closeButton?.Clicked += battle.StartBattle;
    }

    /// <summary>The first main quest ends in a popup and opens no gate. This runs before the second quest is made.</summary>
    public static void OpenFirstGate(PopupWindow sectorClear) =>
        sectorClear.OnShowed += GameStateBody.Current.gatesManager.OpenNextGates;

    /// <summary>
    /// The quest hears of points just before the wallet does, so a gate becomes available with the old total on its sign.
    /// </summary>
    public static void ShowGoalWhenMet(Component scene)
    {
        var gates = GameStateBody.Current.gatesManager;
        gates.OnGatesAvailable += ShowSoon;
        scene.WhenDestroyed(() => gates.OnGatesAvailable -= ShowSoon);

        void ShowSoon() => scene.StartRoutine(Show());

        IEnumerator Show()
        {
            yield return null;
            gates.UpdateGates(ConsumablesController.GetConsumableCount(GameData.pointsId));
        }
    }

    /// <summary>
    /// The slide on what tokens buy comes as the tutorial ends, when the objective first offers a hint; without the tutorial,
    /// the first loot box brings it. No slide comes over a fight, or over gains on their way to their counters.
    /// </summary>
    public static void ExplainTokensInTime(Component scene, TutorialPanel slides, ConsumablesVisualizer gains)
    {
        var tutorial = GameStateBody.Current.tutorialManager;
        tutorial.TutorialStateChanged += Explain;
        scene.WhenDestroyed(() => tutorial.TutorialStateChanged -= Explain);
        slides.HoldBack = () => PlayerBehaviour.IsInBattle || IsAnyUnderWay(gains.rootTransform);

        static void Explain() => DialogManager.ActivateStep(DialogStep.show_lootbox);
    }

    static bool IsAnyUnderWay(UiRect gains)
    {
        for (var i = 0; i < gains.Children.Count; i++)
        {
            if (gains.Children[i].Object.IsActive)
                return true;
        }

        return false;
    }

    /// <summary>
    /// A gate's reader takes taps once the points are there, but ignores them until the batteries are in.
    /// </summary>
    public static void ExplainRefusals(IEnumerable<Gate> gates, MessagePanel messages)
    {
        const float Seconds = 3;
        foreach (var gate in gates)
        {
            gate.OnItemPicked += _ =>
            {
                if (GameStateBody.Current.missionManager.CheckQuestById(WorldIds.KeyCard))
                    return;

                messages.Show(new TextKey(LocalizedArea.message_info, "Gate_needs_power").Text, Seconds);
                SoundEvents.Play(Sounds.Refused);
            };
        }
    }
}
