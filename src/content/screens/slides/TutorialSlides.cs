namespace Vorn.Content;

/// <summary>The tutorial's seven slides.</summary>
public static class TutorialSlides
{
    public static TutorialPanel Build()
    {
        var layer = Canvas.Create("Slides", ScreenOrder.Slides).Rect;
        var tint = layer.Tint();
        tint.Object.Add(new Modal());
        tint.Object.Add(new Hotkey { Shortcut = Shortcut.Confirm, Target = tint });
        var skip = layer.Child("Skip").Hidden().Pin(Alignment.Bottom, new(200, 30), new(0, 30));
        return layer.Add(new TutorialPanel
        {
            stepObjects = [.. Enumerable.Range(1, 7).Select(slide => layer.Child($"Slide {slide}").Hidden().Object)],
            back = tint,
            skipLabel = skip.Object,
            skipText = skip.Label("", Theme.Action),
        });
    }
}
