/*
 * Plays the main and side quests on a StoryRun, from the records sent over the mission bus to
 * rewards, gates, saved progress and the on-screen list. A test starts the registry with chosen
 * side quests, feeds it batteries, consumables or hand-made reports, then looks at the registry's
 * records and at the run's Live and Story lists. Init brings back the recorded quests, and Run
 * then fills the side quests up to three. The bus and the registry belong to the current game, so
 * the tests reach them through static lookups.
 */
using System.Text.Json;
using Vorn.Events;
using VornGame.Missions;
using static Vorn.Events.QuestPriority;
using static Vorn.Gameplay.QuestType;
using static Vorn.Gameplay.Tests.Missions.StoryRun;

namespace Vorn.Gameplay.Tests.Missions;

public sealed class QuestTests
{
    [Fact]
    public void The_four_main_quests_boost_the_reactor_and_open_the_gates_in_turn()
    {
        using var game = new StoryRun();
        game.StartQuests();
        DialogManager.Complete();

        // The goals are totals of points held, not amounts to earn anew for each quest.
        foreach (var (zone, goal) in new[] { 1000, 3000, 6000, 10000 }.Index())
        {
            var gate = game.Set.Gates[zone];
            Assert.Equal(zone + 1, Quests.GetCurrentMainQuestState()?.templateId);

            game.InsertBatteries(5);
            game.Run(seconds: 10);
            // Stops one point short of the goal: with no points held, the first round gains 999
            // here and the last point below.
            Holdings.Gain("points", goal - Holdings.Points - 1);
            // The key card counts only once the goal is met, so this early report must change
            // nothing.
            Report(MAIN, USE_OBJECT, 1, "key_card");
            Assert.False(Quests.CheckQuestById("key_card") || gate.IsActive());

            Holdings.Gain("points", 1);
            Assert.True(Quests.CheckQuestById("key_card") && gate.IsActive());

            gate.Apply();
            // The first gate is left to whoever shows the popup.
            Assert.Equal(zone > 0, gate.IsActivated());
            if (zone == 0)
                GameStateBody.Current.gatesManager.OpenNextGates();
        }

        Assert.Equal(["boost", "coming soon", "boost", "08", "boost", "boost"], game.Story);
        Assert.Empty(game.Live);
        Assert.False(Quests.CheckQuestById("key_card"));
    }

    /// <summary>
    /// The wrong pair may differ in the source alone: quest 102 wants energy from a lootbox and
    /// must ignore energy from "any".
    /// </summary>
    [Theory]
    [InlineData(101, 5, USE_OBJECT, "lootbox", "", "shelter", "")]
    [InlineData(102, 18, COLLECT_RESOURCE, "energy", "lootbox", "energy", "any")]
    [InlineData(103, 15, COLLECT_RESOURCE, "token", "lootbox", "energy", "lootbox")]
    [InlineData(104, 2, USE_ABILITY, "tool_action", "", "any", "")]
    [InlineData(105, 5, COLLECT_RESOURCE, "energy", "charge_station", "energy", "lootbox")]
    [InlineData(106, 100, SPEND_RESOURCE, "token", "any", "energy", "any")]
    [InlineData(107, 3, USE_ABILITY, "double_score", "", "smart_hint", "")]
    [InlineData(108, 10, COLLECT_RESOURCE, "energy", "charge_station", "Energy", "any")]
    [InlineData(109, 20, SPEND_RESOURCE, "energy", "any", "token", "any")]
    public void A_side_quest_counts_only_its_own_records_and_is_paid_and_replaced(
        int id, int need, QuestType type, string target, string source, string wrongTarget, string wrongSource)
    {
        using var game = new StoryRun();
        game.StartQuests(id);
        var (quest, tokens) = (game.Live[^1], Holdings.Tokens);

        // The first three reports each miss on one point: the tags, the absence of any tags, and
        // the main priority. Only the fourth counts, leaving the quest one short.
        Report(REGULAR, type, need, wrongTarget, wrongSource);
        Report(REGULAR, type, need);
        Report(MAIN, type, need, target, source);
        Report(REGULAR, type, need - 1, target, source);
        Assert.Equal([need - 1], Quests.m_RegularQuestInfo.Single().currStepProgress);

        // Seven exceeds the one still needed. The surplus is dropped, since the replacements all
        // start at 0.
        Report(REGULAR, type, 7, target, source);
        Assert.DoesNotContain(quest, game.Live);
        Assert.Equal((100, tokens + 15), (Holdings.Points, Holdings.Tokens));
        // The 100 points of the reward count at once towards the main quest's second step; its
        // first step counts batteries.
        Assert.Equal([0, 100], Quests.m_MainQuestInfo.Single().currStepProgress);
        Assert.Equal([0, 0, 0], Quests.m_RegularQuestInfo.SelectMany(record => record.currStepProgress));
    }

