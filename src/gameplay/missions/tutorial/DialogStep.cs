namespace Vorn.Gameplay;

/// <summary>The moments that gameplay reports to the <see cref="DialogManager"/>.</summary>
public enum DialogStep
{
    activate,
    begin_game,
    enter_to_lobby,
    enter_to_reactor,
    take_battery,
    turn_on_reactor,
    activate_reactor_2,
    enable_tool,
    use_charger,
    leave_lobby,
    activate_reactor,
    evolve_tool,
    show_lootbox,
    show_shelter,
    open_zone,
    gates_opened,
    show_hunter,
    end_game,
    find_tool,
    complete,
}

/// <summary>Who speaks a line: nobody, Wenda or Osgar.</summary>
public enum DialogType
{
    none,
    player,
    master,
}

public delegate void OnStepCompleted(DialogStep step);

/// <summary>A subtitle, and the second of its line at which it appears.</summary>
public sealed record DialogSubtitleInfo(float timing, string id = "", string strData = "");
