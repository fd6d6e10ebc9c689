namespace Vorn.Gameplay;

/// <summary>A developer's probe: bind a button to <see cref="ShowAds"/> and read the outcome on the label.</summary>
public sealed class TestAds : Component
{
    public required Label m_Text { get; init; }

    protected override void Start() => Say("");

    public void ShowAds()
    {
        if (!ADS.IsReady)
            Say("Ads not ready");
        else if (ADS.Show(allowSkip: true, () => Say("Ads completed"), () => Say("Ads skipped"), () => Say("Ads failed")))
            Say("Show Ads");
        else
            Say("Ads not showing");
    }

    void Say(string text) => m_Text.Text = text;
}