    [Fact]
    public void Three_different_side_quests_stay_live_and_all_nine_come_round()
    {
        using var game = new StoryRun();
        game.StartQuests();
        // Init alone keeps just the saved side quests, so Run is needed to draw three.
        Quests.Run();
        HashSet<int> seen = [];

        for (var round = 0; round < 100; round++)
        {
            Assert.Equal(3, SideIds.Distinct().Count());
            Assert.Equal(SideIds, game.Live.OfType<RegularQuest>().Select(quest => quest.GetTemplateId()));
            seen.UnionWith(SideIds);

            // Finishes the three places in rotation. An amount of 100 covers the largest need in
            // the table, so one report completes whichever quest is there.
            var step = QuestTable.Side().Single(quest => quest.id == SideIds[round % 3]).stepsInfo[0].steps[0];
            // The keywords must follow the order that the step expects: a target alone, a
            // consumable and then its sender, or a single parameter.
            Report(REGULAR, step.actionType, 100, step switch
            {
                TargetStepTemplate use => [use.targetTag],
                ConsumableStepTemplate change => [change.consumableTag, change.senderTag],
                _ => [((GeneralStepTemplate)step).paramTag],
            });
        }

        Assert.Equal(Enumerable.Range(101, 9), seen.Order());
    }

    [Fact]
    public void Energy_from_the_station_counts_twice_for_any_source_and_once_for_the_station()
    {
        using var game = new StoryRun();
        // Gained before the quests start, so the side quests do not count it. It leaves room for
        // 20 - 17 = 3 units from the station.
        Holdings.Gain("energy", 17);
        game.StartQuests(105, 108, 109);

        game.Set.Station.TryReleaseCharge();
        ConsumablesController.HandleConsumableChange("energy", 4, ChangeType.DECREASE);

        // One release gives quest 105 its 3 units once, but reaches quest 108 in two reports,
        // making 6. Quest 109 counts the 4 units spent.
        Assert.Equal([3, 6, 4], Quests.m_RegularQuestInfo.SelectMany(record => record.currStepProgress));
    }

    [Fact]
    public void A_game_saved_in_mid_quest_goes_on_where_it_was()
    {
        using var game = new StoryRun();
        game.StartQuests(101, 104, 109);
        game.InsertBatteries(3);
        Holdings.Gain("points", 400);
        Report(REGULAR, USE_OBJECT, 4, "lootbox");
        var saved = JsonSerializer.Serialize(Quests, Json.Compact);
        // Saving stays off until the tutorial ends, so this has to come before the restart.
        DialogManager.Complete();

        game.Continue();
        // No ids are passed, so the side quests can come only from the save. Run must then find
        // three and add none.
        game.StartQuests();
        Quests.Run();

        Assert.Equal(saved, JsonSerializer.Serialize(Quests, Json.Compact));
        Assert.StartsWith(
            """{"m_MainQuestInfo":[{"templateId":1,"currQuestProgress":0,"currStepProgress":[3,400],"""
            + "\"currBlockNumber\":0,\"isCompleted\":false}],\"m_RegularQuestInfo\":[",
            saved);
        Assert.EndsWith("""}],"currMainQuestIndex":1,"currRegularQuestCount":3}""", saved);

        game.InsertBatteries(2);
        Report(REGULAR, USE_OBJECT, 1, "lootbox");
        // The goal is met by 400 + 500 + 100, the last being the reward of the side quest finished
        // just above. The batteries reach 3 + 2 = 5 in the same way.
        Holdings.Gain("points", 500);
        Assert.Equal(["boost"], game.Story);
        Assert.True(Quests.CheckQuestById("key_card"));
    }

    [Fact]
    public void A_second_scene_on_the_same_game_counts_each_record_once()
    {
        using var game = new StoryRun();
        game.StartQuests(101);
        game.InsertBatteries(1);

        // A second Init must replace the first one's listeners and quests. If both stayed, the
        // next battery would count twice and give 3.
        Quests.Init();
        game.InsertBatteries(1);

        Assert.Equal([2, 0], Quests.m_MainQuestInfo.Single().currStepProgress);
        Assert.Equal([101], SideIds);
    }

    [Fact]
    public void A_saved_side_quest_that_the_table_lacks_is_dropped()
    {
        using var game = new StoryRun();

        // The table runs from 101 to 109, so 110 has no template to build a quest from.
        game.StartQuests(110, 101);

        Assert.Equal([101], SideIds);
    }

