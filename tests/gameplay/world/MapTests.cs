/*
 * Checks which map zones are uncovered, how they are saved and which creatures the map lists.
 * Walking into a trigger opens its zone through the map controller, which raises OpenZoneEvent and
 * writes Base64 text of "zone:flag" entries to the preferences; Load reads it back.
 */
using VornGame;
using VornGame.Controllers;
using VornGame.Encoding;

namespace Vorn.Gameplay.Tests.World;

public sealed class MapTests : IDisposable
{
    const string Setting = "mapVornGame";

    readonly WorldRun run = new();
    readonly List<int> opened = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_player_uncovers_a_zone_once_even_through_triggers_older_than_the_map()
    {
        AddTriggers(3, 3, 4);
        AddMap();
        run.Run(2.1f);

        // A walker who is not the player enters zone 4, which must stay at 0.
        run.Visit(run.Add(new CharacterMotor()), new(20, 0, 0));
        var player = run.AddPlayer(new(-9, 0, 0));
        run.Visit(player, new(0, 0, 0));
        run.Visit(player, new(10, 0, 0));

        Assert.Equal([3], opened);
        // One entry is saved per trigger, so zone 3 appears twice although it was announced once.
        Assert.Equal("3:1,3:1,4:0", Base64.Decode(Prefs.GetString(Setting)));
    }

    [Fact]
    public void Zones_uncovered_in_an_earlier_game_survive_damaged_entries_and_the_next_save()
    {
        // Only 2 is restored: its spaces are trimmed, 5 is still closed, and the others lack a
        // number, a flag or both.
        Prefs.SetString(Setting, Base64.Encode(" 2:1 ,,5:0,x:1,6,7:y"));
        var map = AddMap();
        AddTriggers(5, 2);

        map.Load();
        run.Visit(run.AddPlayer(new(-9, 0, 0)), new(0, 0, 0));

        Assert.Equal([2, 5], opened);
        Assert.Equal("5:1,2:1", Base64.Decode(Prefs.GetString(Setting)));
    }

    [Fact]
    public void A_setting_that_is_not_Base64_restores_nothing()
    {
        // A colon is outside the Base64 alphabet, so decoding fails.
        Prefs.SetString(Setting, "2:1");

        AddMap().Load();

        Assert.Empty(opened);
    }

    [Fact]
    public void A_creature_is_listed_once_and_only_while_it_exists()
    {
        var map = AddMap();
        // Both stand at the same place, so only identity tells them apart.
        var (kept, gone) = (Dummy.Point(0, 0, 0), Dummy.Point(0, 0, 0));
        foreach (var creature in new[] { kept, gone, kept, null })
            map.AddEnemy(creature);

        gone.Object.DestroyNow();

        Assert.Equal([kept], map.GetEnemies());
    }

    MiniMapController AddMap()
    {
        var map = run.Add(new MiniMapController());
        map.OpenZoneEvent += opened.Add;
        return map;
    }

    /// <summary>In a row, ten metres apart.</summary>
    void AddTriggers(params int[] zones)
    {
        foreach (var (index, zone) in zones.Index())
            run.AddVolume(new OpenMapTrigger { zoneID = zone }, new(10 * index, 0, 0));
    }
}
