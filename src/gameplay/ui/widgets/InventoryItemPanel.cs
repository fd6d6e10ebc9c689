namespace VornGame.UI;

/// <summary>A button that stands for a stack of one item.</summary>
public sealed class InventoryItemPanel : Component
{
    public required Button itemButton { get; init; }

    /// <summary>By default the image on the button's object.</summary>
    public Image itemIcon { get => field ??= itemButton.Object.Require<Image>(); init; }

    /// <summary>Holds the count; hidden for a single item.</summary>
    public SceneObject? countPanel { get; init; }

    public required Label countText { get; init; }

    /// <summary>From now on a click calls <paramref name="action"/> with the item's code, and nothing else.</summary>
    public void SetPanel(string code, Sprite? icon, int numbers, Action<string>? action)
    {
        itemButton.ClearClicked();
        itemButton.Clicked += () => action?.Invoke(code);
        itemIcon.Sprite = icon;
        countPanel?.SetActive(numbers != 1);
        if (numbers != 1)
            countText.Text = TextFormat.Number(numbers);
    }
}
