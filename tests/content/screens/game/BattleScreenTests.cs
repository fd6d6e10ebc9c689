namespace Vorn.Content.Tests;

public sealed class BattleScreenTests
{
    /// <summary>How long a person takes to see a spark and bring the pointer to it.</summary>
    const float ReactionSeconds = 0.4f;

    const float MeasuredSeconds = 4;

    /// <summary>
    /// A spark's pace is set in game time, whatever the length of the frame in which the fight began: a slow player who slows
    /// the game down gets a slower fight, and at full speed a click aimed where a spark was seen still lands on it.
    /// </summary>
    [Fact]
    public void A_spark_moves_at_a_pace_that_the_timer_scale_slows_and_a_person_can_follow()
    {
        using var game = TestGame.PastTutorial(new() { Energy = 20 });
        game.WakeCreature();
        game.GetCaught();
        game.StartBattle();
        var spark = (UiRect)game.All<BattleButton>()[0].Transform;

        var paces = new[] { (60, 1f), (20, 1f), (60, 0.25f), (20, 0.25f) }.Select(run =>
        {
            var (framesPerSecond, scale) = run;
            game.FrameSeconds = 1f / framesPerSecond;
            TimeController.SetPlayScale(scale);
            var heights = new List<float>();
            for (var frame = 0; frame < MeasuredSeconds * framesPerSecond; frame++)
            {
                game.Step();
                heights.Add(spark.AnchoredPosition.Y);
            }

            var reaction = (int)(ReactionSeconds * framesPerSecond);
            var drift = Enumerable.Range(0, heights.Count - reaction).Max(i => MathF.Abs(heights[i + reaction] - heights[i]));
            var path = heights.Zip(heights.Skip(1), (before, after) => MathF.Abs(after - before)).Sum();
            return (Run: run, Drift: drift, RealPace: path / MeasuredSeconds);
        }).ToArray();

        var full = paces[0].RealPace;
        Assert.All(paces, pace =>
        {
            Assert.InRange(pace.RealPace / pace.Run.Item2, 0.9f * full, 1.1f * full);
            Assert.True(pace.Drift < spark.Size.Y / 2, $"At {pace.Run} a spark moves {pace.Drift} px in a person's reaction.");
        });
    }
}
