namespace Vorn.Gameplay;

/// <summary>Everything the rules set up once per run, around the loading of the first scene.</summary>
public static class StartUpHooks
{
    public static void BeforeFirstScene()
    {
        CorouWaiter.Init();
        TimeManager.Init();
        MyTweenController.Init();
        MyPlayerPrefs.Init();
        ADS.Initialize();
        DeviceScreenOrientation.Init();
        VersionChecker.Init();
    }

    public static void AfterFirstScene()
    {
        UserAnalytics.Init();
        AnalyticsEndGame.Init();
    }
}
