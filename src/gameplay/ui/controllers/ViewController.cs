namespace VornGame.ViewControllers;

/// <summary>
/// Connects a corner of the game's model to its panels. It waits for <see cref="MainViewController"/> to start it, and takes its
/// handlers off whatever outlives the scene when it is destroyed.
/// </summary>
public abstract class ViewController : Component
{
    /// <summary>Called once for each load of the game scene.</summary>
    public virtual void Initialize() { }
}
