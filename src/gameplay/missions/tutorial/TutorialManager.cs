using System.Text.Json.Serialization;

namespace Vorn.Gameplay;

/// <summary>The saved flag that says whether the player is still in the tutorial.</summary>
public sealed class TutorialManager
{
    /// <summary>Raised once, after the flag has been cleared. It is what makes the game save itself.</summary>
    public event Action? TutorialStateChanged;

    public bool isTutorial { get; set; } = true;

    [JsonIgnore]
    public bool IsTutorial => isTutorial;

    public void Complete()
    {
        if (!isTutorial)
            return;

        isTutorial = false;
        TutorialStateChanged?.Invoke();
    }

    /// <summary>Does nothing: only <see cref="Complete"/> ends the tutorial.</summary>
    public void CheckTutorial()
    {
    }
}
