using MyTools.Localizator;

namespace Vorn.Gameplay;

/// <summary>What the rules set up once per run: the two lists for a <see cref="GameDefinition"/>.</summary>
public static class StartUpHooks
{
    public static IReadOnlyList<Action> BeforeFirstScene =>
        [Toolkit.Init, MyPlayerPrefs.Init, Localizator.Init, ADS.Initialize, DeviceScreenOrientation.Init, VersionChecker.Init];

    public static IReadOnlyList<Action> AfterFirstScene => [UserAnalytics.Init, AnalyticsEndGame.Init];
}
