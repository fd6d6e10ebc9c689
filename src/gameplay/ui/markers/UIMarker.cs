namespace Vorn.Gameplay;

/// <summary>How a marker looks. Only <see cref="BUTTON"/> and <see cref="SHELTER"/> take taps.</summary>
public enum MarkerMode { ICON, BUTTON, HIGHLIGHT, LOOTBOX, SHELTER, SWITCHER }

/// <summary>
/// The on-screen sign over an interactive object. Its object needs an <see cref="Image"/> and a <see cref="Button"/>.
/// </summary>
public sealed class UIMarker : Widget
{
    public required Sprite buttonImage { get; init; }
    public required Sprite markerImage { get; init; }
    public required Sprite highlightImage { get; init; }
    public required Sprite lootboxImage { get; init; }
    public required Sprite shelterImage { get; init; }
    public required Sprite switcherImage { get; init; }

    // Found on first use: the pool sets a copy up while it is still hidden, and so not yet created.
    public Button selfButton => field ??= Object.Require<Button>();
    public Image selfImage => field ??= Object.Require<Image>();
    public UiRect selfTransform => Rect;

    /// <summary>
    /// How a marker looks while something solid stands between the eyes and its thing, for the modes that can show so. It is
    /// dimmed as well, and a mode without a look of its own here is only dimmed.
    /// </summary>
    public IReadOnlyDictionary<MarkerMode, Sprite> unseenImages { get; init; } = new Dictionary<MarkerMode, Sprite>();

    /// <summary>How much of a marker shows while its thing is out of sight.</summary>
    public const float UnseenAlpha = 0.6f;

    /// <summary>Whether the eyes see the marker's thing, rather than a wall in front of it.</summary>
    public bool IsInSight { get; private set; } = true;

    /// <summary>The size that the marker was created with.</summary>
    public Vector2 imageSize { get; private set; }

    /// <summary>Lent out by the pool.</summary>
    public bool isBusy { get; set; }

    public MarkerMode Mode { get; private set; }

    public void SetDefault()
    {
        // Positions are those of the marker's centre, counted from the bottom left of its parent.
        selfTransform.AnchorMin = selfTransform.AnchorMax = selfTransform.AnchoredPosition = Vector2.Zero;
        selfTransform.Pivot = Alignment.Center.Fraction;
        isBusy = false;
        SetInSight(true);
        Hide();
    }

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void SetMode(MarkerMode mode)
    {
        if (SpriteOf(mode) is not { } sprite)
            return;

        Mode = mode;
        selfImage.Sprite = !IsInSight && unseenImages.TryGetValue(mode, out var unseen) ? unseen : sprite;
        // A marker that takes no tap must not stop a finger from turning the view either.
        selfImage.BlocksPointer = selfButton.Enabled = mode is MarkerMode.BUTTON or MarkerMode.SHELTER;
    }

    /// <summary>Shows the marker solid while its thing is in sight, and dimmed and hollow while it is behind something.</summary>
    public void SetInSight(bool inSight)
    {
        if (inSight == IsInSight)
            return;

        IsInSight = inSight;
        selfImage.Alpha = inSight ? 1 : UnseenAlpha;
        SetMode(Mode);
    }

    public void SetPosition(Vector2 pos)
    {
        Show();
        selfTransform.AnchoredPosition = pos;
    }

    /// <summary>Replaces what a tap does; null leaves it doing nothing.</summary>
    public void SetButtonClickHandler(Action? handler)
    {
        selfButton.ClearClicked();
        selfButton.Clicked += handler;
    }

    public UiRect GetTransform() => selfTransform;

    public Vector2 GetSize() => selfTransform.Size;

    protected override void OnCreate() => imageSize = selfTransform.ExtraSize;

    Sprite? SpriteOf(MarkerMode mode) => mode switch
    {
        MarkerMode.ICON => markerImage,
        MarkerMode.BUTTON => buttonImage,
        MarkerMode.HIGHLIGHT => highlightImage,
        MarkerMode.LOOTBOX => lootboxImage,
        MarkerMode.SHELTER => shelterImage,
        MarkerMode.SWITCHER => switcherImage,
        _ => null,
    };
}
