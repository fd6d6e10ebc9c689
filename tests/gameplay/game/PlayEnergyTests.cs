/*
 * Checks the reserve of play energy, which runs from 0 to 50, refills with time and is kept in the
 * player's profile. Tests set a reserve through WithEnergy, move the clock while the game is
 * closed or out of focus, and then read EnergyController. One point takes 30 minutes online and 60
 * offline, and both the credit and the notice of a full reserve follow from that.
 */
using VornGame.Controllers;

namespace Vorn.Gameplay.Tests;

public sealed class PlayEnergyTests
{
    /// <summary>
    /// A new profile holds 50, so a change by energy - 50 lands on the wanted value. The profile
    /// must be loaded first, as the reserve lives in it.
    /// </summary>
    static BareGame WithEnergy(int energy, bool online = true)
    {
        var game = new BareGame(host => host with { IsOnline = () => online });
        game.LoadProfile();
        EnergyController.ChangeEnergy(energy - 50);
        return game;
    }

    /// <summary>
    /// 59 minutes online hold one whole interval of 30, so 10 becomes 11; 90 minutes offline hold
    /// one of 60. From 48, the three points of 90 minutes stop at 50. A clock set back by 600
    /// minutes earns and costs nothing.
    /// </summary>
    [Theory]
    [InlineData(10, true, 29, 10)]
    [InlineData(10, true, 59, 11)]
    [InlineData(10, false, 90, 11)]
    [InlineData(48, true, 90, 50)]
    [InlineData(10, true, -600, 10)]
    [InlineData(0, true, 60 * 24 * 400, 50)]
    public void Time_away_is_credited_once_in_whole_intervals(int energy, bool online, int minutes, int expected)
    {
        using var game = WithEnergy(energy, online);

        game.Restart(() => game.Clock.Advance(TimeSpan.FromMinutes(minutes)));
        game.LoadProfile();
        Assert.Equal(expected, EnergyController.GetEnergy());
        // Even with the 29 minutes left over from 59 this makes 29:50, still short of an interval,
        // so the second load may add nothing.
        game.Clock.Advance(TimeSpan.FromSeconds(50));
        game.LoadProfile();

        Assert.Equal(expected, EnergyController.GetEnergy());
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_clock_is_stored_and_read_alike_in_every_culture(string culture) => BareGame.InCulture(culture, () =>
    {
        using var game = WithEnergy(10);
        game.Clock.Advance(TimeSpan.FromHours(5));

        // Losing focus stores the clock and regaining it pays for the time between. The five hours
        // before earn nothing, so the hour away makes 10 + 2 = 12.
        game.Runtime.SetFocus(false);
        Assert.Equal(("3/14/2030 2:00:00 PM", 1), (Prefs.GetString("CurrentDateTime"), Prefs.GetInt("HasInternet")));
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Runtime.SetFocus(true);

        Assert.Equal(12, EnergyController.GetEnergy());
    });

    [Fact]
    public void A_credit_waits_for_the_record_and_an_unreadable_clock_earns_nothing()
    {
        using var game = WithEnergy(10);
        game.Restart(() => game.Clock.Advance(TimeSpan.FromHours(1)));
        // Asked before the profile is loaded, the check cannot pay the hour's two points yet. They
        // are absent right after the load and arrive within the next three seconds, though the
        // stored clock has become unreadable meanwhile.
        EnergyController.Instance?.CheckTime();
        Prefs.SetString("CurrentDateTime", "yesterday");
        game.Run(seconds: 2.5f);

        game.LoadProfile();
        Assert.Equal(10, EnergyController.GetEnergy());
        game.Run(seconds: 3);

        Assert.Equal(12, EnergyController.GetEnergy());
    }

    /// <summary>
    /// A pause announces an empty reserve but not one of 1, a quit one of 49 but not a full one.
    /// The due time is the missing points times the interval: 50 * 30 minutes online, 1 * 60
    /// offline.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true, null)]
    [InlineData(false, 0, true, 50 * 30)]
    [InlineData(true, 49, false, 60)]
    [InlineData(true, 50, true, null)]
    public void A_full_reserve_is_announced_after_a_pause_on_empty_or_a_quit_below_full(
        bool quit, int energy, bool online, int? minutes)
    {
        using var game = WithEnergy(energy, online);

        if (quit)
            game.Restart();
        else
            game.Runtime.SetFocus(false);

        var notification = NotificationService.Current.Scheduled.SingleOrDefault();
        Assert.Equal(minutes, (int?)(notification?.DueUtc - Clock.UtcNow)?.TotalMinutes);
    }

    /// <summary>
    /// The sum 2 + int.MaxValue would overflow an int, yet must end at 50. No save is asked for
    /// before the restart.
    /// </summary>
    [Theory]
    [InlineData(47, 5, 50)]
    [InlineData(2, -3, 0)]
    [InlineData(2, int.MaxValue, 50)]
    public void The_reserve_stays_in_range_and_every_change_is_saved(int energy, int delta, int expected)
    {
        using var game = WithEnergy(energy);

        EnergyController.ChangeEnergy(delta);
        game.Restart();
        game.LoadProfile();

        Assert.Equal(expected, EnergyController.GetEnergy());
    }
}
