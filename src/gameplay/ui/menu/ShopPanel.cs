/*
 * Shows one shop page at a time and lets the arrows step through the row. Creation binds the
 * buttons, writes the captions and shows the page at currPageIndex. After that each arrow goes
 * through DoChangePage, which checks the range, hides the old page and leaves the rest to
 * SetPageState.
 */
namespace Vorn.Gameplay;

/// <summary>Leafs through the pages of a shop, which should start hidden. Nothing can be bought.</summary>
public sealed class ShopPanel : Component
{
    public Button? restoreBtn { get; init; }
    public required Button rightButton { get; init; }
    public required Button leftButton { get; init; }
    public required SceneObject[] shopPages { get; init; }
    public required Label pageIndicator { get; init; }
    public int currPageIndex { get; set; }
    public required Label headerText { get; init; }
    public required Label limitText { get; init; }
    public Label? restorePurchasesText { get; init; }
    public Label[] buyButtonsText { get; init; } = [];

    /// <summary>Shows a page, without hiding any other.</summary>
    public void SetPageState(int index)
    {
        currPageIndex = index;
        // Each arrow disappears at its own end: of 3 pages, index 0 hides the left one and index 2
        // the right one, as 2 + 1 equals 3.
        leftButton.Object.SetActive(index != 0);
        rightButton.Object.SetActive(index + 1 != shopPages.Length);
        shopPages[index].SetActive(true);
        pageIndicator.Text = $"{index + 1}/{shopPages.Length}";
    }

    public void DoChangePage(bool increase)
    {
        var next = currPageIndex + (increase ? 1 : -1);
        // Steps past either end are dropped, not wrapped around: back from page 0 gives -1 and
        // changes nothing.
        if (next < 0 || next >= shopPages.Length)
            return;

        // Hidden first, because SetPageState overwrites currPageIndex, the only record of the old
        // page.
        shopPages[currPageIndex].SetActive(false);
        SetPageState(next);
    }

    /// <summary>Does nothing: there are no purchases to restore.</summary>
    public void DoRestore() { }

    protected override void OnCreate()
    {
        restoreBtn?.Clicked += DoRestore;
        rightButton.Clicked += () => DoChangePage(increase: true);
        leftButton.Clicked += () => DoChangePage(increase: false);

        headerText.Text = PanelTexts.ShopHeader.Text;
        limitText.Text = PanelTexts.ShopLimit.Text;
        restorePurchasesText?.Text = PanelTexts.RestorePurchases.Text;
        foreach (var caption in buyButtonsText)
            caption.Text = PanelTexts.Buy.Text;

        // Needs a valid index, so at least one page, since SetPageState does not check it.
        SetPageState(currPageIndex);
    }
}
