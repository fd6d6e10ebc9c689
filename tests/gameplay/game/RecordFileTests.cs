/*
 * Checks the JSON records of player and progress, and how the five files in Files fare when one is
 * damaged, incomplete or out of range. Tests write a file directly, some of them inside the
 * Restart callback, which runs between the end of one game and the start of the next, and then
 * compare the values in memory. The player record is read again at StartGame, which is why a test
 * may replace it after the game is created.
 */
using VornGame.Controllers;

namespace Vorn.Gameplay.Tests;

public sealed class RecordFileTests
{
    /// <summary>
    /// A played and saved game must have left all of these behind, since the damage test reads them
    /// without checking that they exist.
    /// </summary>
    static readonly string[] Files = ["localSave.json", "data/gameData.json", "data/playerData.json", "LocalData", "troll.face"];

    static string PlayerFile => DataFolder.PathOf("data/playerData.json");
    static string ProgressFile => DataFolder.PathOf("data/gameData.json");

    public static IEnumerable<object[]> DamagedFiles => FileDamage.Cases(Files);

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_default_records_are_written_and_read_back_equal(string culture) => BareGame.InCulture(culture, () =>
    {
        using var game = new BareGame();
        Assert.Equal(BareGame.Example("playerData.json"), File.ReadAllText(PlayerFile));
        Assert.Contains(game.Log, entry => entry.Message == $"Saved Data to: {DataSaver.PathOf("playerData")}");
        // Splitting on whitespace and joining again removes the layout, so this compares names,
        // order and values.
        Assert.Equal(
            """{"roundScore":0,"lastOpenedZoneNum":0,"currZoneIndex":0,"toolProgressValue":0,"currVornZoneIndex":0}""",
            string.Concat(File.ReadAllText(ProgressFile).Split()));

        // Turns each 50 into 51 and each false into true, so that defaults cannot pass for values
        // that were read.
        var edited = BareGame.Example("playerData.json").Replace("50", "51").Replace("false", "true");
        game.Restart(() => File.WriteAllText(PlayerFile, edited));
        // With the file gone, its text can come only from what the game holds in memory.
        File.Delete(PlayerFile);
        PlayerDataController.I.SaveData();

        Assert.Equal(edited, File.ReadAllText(PlayerFile));
    });

    /// <summary>
    /// The first acceptance saves the record with 50 + 5 tokens; the second, on a policy already
    /// accepted, saves nothing. StartGame then reads the record again and the later 100 are lost.
    /// Characters outside ASCII are stored as question marks, so ë and the line separator come back
    /// as two of them.
    /// </summary>
    [Fact]
    public void Every_game_start_drops_what_the_wallet_had_not_saved()
    {
        using var game = BareGame.Started();
        Holdings.Gain(GameData.tokenId, 5);
        PlayerDataController.I.GetValues().playerName = "Zoë\u2028";
        game.Controller.AcceptPolicy();
        Holdings.Gain(GameData.tokenId, 100);
        game.Controller.AcceptPolicy();

        game.Controller.StartGame();

        Assert.Equal(55, Holdings.Tokens);
        Assert.Equal("Zo??", PlayerDataController.I.GetValues().playerName);
    }

    /// <summary>
    /// Each number goes to its nearest limit: -7 to 0, 99 to 5 for the tool and to 2 for the zone,
    /// and -9 tokens to 0. The null entry is passed over without losing the gems after it.
    /// </summary>
    [Fact]
    public void Numbers_that_would_stop_the_game_are_brought_into_range()
    {
        using var game = new BareGame();

        game.Restart(() =>
        {
            File.WriteAllText(ProgressFile, """{ "lastOpenedZoneNum": -7, "toolProgressValue": 99 }""");
            File.WriteAllText(PlayerFile,
                """
                {
                    "currPlayerZoneIndex": 99,
                    "consumablesInfo": [null, { "id": "gem", "value": 2 }, { "id": "token", "value": -9 }]
                }
                """);
        });
        Assert.Equal((0, 5), (game.Progress.lastOpenedZoneNum, game.Progress.toolProgressValue));
        game.Controller.StartGame();

        Assert.Equal(2, PlayerDataController.I.GetValues().currPlayerZoneIndex);
        Assert.Equal(2, ConsumablesController.GetConsumableCount(GameData.diamondId));
        Assert.Equal(0, Holdings.Tokens);
    }

    /// <summary>
    /// Missing entries are filled in: tokens start at 50 and energy at 0 with a limit of 20, so 3
    /// energy leave 17 missing. The stored points limit of 1 must not hold back the gain of 1000.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("""{ "consumablesInfo": [] }""", 0)]
    [InlineData("""{ "consumablesInfo": [{ "id": "energy", "value": 3 }, { "id": "points", "limitValue": 1 }] }""", 3)]
    public void A_record_with_an_incomplete_wallet_can_still_earn_and_recharge(string record, int energy)
    {
        using var game = new BareGame();
        File.WriteAllText(PlayerFile, record);

        game.Controller.StartGame();
        Holdings.Gain(GameData.pointsId, 1000);

        Assert.Equal(1000, Holdings.Points);
        Assert.Equal(50, Holdings.Tokens);
        Assert.Equal(20 - energy, ConsumablesController.GetMissingConsumableNumber(GameData.energyId));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_as_bad_and_the_others_are_untouched(string name, Damage damage)
    {
        using var game = BareGame.Started();
        game.LoadProfile();
        // A game still in its tutorial is not saved, so without this localSave.json would not
        // exist to be damaged or compared.
        game.State.tutorialManager.Complete();
        game.Controller.Save();
        Dictionary<string, byte[]> expected = [];
        Damaged? damaged = null;

        game.Restart(() =>
        {
            // The copies are taken with the game closed, after its last writes and before the
            // damage.
            foreach (var other in Files.Except([name]))
                expected[other] = File.ReadAllBytes(DataFolder.PathOf(other));
            damaged = damage.Apply(DataFolder.PathOf(name));
        });
        game.LoadProfile();
        game.Controller.LoadGame();

        Assert.All(expected, file => Assert.Equal(file.Value, File.ReadAllBytes(DataFolder.PathOf(file.Key))));
        Assert.True(damaged?.IsIn(DataFolder.PathOf(name + DataFolder.DamagedSuffix)));
        // The tutorial returns just when the save itself was damaged. Tokens and energy are 50 in
        // either case, because that is also their default.
        Assert.Equal(name == "localSave.json", game.State.tutorialManager.IsTutorial);
        Assert.Equal((50, 50), (Holdings.Tokens, EnergyController.GetEnergy()));
    }
}
