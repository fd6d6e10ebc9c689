namespace Common.UI;

/// <summary>A popup whose buttons get their meaning anew for each question. A click does not hide it.</summary>
public class UIDialog : UIPopup
{
    readonly List<(Button Button, Action Action)> bound = [];

    public enum OptionType
    {
        Yes,
        No,
    }

    public Label? mainText { get; init; }
    public required Button[] buttons { get; init; }

    public void Define(string message, Option[] options)
    {
        mainText?.Text = message;
        Define(options);
    }

    /// <summary>Replaces the previous question's actions. Other listeners of the buttons stay.</summary>
    public void Define(Option[] options)
    {
        foreach (var (button, action) in bound)
            button.UIButton.Clicked -= action;
        bound.Clear();
        OnEscape = null;

        foreach (var option in options)
        {
            foreach (var button in buttons.Where(button => button.type == option.type))
            {
                button.UIButton.Clicked += option.action;
                bound.Add((button, option.action));
            }

            if (option.isEscapeAction)
                OnEscape += option.action;
        }
    }

    /// <summary>What the buttons of one type do, and whether the back key does it too.</summary>
    public readonly record struct Option(OptionType type, Action action, bool isEscapeAction = false);

    public sealed record Button(OptionType type, Vorn.Engine.Button UIButton, AudioComponent? clickSound = null);
}
