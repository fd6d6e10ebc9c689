namespace Vorn.Engine;

/// <summary>The colours that a control is multiplied by in each of its states. Above one they brighten.</summary>
public sealed record ControlLook(Color Normal, Color Hovered, Color Pressed, Color Disabled)
{
    public static ControlLook Default { get; } = new(
        Normal: Color.White,
        Hovered: new Color(1.3f, 1.3f, 1.3f, 1),
        Pressed: new Color(0.75f, 0.75f, 0.75f, 1),
        Disabled: new Color(0.7f, 0.7f, 0.7f, 0.45f));

    /// <summary>For a control that shows no state.</summary>
    public static ControlLook Flat { get; } = new(Color.White, Color.White, Color.White, Color.White);
}

/// <summary>
/// A widget that the player works, and that shows whether it is hovered, pressed or out of use. The pointer reaches it through a
/// graphic on its own object or under it.
/// </summary>
public abstract class Control : Widget, IPointerDownListener, IPointerUpListener, IPointerEnterListener, IPointerExitListener
{
    const float HoverFadeSeconds = 0.1f;

    /// <summary>A press by key, or one shorter than a frame, still shows for this long.</summary>
    const float FlashSeconds = 0.1f;

    int pointersOver;
    int pointersDown;
    double hoverChangedAt = double.NegativeInfinity;
    double pressedAt = double.NegativeInfinity;

    /// <summary>Whether the control answers. One that does not still stops the pointer, unlike a disabled one.</summary>
    public bool Interactable { get; set; } = true;

    public ControlLook Look { get; set; } = ControlLook.Default;

    /// <summary>
    /// The one graphic that <see cref="Look"/> colours. Without it, everything on and under the object is coloured.
    /// </summary>
    public Graphic? Face { get; set; }

    /// <summary>Keeps the control's clicks from <see cref="Ui.ControlClicked"/>, and so from the click sound.</summary>
    public bool Silent { get; set; }

    /// <summary>Interactable, and in no group that is not.</summary>
    public bool IsUsable => Interactable && UiGroup.AllowInteraction(Transform);

    public bool IsHovered => pointersOver > 0;
    public bool IsPressed => pointersDown > 0 && IsHovered || Time.Real - pressedAt < FlashSeconds;

    /// <summary>Worked out from time stamps when drawn, so that a control needs no call of its own every frame.</summary>
    internal Color Tint
    {
        get
        {
            // A group that is still fading in is not interactable yet, but its controls must not look broken.
            if (!Interactable)
                return Look.Disabled;
            if (IsPressed)
                return Look.Pressed;

            var fade = (float)Math.Min(1, (Time.Real - hoverChangedAt) / HoverFadeSeconds);
            return Color.Lerp(Look.Normal, Look.Hovered, IsHovered ? fade : 1 - fade);
        }
    }

    /// <summary>The tint of everything on and under the object: with a face, the rest only dims when out of use.</summary>
    internal Color SurroundingTint => Face is null ? Tint : Interactable ? Color.White : ControlLook.Default.Disabled;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        pointersDown++;
        pressedAt = Time.Real;
    }

    public void OnPointerUp(PointerEvent pointer) => pointersDown = Math.Max(0, pointersDown - 1);

    public void OnPointerEnter(PointerEvent pointer) => SetPointersOver(pointersOver + 1);

    public void OnPointerExit(PointerEvent pointer) => SetPointersOver(Math.Max(0, pointersOver - 1));

    protected override void OnDisable()
    {
        pointersOver = pointersDown = 0;
        hoverChangedAt = pressedAt = double.NegativeInfinity;
    }

    void SetPointersOver(int count)
    {
        if (count > 0 != IsHovered)
            hoverChangedAt = Time.Real;
        pointersOver = count;
    }
}

/// <summary>A control that does its work on a click.</summary>
public abstract class ClickControl : Control, IClickListener
{
    void IClickListener.OnClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        if (!Silent)
            Ui.AnnounceClick(this);
        Activate();
    }

    protected abstract void Activate();
}
