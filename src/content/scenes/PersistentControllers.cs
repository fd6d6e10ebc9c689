/*
 * Creates the game's long-lived controllers in a fixed order, each on a scene object of its own
 * that is kept when scenes change.
 */
namespace Vorn.Content;

/// <summary>The controllers that are made before the first scene and outlive them all.</summary>
static class PersistentControllers
{
    public static void Create()
    {
        Keep(new GameController());
        Keep(new PlayerPrefsController());
        Keep(new DataController());
        Keep(new EnergyController { vornGameText = Texts.Menu("Play_energy_full") });
        Keep(new SoundController());
        Keep(new QualitySettingsController());
        Keep(new LeaderboardsController());
        Keep(new AchievmentsController());
        Keep(new NotificationManager());
        Keep(new ScreenNeverSleep());
    }

    /// <summary>
    /// T is inferred from the argument, so the object is named after the controller's class, such
    /// as "DataController".
    /// </summary>
    static void Keep<T>(T controller) where T : Component =>
        new SceneObject(typeof(T).Name).Add(controller).Object.KeepAcrossScenes();
}
