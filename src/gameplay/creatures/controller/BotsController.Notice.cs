using static VornGame.Bots.BehaviourType;

namespace VornGame.Controllers;

// The warning before a chase, and the respite after a fight: a player who pays attention always gets the time to act.
public sealed partial class BotsController
{
    /// <summary>When the current hunt began to show, so that the player could see it coming.</summary>
    double warnedAt = double.NegativeInfinity;

    /// <summary>When the creature may be after the player again, after a fight.</summary>
    double respiteEnds = double.NegativeInfinity;

    /// <summary>When the creature that has just noticed the player gives chase.</summary>
    double noticeEnds;

    /// <summary>The seconds for which a creature that has found the player rears up at her, before it gives chase.</summary>
    public float NoticeSeconds { get; init; }

    /// <summary>The seconds from the start of a warning, which the chase indicator shows, to the first moment of a catch.</summary>
    public float WarningSeconds { get; init; }

    /// <summary>
    /// The seconds after a fight, won or given up, for which the creature neither hunts nor catches: time to walk to a shelter or
    /// into the lobby. The stun takes the first of them.
    /// </summary>
    public float RespiteSeconds { get; init; }

    /// <summary>Whether the creature leaves the player alone, as it does for a while after a fight.</summary>
    bool IsRespite => Time.Now < respiteEnds;

    /// <summary>Whether the player has had the warning long enough to be caught.</summary>
    bool IsWarned => Time.Now - warnedAt >= WarningSeconds - CountdownTolerance;

    /// <summary>
    /// Holds a hunt where it stands for some seconds of game time, as the creature takes the player in; a hold that is on
    /// already lasts at least as long. Only a stun or the creature's removal cuts it short.
    /// </summary>
    public void HoldOff(float seconds)
    {
        if (!m_IsBotExist)
            return;

        if (State == NOTICE)
            noticeEnds = Math.Max(noticeEnds, Time.Now + seconds);
        else if (State == CHASE)
            Notice(seconds);
    }

    /// <summary>The creature has found the player: it warns her, and then gives chase.</summary>
    void GiveChase()
    {
        warnedAt = Time.Now;
        if (NoticeSeconds > 0)
            Notice(NoticeSeconds);
        else
            ChaseOnSight();
    }

    void Notice(float seconds)
    {
        noticeEnds = Time.Now + seconds;
        m_BotLogicFSM.SetStateForce(NOTICE, DoNotice);
    }

    void DoNotice()
    {
        stateRoutine?.Stop();
        currTimerValue = NoCountdown;
        Body.SetType(NOTICE);
        Body.SetPlayerVisible(true);
        SetPlayerChasing(true);
        stateRoutine = StartRoutine(NoticeRoutine());
    }

    IEnumerator NoticeRoutine()
    {
        while (Time.Now < noticeEnds - CountdownTolerance || m_IsPaused)
            yield return null;

        stateRoutine = null;
        ChaseOnSight();
    }

    /// <summary>Lets the player be after a fight, for the respite; the creature lies stunned for the first part of it.</summary>
    void GrantRespite() => respiteEnds = Time.Now + Math.Max(RespiteSeconds, m_FightOffInterval);
}
