namespace Vorn.Content.Tests;

public sealed class ChallengeTests
{
    /// <summary>
    /// What play does with the autosave. Nothing in a round hands it figures, and the menu never reads it back; the
    /// component's own round trip is held to in <c>ProfileTests</c>.
    /// </summary>
    [Theory]
    [InlineData(true, "Scenarios", "Challenge", "Take the challenge")]
    [InlineData(false, "New game")]
    public void A_challenge_round_marks_itself_running_and_keeps_its_autosave_and_a_story_round_keeps_neither(
        bool challenge, params string[] path)
    {
        using var game = TestGame.AtMenu();
        game.Choose("Accept");
        Array.ForEach(path, game.Choose);
        game.ArriveIn(GameData.gameScene);
        game.Run(seconds: 1.5f);

        Assert.Equal(challenge, game.Find<RoundViewController>().m_SaveManager is not null);
        Assert.Equal(
            challenge ? (1, "e30=") : (0, ""), (Prefs.GetInt("StartChallenge"), Prefs.GetString("ConsumablesChallenge")));
        Assert.Equal(challenge, Prefs.HasKey("ChallengeTime") && Prefs.HasKey("ChallengePoints"));
    }
}
