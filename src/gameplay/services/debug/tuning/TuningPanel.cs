using System.Globalization;

namespace VornGame.Tools;

/// <summary>A debug panel of sliders, each of which edits one tuning value live. Sliders and labels may be left unset.</summary>
public abstract class TuningPanel : DebugPanel
{
    protected const string Whole = "#0";
    protected const string Tenths = "#0.0";
    protected const string Hundredths = "#0.00";

    Action? refresh;
    bool isShowing;

    /// <summary>
    /// Sets every bound slider and label from its value. The value stays as it is, even one beyond its slider's range: only a
    /// slider that is moved writes.
    /// </summary>
    public override void Open() => WhileShowing(refresh);

    protected static void Show(Label? label, float value, string format = Tenths) =>
        label?.Text = value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Puts a slider where a value stands, without hearing the slider's limit of it as a change.</summary>
    protected void Show(Slider? slider, float value) => WhileShowing(() => slider?.Value = value);

    /// <summary>Hears a slider that is moved, by the player or by code, but not one that is being shown a value.</summary>
    protected void WhenMoved(Slider? slider, Action<float> moved) => slider?.ValueChanged += value =>
    {
        if (!isShowing)
            moved(value);
    };

    /// <summary>Ties a slider and its label to a value.</summary>
    protected void Bind(Slider? slider, Label? label, Func<float> read, Action<float> write, string format = Tenths)
    {
        if (slider is null)
            return;

        WhenMoved(slider, value =>
        {
            Show(label, value, format);
            write(value);
        });
        refresh += () =>
        {
            var value = read();
            slider.Value = value;
            Show(label, value, format);
        };
    }

    void WhileShowing(Action? show)
    {
        isShowing = true;
        try
        {
            show?.Invoke();
        }
        finally
        {
            isShowing = false;
        }
    }
}