    [Fact]
    public void The_bus_delivers_in_order_to_late_listeners_too_and_forgets_them_with_the_game()
    {
        using var run = new TestRun();
        List<string> heard = [];
        // Registered before Init, which empties the bus, so this one must never be called.
        MissionEventManager.StartListening(QUEST_DONE, _ => heard.Add("too early"));
        MissionEventManager.Init();
        // Adds a listener while the event is being delivered. The newcomer still hears that same
        // event, after those already waiting.
        MissionEventManager.StartListening(
            QUEST_DONE, _ => MissionEventManager.StartListening(QUEST_DONE, _ => heard.Add("late")));
        MissionEventManager.StartListening(QUEST_DONE, _ => heard.Add("second"));

        Report(MAIN, QUEST_DONE, 1);
        Report(MAIN, USE_OBJECT, 1);
        // Clears the bus again, so the report that follows reaches nobody and the list stays at
        // two.
        MissionEventManager.Init();
        Report(MAIN, QUEST_DONE, 1);

        Assert.Equal(["second", "late"], heard);
    }

    /// <summary>
    /// The name is shown in capitals for a use. Reaching an object still raises the event once,
    /// with an empty line.
    /// </summary>
    [Theory]
    [InlineData(USE_OBJECT, "You use LEVER")]
    [InlineData(REACH_OBJECT, "")]
    public void A_mission_object_announces_its_use_and_can_then_be_cleared_away_hidden_parts_and_all(QuestType type, string line)
    {
        using var game = new StoryRun();
        var lever = game.Add(new MissionObject { itemInfo = new() { id = "lever" }, objectName = "lever", type = type });
        var handle = lever.Object.Child("handle").Add<BoxCollider>();
        // The handle is switched off first, so its collider gets disabled only if the search
        // includes inactive children.
        handle.Object.SetActive(false);
        List<string> lines = [];
        lever.TakeObjectEvent += lines.Add;
        game.Step();

        lever.HandleAction();
        lever.DeactivateObject(isDisabled: true, isDestroyed: true);
        // Removal is delayed: the object is still alive after 0.9 seconds, with its colliders
        // already off, and gone by 1.1.
        game.Run(seconds: 0.9f);
        Assert.Equal([line], lines);
        Assert.Equal((true, false), (lever.IsLive, handle.Enabled));

        game.Run(seconds: 0.2f);
        Assert.False(lever.IsLive);
    }

    [Fact]
    public void The_list_shows_the_current_block_of_each_live_quest()
    {
        using var game = new StoryRun();
        var rows = Canvas.Create("list").Rect;
        var list = game.Add(new QuestPanel
        {
            panel = rows.Object,
            questPanelTransform = rows,
            questViewTemplate = Template.Asset(Row),
        });
        // The list learns of quests through these events alone, so it must subscribe before the
        // quests start.
        Quests.OnQuestRegistered += list.AddQuest;
        Quests.OnQuestsUpdated += list.UpdateQuest;
        Quests.OnQuestUnRegistered += list.RemoveQuest;
        // Points held before the start do count for the main quest, and the row shows them capped
        // at 1000/1000.
        Holdings.Gain("points", 1500);
        game.StartQuests(101);
        Assert.False(rows.Object.IsSwitchedOn);
        list.ShowHidePanel();

        game.InsertBatteries(3);
        Assert.Equal(
            [
                "main_quest/quest_1_block_1_stage_0 3/5",
                "main_quest/quest_1_block_1_stage_1 1000/1000",
                "side_quest/Collect_lootbox 0/5",
            ],
            Shown());

        game.InsertBatteries(2);
        Report(REGULAR, USE_OBJECT, 5, "lootbox");
        // Finishing the first block replaces its two rows with the single row of the next. With
        // three fresh side quests that makes four.
        Assert.Equal("main_quest/quest_1_block_2_stage_0 0/1", Shown()[0]);
        Assert.Equal(3, Shown().Count(row => row.StartsWith("side_quest/") && row.Contains(" 0/")));
        Assert.Equal(4, Shown().Length);

        string[] Shown() =>
            [.. rows.Object.GetAllInChildren<QuestItemView>()
                .Select(row => $"{row.descriptionText.Text} {row.progressText.Text}")];

        static QuestItemView Row()
        {
            var row = UiRect.Create("row");
            return row.Add(new QuestItemView
            {
                descriptionText = row.Child("text").Add(new Label()),
                progressText = row.Child("count").Add(new Label()),
            });
        }
    }
}
