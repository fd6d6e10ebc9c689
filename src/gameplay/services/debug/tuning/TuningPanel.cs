using System.Globalization;

namespace VornGame.Tools;

/// <summary>A debug panel of sliders, each of which edits one tuning value live. Sliders and labels may be left unset.</summary>
public abstract class TuningPanel : DebugPanel
{
    protected const string Whole = "#0";
    protected const string Tenths = "#0.0";
    protected const string Hundredths = "#0.00";

    Action? refresh;

    /// <summary>Sets every bound slider from its value. A value outside its slider's range is written back limited.</summary>
    public override void Open() => refresh?.Invoke();

    protected static void Show(Label? label, float value, string format = Tenths) =>
        label?.Text = value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Ties a slider and its label to a value.</summary>
    protected void Bind(Slider? slider, Label? label, Func<float> read, Action<float> write, string format = Tenths)
    {
        if (slider is null)
            return;

        slider.ValueChanged += value =>
        {
            Show(label, value, format);
            write(value);
        };
        refresh += () =>
        {
            slider.Value = read();
            // A slider that already stands right raises nothing, even if it stands at its end for a value far beyond.
            Show(label, slider.Value, format);
            write(slider.Value);
        };
    }
}
