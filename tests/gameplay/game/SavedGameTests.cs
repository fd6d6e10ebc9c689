/*
 * Checks the saved game: when it is written, what a load restores, and what is left to play when
 * the save is missing, cut off or wrong. Tests put text at GameData.savePath, often a variant of
 * the example save, call LoadGame or SaveLoadManager.Load and look at the result. LoadGame also
 * adjusts game.Progress, a separate record, to the loaded state. AssertPlayable holds the least
 * that a state must offer, and ValuesOf finds the places in the JSON where damage is tried.
 */
using System.Text.Json.Nodes;
using VornGame.Missions;

namespace Vorn.Gameplay.Tests;

public sealed class SavedGameTests
{
    static string Example => BareGame.Example("localSave.json");

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_example_save_loads_and_is_written_back_equal(string culture) => BareGame.InCulture(culture, () =>
    {
        using var game = new BareGame();
        File.WriteAllText(GameData.savePath, Example);
        GameStateBody? loaded = null;

        SaveLoadManager.Load(ref loaded);
        // Removed so that the comparison below reads what Save writes and not the text placed
        // here.
        File.Delete(GameData.savePath);
        GameStateBody.Init(loaded);
        game.Controller.Save();

        Assert.Equal(Example, File.ReadAllText(GameData.savePath));
        // The managers reached through their static accessors must be those of the loaded state,
        // or callers would work on other objects than the ones being saved.
        Assert.Same(game.State.missionManager, MissionManager.GetInstance());
        Assert.Same(game.State.gatesManager, GatesController.GetInstance());
        Assert.Same(game.State.reactorManager, ReactorManager.Instance);
    });

    /// <summary>
    /// The first save, asked for during the tutorial, must leave nothing to continue from. After
    /// the tutorial the state is written, loaded in a new game and saved again, and equal text
    /// stands for equal state. Missions are initialised once more before that second save, so Init
    /// must not alter loaded quests.
    /// </summary>
    [Fact]
    public void A_game_is_saved_only_once_its_tutorial_is_over_and_continues_from_there()
    {
        using var game = BareGame.Started();
        game.State.playerInventory.AddItem("battery", 1);
        game.State.playerController.playerHealth.TakeDamage();
        game.State.missionManager.Init();
        game.State.missionManager.Run();
        game.Controller.Save();
        Assert.False(SaveLoadManager.IsSaveEnabled());

        game.State.tutorialManager.Complete();
        game.Controller.Save();
        var saved = File.ReadAllText(GameData.savePath);
        game.Restart();
        game.Controller.LoadGame();
        game.State.missionManager.Init();
        game.Controller.Save();

        Assert.Equal(2, game.State.playerController.playerHealth.Hp);
        Assert.Equal(saved, File.ReadAllText(GameData.savePath));
        Assert.Equal("""[{"id":"battery","count":1}]""", JsonNode.Parse(saved)?["playerInventory"]?["items"]?.ToJsonString());
    }

    /// <summary>
    /// The expected zone is the gate state divided by two: 0 gives zone 0 and 2 gives zone 1, in
    /// place of the 3 set in the record. A tool stage of 0 is raised to 1, while 4 is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(2, 4, 4)]
    public void Continuing_brings_the_progress_record_in_line_with_the_save(int gateState, int stage, int expectedStage)
    {
        using var game = new BareGame();
        File.WriteAllText(GameData.savePath, Example.Replace("\"state\": 0", $"\"state\": {gateState}"));
        (game.Progress.lastOpenedZoneNum, game.Progress.toolProgressValue) = (3, stage);

        game.Controller.LoadGame();

        Assert.Equal((gateState / 2, expectedStage), (game.Progress.lastOpenedZoneNum, game.Progress.toolProgressValue));
    }

    /// <summary>
    /// No file, an empty object and a cut-off text all lead to the tutorial, so the opened zone 2
    /// and tool stage 3 of an earlier game have to go back to 0.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("{ \"playerInventory\": ")]
    public void A_game_that_continues_in_the_tutorial_has_no_tool(string? save)
    {
        using var game = new BareGame();
        if (save is not null)
            File.WriteAllText(GameData.savePath, save);
        (game.Progress.lastOpenedZoneNum, game.Progress.toolProgressValue) = (2, 3);

        game.Controller.LoadGame();

        Assert.True(game.State.tutorialManager.IsTutorial);
        Assert.Equal((0, 0), (game.Progress.lastOpenedZoneNum, game.Progress.toolProgressValue));
        AssertPlayable(game.State);
    }

