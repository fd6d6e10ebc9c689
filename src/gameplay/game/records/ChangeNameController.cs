using R3;

namespace VornGame.Controllers;

/// <summary>Lets the player type a new profile name. Bind a button to <see cref="OpenKeyboard"/>.</summary>
public sealed class ChangeNameController : Component
{
    public const int MaxNameLength = 64;

    TextEntry? screenKeyboard;
    IDisposable? disposables;
    GameValues? gameValues;

    /// <summary>Reports the text in every frame of the editing, and once more at its end.</summary>
    public event Action<string>? GetNewNameEvent;

    public void LoadData() => gameValues = DataController.GetData();

    public void OpenKeyboard()
    {
        LoadData();
        if (gameValues is null)
            return;

        disposables?.Dispose();
        screenKeyboard = TextKeyboard.Current.Open(gameValues.playerName, MaxNameLength);
        disposables = Ticks.EveryFrame().Subscribe(_ => CheckKeyboard());
    }

    public void CheckKeyboard()
    {
        if (screenKeyboard is not { Status: not TextEntryStatus.LostFocus } entry || gameValues is null)
            return;

        GetNewNameEvent?.Invoke(entry.Text);
        if (entry.Status is TextEntryStatus.Editing)
            return;

        // Done or cancelled: either way the typed text stands. The record may have been reloaded meanwhile.
        gameValues = DataController.GetData() ?? gameValues;
        gameValues.playerName = entry.Text;
        DataController.SetData(gameValues);
        screenKeyboard = null;
        disposables?.Dispose();
    }

    protected override void OnDestroy()
    {
        disposables?.Dispose();
        screenKeyboard?.Cancel();
    }
}
