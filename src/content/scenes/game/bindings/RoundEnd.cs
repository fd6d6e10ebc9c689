namespace Vorn.Content;

/// <summary>Times the round, and brings up the end panel when the player dies or walks out through the last gate.</summary>
public sealed class RoundEnd : Component
{
    double? startedAt;

    public required RoundController Round { get; init; }
    public required ObjectDetector WayOut { get; init; }
    public required GamePanel GamePanel { get; init; }
    public required EndGamePanel EndPanel { get; init; }

    public bool HasEnded { get; private set; }

    protected override void OnCreate()
    {
        Round.OnRoundStarted += () => startedAt ??= Time.Now;
        WayOut.OnDetectedObject += () => StartRoutine(End(Sounds.Escaped));
        var health = GameStateBody.Current.playerController.playerHealth;
        health.OnDeath += Lose;
        WhenDestroyed(() => health.OnDeath -= Lose);

        void Lose() => StartRoutine(End(Sounds.Lost));
    }

    IEnumerator End(string sound)
    {
        if (HasEnded)
            yield break;
        HasEnded = true;

        // A death comes in the middle of a surrender, which has yet to let go of the player and the creature. And a pause
        // that begins meanwhile must end first, or its backdrop would stay over the end panel for good.
        do
            yield return null;
        while (Modal.IsAnyUp);

        PlayerBehaviour.ActivatePlayerControls(false);
        SoundEvents.Play(sound);

        var seconds = (int)(Time.Now - startedAt ?? 0);
        var points = ConsumablesController.GetConsumableCount(GameData.pointsId);
        if (Challenge.IsOn)
            Challenge.Record(seconds, points);

        EndPanel.SetTimerText(seconds);
        EndPanel.SetScoreText(points);
        Round.StopRound();
        GamePanel.ViewEndGame();
    }
}