    /// <summary>
    /// Load throws nothing and leaves the reference null. The failure shows in the last log entry,
    /// and the unreadable text is kept beside the save under the damaged suffix.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"playerInventory\": ")]
    public void A_save_cut_off_in_its_writing_is_read_as_damaged_and_not_as_a_game_without_state(string save)
    {
        using var game = new BareGame();
        File.WriteAllText(GameData.savePath, save);
        GameStateBody? loaded = null;

        SaveLoadManager.Load(ref loaded);

        Assert.Null(loaded);
        Assert.StartsWith("<color=red>Error: </color>Load failed ", game.Log[^1].Message);
        Assert.Equal(save, File.ReadAllText(GameData.savePath + DataFolder.DamagedSuffix));
    }

    /// <summary>
    /// Each pass damages one value of the example, from whole sections down to single numbers. One
    /// game goes through all the passes, so LoadGame also has to clear what the previous one left.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("-1")]
    [InlineData("2147483647")]
    [InlineData("true")]
    [InlineData("\"text\"")]
    [InlineData("[null]")]
    [InlineData("{}")]
    public void Whatever_stands_in_place_of_any_one_value_the_game_is_playable(string replacement)
    {
        using var game = new BareGame();
        var values = ValuesOf(JsonNode.Parse(Example)).Count();
        for (var i = 0; i < values; i++)
        {
            // Parsed anew in each pass, because the tree of the previous pass already carries a
            // replacement.
            var save = JsonNode.Parse(Example);
            // The replacement needs its own parse too, since a JsonNode can have only one parent.
            ValuesOf(save).ElementAt(i).ReplaceWith(JsonNode.Parse(replacement));
            File.WriteAllText(GameData.savePath, save?.ToJsonString());

            game.Controller.LoadGame();

            AssertPlayable(game.State);
        }
    }

    /// <summary>
    /// With no steps left the disk takes no write at all. The finished tutorial and the accepted
    /// policy must then outlast LoadGame in memory, and the data folder must stay empty, without
    /// even a partial file.
    /// </summary>
    [Fact]
    public void On_a_disk_that_takes_nothing_a_restart_still_skips_the_tutorial()
    {
        using var game = new BareGame(new FailingDisk { StepsLeft = 0 }.Mount);
        game.Controller.AcceptPolicy();
        game.Controller.StartGame();
        game.State.tutorialManager.Complete();

        game.Controller.Save();
        Assert.StartsWith("<color=red>Error: </color>Save failed ", game.Log[^1].Message);
        game.Controller.LoadGame();

        Assert.False(game.State.tutorialManager.IsTutorial);
        Assert.True(PlayerDataController.I.GetValues().policyAccepted);
        Assert.Empty(Directory.GetFileSystemEntries(game.DataPath));
    }

    /// <summary>
    /// Walks the tree depth first and yields each value before the ones inside it, leaving out the
    /// root. For example, {"a":[1,{"b":2}]} gives four: the array, 1, the inner object and 2.
    /// OfType drops JSON nulls, which are null references here and have no node to call ReplaceWith
    /// on.
    /// </summary>
    static IEnumerable<JsonNode> ValuesOf(JsonNode? node)
    {
        var children = (node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? [];
        return children.OfType<JsonNode>().SelectMany(child => ValuesOf(child).Prepend(child));
    }

    /// <summary>
    /// Starts the missions itself, so it needs a loaded state and changes it. The expected values
    /// hold for the example save and for a new game alike, which lets one check serve both.
    /// </summary>
    static void AssertPlayable(GameStateBody state)
    {
        state.missionManager.Init();
        state.missionManager.Run();

        var main = Assert.Single(state.missionManager.m_MainQuestInfo);
        Assert.Equal((1, 1), (main.templateId, state.missionManager.currMainQuestIndex));
        Assert.Equal(main.currBlockNumber, main.currQuestProgress);
        Assert.Equal(3, state.missionManager.m_RegularQuestInfo.Count);
        Assert.Equal([0, 1, 2], state.zonesObjectState.Select(zone => zone.zoneId));
        // Assert.All passes on an empty list, so damage may cost the objects of a zone, but not
        // one of the three zones above.
        Assert.All(
            state.zonesObjectState.SelectMany(zone => zone.lootboxInfo.Concat(zone.shelterInfo)).Concat(state.uniqueObjectsState),
            record => Assert.NotNull(record.objectId));
        Assert.All(
            state.gatesManager.gatesObjectState, gate => Assert.Equal((0, GateState.CLOSED), (gate.zoneIndex, gate.state)));
        Assert.InRange(state.playerController.playerHealth.Hp, 1, state.playerController.playerHealth.maxHealth);
        // An empty inventory returns null and not an empty list.
        Assert.Null(state.playerInventory.GetItems());
        Assert.NotNull(state.toolManager);
        Assert.Equal(50, Holdings.Tokens);
    }
}
