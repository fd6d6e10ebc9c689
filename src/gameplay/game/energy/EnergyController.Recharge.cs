using System.Globalization;

namespace VornGame.Controllers;

// The recharge: the reserve refills by the device's clock while the game is away.
public sealed partial class EnergyController
{
    // The en-US general pattern, spelled out because its blank before AM and PM differs between systems.
    const string ClockFormat = "M/d/yyyy h:mm:ss tt";
    const float RetrySeconds = 1f;

    public string prefsCurrentDateTime { get; init; } = "CurrentDateTime";
    public string hasInternetPrefsName { get; init; } = "HasInternet";
    public string vornGameHeader { get; init; } = "Vorn game";
    public string vornGameText { get; init; } = "Your energy is maximum!";
    public Color iconColor { get; init; } = new(1f, 0.3f, 0.15f, 1f);

    TimeSpan Interval => energyData.RechargeInterval(
        online: Prefs.HasKey(hasInternetPrefsName) ? Prefs.GetInt(hasInternetPrefsName) == 1 : Device.IsOnline);

    /// <summary>
    /// Credits the whole intervals since the stored clock. A credit restarts the clock and drops the remainder.
    /// </summary>
    public void CheckTime()
    {
        if (!DateTime.TryParse(Prefs.GetString(prefsCurrentDateTime), CultureInfo.InvariantCulture, out var last))
            return;

        var elapsed = int.CreateSaturating((Clock.Now - last).TotalMilliseconds);
        var interval = (long)Interval.TotalMilliseconds;
        if (interval <= 0 || elapsed < interval)
            return;

        // A credit that reached the disk without its restarted clock would be paid again at the next start.
        DataFolder.WriteTogether(() =>
        {
            StartRoutine(Credit((int)(elapsed / interval)));
            SaveTimeData();
        });
    }

    public void SaveTimeData()
    {
        Prefs.SetString(prefsCurrentDateTime, Clock.Now.ToString(ClockFormat, CultureInfo.InvariantCulture));
        Prefs.SetInt(hasInternetPrefsName, Device.IsOnline ? 1 : 0);
        Prefs.Flush();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
            Leave(notify: gameValues?.energy == 0);
        else
            CheckTime();
    }

    protected override void OnQuit() => Leave(notify: gameValues?.energy < energyData.maxEnergy);

    protected override void OnDestroy() => SaveTimeData();

    void Leave(bool notify)
    {
        SaveTimeData();
        if (!notify)
            return;

        var missing = energyData.maxEnergy - GetCurrentEnergy();
        NotificationService.Current.Schedule(missing * Interval, vornGameHeader, vornGameText, iconColor);
    }

    IEnumerator Credit(int units)
    {
        while (gameValues is null)
            yield return Wait.Seconds(RetrySeconds);
        AddEnergy(units);
    }
}
