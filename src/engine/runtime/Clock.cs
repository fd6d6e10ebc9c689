/*
 * Asks the current run's host for the time, so tests can swap it.
 */
namespace Vorn.Engine;

/// <summary>The host's calendar clock.</summary>
public static class Clock
{
    public static DateTime Now => Runtime.Current.Host.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Runtime.Current.Host.Clock.GetUtcNow().UtcDateTime;
}
