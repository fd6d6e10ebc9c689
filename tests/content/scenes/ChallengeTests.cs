namespace Vorn.Content.Tests;

public sealed class ChallengeTests
{
    [Theory]
    [InlineData(true, "Scenarios", "Challenge", "Take the challenge")]
    [InlineData(false, "New game")]
    public void A_challenge_round_keeps_its_time_and_points_for_the_menu_to_find_and_a_story_keeps_none(
        bool challenge, params string[] path)
    {
        using var game = TestGame.AtMenu();
        game.Choose("Accept");
        Array.ForEach(path, game.Choose);
        game.ArriveIn(GameData.gameScene);

        // Nothing in the round hands the autosave its figures, so they are handed over here.
        var autosave = game.Find<RoundViewController>().m_SaveManager;
        Assert.Equal(challenge, autosave is not null);
        autosave?.SetParameters(seconds: 125, points: 40);
        game.Run(seconds: 1.5f);
        Assert.Equal(
            challenge ? (1, "e30=") : (0, ""), (Prefs.GetInt("StartChallenge"), Prefs.GetString("ConsumablesChallenge")));

        // The game is left in the middle of the round, and started again.
        game.Restart();
        game.ArriveIn(GameData.menuScene);
        var loader = game.Find<MenuController>().loadManager ?? throw new InvalidOperationException("The menu has no loader.");
        List<(int, int)> reports = [];
        loader.GetAutosavedParametersEvent += (time, points) => reports.Add((time, points));
        loader.Load();
        loader.Load();

        Assert.Equal(challenge ? [(125, 40)] : [], reports);
        Assert.All(["StartChallenge", "ChallengeTime", "ChallengePoints"],
            key => Assert.Equal("", Prefs.GetString(key, "unset")));
    }
}
