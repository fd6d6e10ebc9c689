namespace Vorn.Gameplay;

/// <summary>A part to be carried somewhere, such as a reactor battery. It stays hidden until the level activates it.</summary>
public sealed class ToolPart : CollectedObject
{
    protected override void Start()
    {
        Register();
        Deactivate();
    }
}
