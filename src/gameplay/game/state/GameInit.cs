namespace Vorn.Gameplay;

/// <summary>Makes sure that the records are loaded when its scene opens before any game was started.</summary>
public sealed class GameInit : Component
{
    protected override void OnCreate()
    {
        if (GameController.I is { IsInited: false } controller)
            controller.Init();
    }
}
