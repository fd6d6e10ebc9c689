using System.Diagnostics.CodeAnalysis;

namespace Vorn.Gameplay;

/// <summary>
/// The game's one path to the analytics service. Events wait in order until its start-up check has answered, and are
/// dropped when it is unavailable. That answer arrives within a frame like every call, so nothing here needs a lock.
/// </summary>
public static class UserAnalytics
{
    static readonly PerRun<State> Current = new(() => new State());

    /// <summary>The start-up hook.</summary>
    public static void Init() => AnalyticsService.CheckAvailability(service =>
    {
        var state = Current.Value;
        (state.m_App, state.m_Inited) = (service, true);
        state.LogQueue?.Invoke();
        state.LogQueue = null;
    });

    public static void LogEvent(string message) => Send(message, null, null);

    public static void LogEvent(string name, string param, string value) => Send(name, param, value);

    /// <summary>Reports an event once per installation, keeping the flag in the stored setting of the same name.</summary>
    public static void LogEventOnce(string message)
    {
        if (TakeFlag(message, unsent: 0))
            LogEvent(message);
    }

    /// <summary>True, once, for a stored flag that is absent or has the value for "not sent yet", which it then flips.</summary>
    public static bool TakeFlag(string key, int unsent)
    {
        if (Prefs.GetInt(key, unsent) != unsent)
            return false;

        Prefs.SetInt(key, 1 - unsent);
        return true;
    }

    static void Send(string name, string? param, string? value)
    {
        var state = Current.Value;
        if (!state.m_Inited)
            state.LogQueue += () => Send(name, param, value);
        else if (state.m_CanLog)
            state.m_App.Send(name, param, value);
    }

    public static class Messages
    {
        public const string new_game = "GMS_NewGame";
        public const string new_game_first = "GMS_UU_NewGame";
        public const string buy_no_ads = "IAP_Buy_NoAds";
        public const string ads_for_gold = "ADV_Gold_Advertisement";
        public const string ads_for_gold_first = "ADV_UU_Gold_Advertisement";
        public const string ads_count_per_session = "ADV_Advertasement_PerSession";
        public const string ads_not_prepared = "ADV_No_Advertasement";
        public const string new_game_first_time = "GMT_Time_FirstSession";
        public const string vorn_catch_count = "GME_VornCatch_Overall";
        public const string vorn_catch_first = "GME_UU_VornCatch";
        public const string coming_soon = "GME_Player_ComingSoon";
        public const string zero_gate_open_first = "GME_UU_Player_OpenZeroGate";

        [SuppressMessage("Style", "IDE1006", Justification = "Named as the event names beside it are.")]
        public static string quest_complete(int index) =>
            FormattableString.Invariant($"GME_UU_Player_MainQuest_Complete_Q{index}");
    }

    sealed class State
    {
        public AnalyticsService? m_App;
        public bool m_Inited;
        public Action? LogQueue;

        [MemberNotNullWhen(true, nameof(m_App))]
        public bool m_CanLog => m_App is not null;
    }
}
