namespace Vorn.Content;

/// <summary>The sort orders of the canvases, back to front.</summary>
public static class ScreenOrder
{
    public const int Hud = 0, Pages = 100, Slides = 200, Popups = 300, Loading = 400, Services = 1000;
}
