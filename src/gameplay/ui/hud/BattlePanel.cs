namespace VornGame.UI;

/// <summary>The screen of the catch battle: a row of bouncing buttons, and one to give up.</summary>
public sealed class BattlePanel : Component
{
    public event Action? SurrenderButtonClickEvent;

    /// <summary>Raised with the id of a battle button. The button stays until <see cref="HideBattleButton"/>.</summary>
    public event Action<int>? OnBattleButtonClickEvent;

    /// <summary>Raised once for each battle button, during <see cref="Initialize"/>.</summary>
    public event Action<BattleButton>? OnRegisterBattleButton;

#pragma warning disable CS0067 // A battle is won by its last press, not by a button of its own.
    public event Action? WinButtonClickEvent;
#pragma warning restore CS0067

    public required SceneObject panel { get; init; }
    public required Button surrenderButton { get; init; }
    public UiRect? battlePanelParent { get; init; }

    /// <summary>The button at position i has the id i.</summary>
    public required BattleButton[] battleButtons { get; init; }

    /// <summary>What is shown and hidden for the button at the same position.</summary>
    public required UiRect[] battleButtonsObjects { get; init; }

    public void Initialize()
    {
        InitButtons();
        surrenderButton.Clicked += SurrenderButtonClick;
        ClosePanel();
    }

    public void InitButtons()
    {
        foreach (var button in battleButtons)
        {
            button.OnButtonClicked += BattleButtonClick;
            OnRegisterBattleButton?.Invoke(button);
        }
    }

    public void OpenPanel()
    {
        SetPanelActive(true);
        ShowButtons();
    }

    public void ClosePanel()
    {
        SetPanelActive(false);
        HideButtons();
    }

    public void SetPanelActive(bool isActive) => panel.SetActive(isActive);

    /// <summary>Sets the buttons bouncing. The panel must be shown first.</summary>
    public void ShowButtons()
    {
        foreach (var button in battleButtons)
            button.StartMotion();
    }

    public void HideButtons()
    {
        for (var i = 0; i < battleButtons.Length; i++)
            HideAt(i);
    }

    public void SetInfo(BattleInfo info) => SetInfoToButtons(info);

    /// <summary>Shows each button at a new height. All of them take part, whatever the battle's difficulty.</summary>
    public void SetInfoToButtons(BattleInfo info)
    {
        for (var i = 0; i < battleButtons.Length; i++)
        {
            battleButtons[i].UpdateState();
            battleButtonsObjects[i].Object.SetActive(true);
        }
    }

    public void HideBattleButton(int id)
    {
        if (Array.FindIndex(battleButtons, button => button.ID == id) is >= 0 and var position)
            HideAt(position);
    }

    public void SurrenderButtonClick() => SurrenderButtonClickEvent?.Invoke();

    public void BattleButtonClick(int id) => OnBattleButtonClickEvent?.Invoke(id);

    void HideAt(int position)
    {
        battleButtons[position].StopMotion();
        battleButtonsObjects[position].Object.SetActive(false);
    }
}
