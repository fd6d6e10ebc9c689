namespace Vorn.Gameplay;

/// <summary>Marks the object that holds the menu's tabs.</summary>
public sealed class BookmarksPanelUI : Component;

/// <summary>Marks the object that holds the tutorial's screen.</summary>
public sealed class TutorView : Component;

/// <summary>Marks the object that holds the loading screen.</summary>
public sealed class LoadingView : Component;

/// <summary>A graphic that draws nothing, yet stops the pointer: an invisible touch area.</summary>
public sealed class EmptyCanvasRenderer : Graphic
{
    /// <summary>Does nothing; a developer's button may be bound to it.</summary>
    public void Test() { }

    protected override void Paint(in UiPainter painter, Rect area) { }
}

/// <summary>Pairs a model with the animation state in which it is shown.</summary>
public sealed record AnimationItem(string objectState, SceneObject objectModel);
