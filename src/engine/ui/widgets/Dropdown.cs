namespace Vorn.Engine;

/// <summary>A control that shows one of several options, and opens a list of them over everything else when clicked.</summary>
public sealed class Dropdown : ClickControl
{
    const float TextMargin = 10;

    Canvas? list;

    /// <summary>Raised with the option's index on every change, by the player or by code.</summary>
    public event Action<int>? ValueChanged;

    /// <summary>Shows the chosen option. The rows of the list copy its type.</summary>
    public required Label Caption { get; init; }

    public Color RowColor { get; init; } = Color.Hex(0x1C242E);
    public Color ChosenRowColor { get; init; } = Color.Hex(0x35485C);

    public IReadOnlyList<string> Options { get; set { field = value; ShowValue(); } } = [];

    public int Value
    {
        get => Math.Clamp(field, 0, Math.Max(0, Options.Count - 1));
        set
        {
            var before = Value;
            field = value;
            ShowValue();
            if (Value != before)
                ValueChanged?.Invoke(Value);
        }
    }

    public bool IsOpen => list is not null;

    protected override void OnEnable() => ShowValue();

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected override void Activate()
    {
        list = Canvas.Create("Options", sortOrder: int.MaxValue);
        list.Rect.Add(new Image { Color = Color.Clear });
        list.Rect.Add(new Button { Look = ControlLook.Flat, Silent = true }).Clicked += Close;

        var box = Rect.ScreenBounds;
        var height = box.Height * Options.Count;
        var top = box.Min.Y >= height ? box.Min.Y : box.Max.Y + height;
        for (var i = 0; i < Options.Count; i++)
            AddRow(list.Rect.Child(Options[i]).Pin(Alignment.BottomLeft, box.Size, new(box.X, top - (i + 1) * box.Height)), i);
    }

    void AddRow(UiRect row, int index)
    {
        row.Add(new Image { Color = index == Value ? ChosenRowColor : RowColor });
        row.Child("Text").Stretch(new Edges(TextMargin, 0)).Add(new Label
        {
            Text = Options[index],
            Font = Caption.Font,
            FontSize = Caption.FontSize,
            Color = Caption.Color,
            Alignment = Caption.Alignment,
            Wrap = false,
        });
        row.Add(new Button()).Clicked += () =>
        {
            Close();
            Value = index;
        };
    }

    void Close()
    {
        list?.Object.SetActive(false);
        list?.Object.Destroy();
        list = null;
    }

    // The caption may still be unset while an object initialiser runs.
    void ShowValue() => Caption?.Text = Options.Count > 0 ? Options[Value] : "";
}
