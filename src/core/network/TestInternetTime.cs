using System.Globalization;
using MyTools.Helpers;
using MyTools.Internal;

namespace Vorn.Core;

/// <summary>Shows the answer of <see cref="InternetTime"/> on a label.</summary>
public sealed class TestInternetTime : MonoValidate
{
    Label? label;

    public Label? m_Text { get => label; init => label = value; }

    public override void Validate()
    {
        base.Validate();
        ValidateGetComponentInChildren(ref label);
    }

    protected override void Start()
    {
        if (label.IsLive)
            StartRoutine(ShowTime(label));
    }

    static IEnumerator ShowTime(Label text)
    {
        text.Text = "getting internet time...";
        var query = InternetTime.GetUtcNowAsync();
        yield return new WaitWhile(() => !query.IsCompleted);

        // A failed query throws here, on the game's thread, and so reaches the log.
        var time = query.GetAwaiter().GetResult();
        if (text.IsLive)
            text.Text = time.ToString(CultureInfo.CurrentCulture);
    }
}
