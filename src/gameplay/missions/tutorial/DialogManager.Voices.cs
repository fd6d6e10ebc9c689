namespace Vorn.Gameplay;

// The spoken lines. Each carries the name of its step as a label, by which the stop handlers chain one line to the next.
public sealed partial class DialogManager
{
    public const string playerDialogHash = "event:/Voice/Tutorial/Wenda/What_is_this_place";
    public const string masterDialogHash1 = "event:/Voice/Tutorial/Osgar/01";
    public const string masterDialogHash2 = "event:/Voice/Tutorial/Osgar/02";
    public const string masterDialogHash3 = "event:/Voice/Tutorial/Osgar/03";
    public const string masterDialogHash4 = "event:/Voice/Tutorial/Osgar/04";
    public const string masterDialogHash5 = "event:/Voice/Tutorial/Osgar/05";
    public const string masterDialogHash6 = "event:/Voice/Tutorial/Osgar/06";
    public const string masterDialogHash7 = "event:/Voice/Tutorial/Osgar/07";
    public const string masterDialogHash8 = "event:/Voice/Tutorial/Osgar/08";
    public const string masterDialogHash9 = "event:/Voice/Tutorial/Osgar/09";
    public const string masterDialogHash10 = "event:/Voice/Tutorial/Osgar/10";

    SoundInstance? playerDialog;
    SoundInstance? masterDialog;

    /// <summary>Would show a phrase's subtitles in turn. No line has any, so it ends at once.</summary>
    public static IEnumerator DialogSubtitleProgress(string phraseKey, Action<string> showCallback, Action<string> hideCallback)
    {
        yield break;
    }

    void PrepareVoices()
    {
        playerDialog = SoundEvents.Create(playerDialogHash);
        playerDialog.Stopped += PlayerDialogCallback;
    }

    void CheckDialog(DialogType dialogType, DialogStep step, string soundRef = "")
    {
        if (dialogType == DialogType.master)
        {
            masterDialog?.Stop(fadeOut: false);
            masterDialog = SoundEvents.Create(soundRef);
            masterDialog.Stopped += MasterDialogCallback;
            Speak(masterDialog, step);
        }
        else if (dialogType == DialogType.player && playerDialog is { IsPlaying: false })
        {
            Speak(playerDialog, step);
        }
    }

    static void Speak(SoundInstance line, DialogStep step)
    {
        line.UserData = step.ToString();
        line.Start();
        line.Release();
    }

    void PlayerDialogCallback(SoundInstance line)
    {
        if (line.UserData is nameof(DialogStep.activate_reactor))
            CheckDialog(DialogType.master, DialogStep.activate_reactor, masterDialogHash1);
    }

    void MasterDialogCallback(SoundInstance line)
    {
        // A line that was cut short must not send its sequel to cut off the line that replaced it.
        if (line == masterDialog && line.UserData is nameof(DialogStep.activate_reactor))
            CheckDialog(DialogType.master, DialogStep.activate_reactor_2, masterDialogHash2);
    }
}
