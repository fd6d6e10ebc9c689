namespace Vorn.Engine;

/// <summary>A control that each click turns on or off.</summary>
public sealed class Toggle : ClickControl
{
    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? Check { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowValue();
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnEnable() => ShowValue();

    protected override void Activate() => IsOn = !IsOn;

    void ShowValue() => Check?.Enabled = IsOn;
}
