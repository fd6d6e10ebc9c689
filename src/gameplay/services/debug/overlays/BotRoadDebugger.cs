using R3;

namespace VornGame;

/// <summary>Draws the path of a navigation agent as a line.</summary>
public sealed class BotRoadDebugger : Component
{
    IDisposable? refresh;
    NavAgent? agent;

    /// <summary>Removes the debugger's object as soon as it wakes.</summary>
    public bool destroy { get; init; }

    public required LineRenderer lineRenderer { get; init; }

    /// <summary>Seconds between refreshes.</summary>
    public float dt { get; init; } = 0.1f;

    /// <summary>Starts drawing an agent's path; with none, stops.</summary>
    public void SetBot(NavAgent? bot)
    {
        agent = bot;
        refresh?.Dispose();
        refresh = bot is null ? null : Ticks.Every(dt).Subscribe(_ => CheckBotPath());
    }

    protected override void OnCreate()
    {
        if (!destroy)
            return;

        SetBot(null);
        Object.Destroy();
    }

    protected override void OnDestroy() => SetBot(null);

    void CheckBotPath()
    {
        lineRenderer.Points.Clear();
        if (agent.IsLive)
            lineRenderer.Points.AddRange(agent.Corners);
    }
}
