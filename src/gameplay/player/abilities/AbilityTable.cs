namespace Vorn.Gameplay;

/// <summary>Reads <see cref="GameData.Abilities"/>, and gives its numbers their meaning.</summary>
public static class AbilityTable
{
    public static AbilityInfo Row(string id) => GameData.Abilities.First(row => row.id == id);

    extension(AbilityInfo row)
    {
        /// <summary>The values of one level. The multitool outgrows the table, so the last level repeats.</summary>
        public AbilityParamInfo Level(int level) => row.levelParams[Math.Clamp(level, 0, row.levelParams.Length - 1)];

        public AbilityParamInfo DefaultLevel => row.Level(row.defaultLevel);

        public AbilityData DataAt(int level, bool isTimed) =>
            new(row.id, row.resType, isTimed ? row.Level(level).Seconds : 0, row.Level(level).cost);
    }

    extension(AbilityParamInfo level)
    {
        /// <summary>How long the effect lasts.</summary>
        public float Seconds => level.floatValues?[0] ?? 0;

        /// <summary>How far the effect carries, in metres.</summary>
        public float Reach => level.floatValues?[1] ?? 0;

        /// <summary>The energy that a conversion gives.</summary>
        public int Yield => level.intValues?[0] ?? 0;
    }
}
