/*
 * Builds the poster when the ad service opens an advertisement, and takes it down when the service
 * reports it closed. The bar just shows the time passing, and Skip just asks the service; neither
 * dismisses the screen itself.
 */
namespace Vorn.Content;

/// <summary>The advertisement: a poster for the station's own cocoa, with a bar that runs down.</summary>
static class Placard
{
    const float Left = 110;

    static readonly Color Cream = Color.Hex(0xFFF1DA);

    public static void Show(UiRect layer, AdService ads)
    {
        var screen = layer.ModalLayer("Placard");
        screen.Add(new Image { Sprite = Covers.Cocoa });
        screen.Child("Notice").At(Left, 200, 500, 20).Label(Texts.Popup("Advert"), Theme.Overline.In(Theme.Energy));
        screen.Child("Name").At(Left, 226, 560, 170)
            .Label(Texts.Popup("Advert_name"), Theme.Title with { Size = 76, Color = Cream, Leading = 0.88f }, Alignment.TopLeft);
        screen.Child("Slogan").At(Left, 420, 480, 70)
            .Label(Texts.Popup("Advert_slogan"), Theme.Body.At(24).In(Cream * 0.9f), Alignment.TopLeft);

        var bar = screen.Child("Time left").At(Left, 640, Screen.Width - 2 * Left, 6).Bar(Theme.Energy);
        Tween.Run(screen.Object, AdService.PlacardSeconds, share => bar.FillAmount = 1 - share).InRealTime();
        if (ads.CanSkip)
        {
            // Its right edge falls at Screen.Width - Left, in line with the end of the bar.
            screen.Child("Skip").At(Screen.Width - Left - 170, 48, 170, Widgets.ButtonHeight)
                .Button(Texts.Common("Skip"), key: Shortcut.Confirm).PressedBy(Shortcut.Back).Does(ads.Skip);
        }

        ads.Closed += Close;

        // Unsubscribes first, because the service outlives the screen: a handler left behind would
        // run again for the next advertisement and dismiss a screen that is already gone.
        void Close(AdResult result)
        {
            ads.Closed -= Close;
            ServiceScreens.Dismiss(screen);
        }
    }
}
