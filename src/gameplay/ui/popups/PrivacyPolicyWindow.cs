using System.Globalization;

namespace Vorn.Gameplay;

/// <summary>Asks the player to accept the privacy policy. It writes its own three labels.</summary>
public sealed class PrivacyPolicyWindow() : TextPopupWindow(WindowType.privacy)
{
    public event Action? OnReadPrivacyBtnClicked;
    public event Action? OnAcceptClicked;

    public required Button readPrivacyBtn { get; init; }
    public required Button acceptBtn { get; init; }
    public required Label readBtnText { get; init; }
    public required Label acceptBtnText { get; init; }

    /// <summary>Says that the policy could not be shown, and where it is; hidden until then.</summary>
    public Label? unopenedNote { get; init; }

    protected override bool RegistersWhenCreated => true;

    protected override void SetUp()
    {
        readPrivacyBtn.Clicked += () => OnReadPrivacyBtnClicked?.Invoke();
        acceptBtn.Clicked += Accept;

        readBtnText.Text = PanelTexts.OpenPrivacy.Text;
        acceptBtnText.Text = PanelTexts.AcceptPrivacy.Text;
        Fill(PanelTexts.Privacy.Text);
    }

    public void ShowUnopened(string location)
    {
        if (unopenedNote is null)
            return;

        unopenedNote.Text = string.Format(CultureInfo.InvariantCulture, PanelTexts.PrivacyUnopened.Text, location);
        unopenedNote.Object.SetActive(true);
    }

    void Accept()
    {
        // Unlike other answers this one comes first: the window only goes once the acceptance is stored.
        OnAcceptClicked?.Invoke();
        Hide();
    }
}
