namespace Vorn.Bot.Newcomers;

/// <summary>What one quest cost the newcomer.</summary>
public sealed record QuestCost
{
    public double Seconds { get; internal set; }
    public int Catches { get; internal set; }
    public int FightsWon { get; internal set; }
    public int FightsLost { get; internal set; }
    public int LowestEnergy { get; internal set; } = int.MaxValue;

    /// <summary>Presses of the use key after which nothing changed.</summary>
    public int IdleTaps { get; internal set; }

    public override string ToString() =>
        $"{Seconds / 60,5:0.0} min {Catches,3} caught {FightsWon,3} won {FightsLost,3} lost "
        + $"{(LowestEnergy == int.MaxValue ? "-" : LowestEnergy),4} least energy {IdleTaps,3} idle E";
}

/// <summary>The newcomer's own account of a game, quest by quest, as it could tell it from the screen.</summary>
public sealed class Diary
{
    /// <summary>The window that says it has caught the player, and the fight after it, are one catch.</summary>
    const float OneCatchSeconds = 5;

    readonly QuestCost[] quests = [.. Enumerable.Range(0, GameData.mainQuestCount).Select(_ => new QuestCost())];
    double caughtAt = double.NegativeInfinity;

    public IReadOnlyList<QuestCost> Quests => quests;

    /// <summary>The quest that the objective card is about, from 0.</summary>
    public int Quest { get; private set; }

    QuestCost Now => quests[Quest];

    internal void Note(Perception sees)
    {
        if (QuestOf(sees.Advice) is { } quest && quest > Quest)
            Quest = quest;
        Now.Seconds += Time.RealDelta;
        if (sees.HasTool)
            Now.LowestEnergy = Math.Min(Now.LowestEnergy, sees.Energy);

        // Before the card's first advice the game is still setting its screens up.
        if ((sees.IsCaughtUp || sees.IsBattleUp) && sees.Advice is not null)
        {
            if (Time.Real - caughtAt > OneCatchSeconds)
                Now.Catches++;
            caughtAt = Time.Real;
        }
    }

    internal void Fought(bool won)
    {
        if (won)
            Now.FightsWon++;
        else
            Now.FightsLost++;
    }

    internal void TappedIdly() => Now.IdleTaps++;

    /// <summary>Where the advice on the card sends the player.</summary>
    static int? QuestOf(string? advice) => advice switch
    {
        "Next_battery_labs" or "Next_vault" or "Next_gate_labs" => 1,
        "Next_battery_dig" or "Next_hoist" or "Next_gate_dig" => 2,
        "Next_battery_exit" or "Next_gate_exit" or "Next_walk_out" => 3,
        _ => null,
    };
}
