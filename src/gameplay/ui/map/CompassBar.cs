namespace VornGame.UI;

/// <summary>A compass that a click changes from a strip to a dial to nothing. It waits for <see cref="SetPlayer"/>.</summary>
public sealed class CompassBar : Component
{
    /// <summary>One full turn scrolls the strip by the width of its texture.</summary>
    const float dAngle = 1 / 360f;

    Transform? player;
    Look state;

    enum Look
    {
        Strip,
        Circle,
        Hidden,
    }

    /// <summary>The strip, with a repeating texture.</summary>
    public required RawImage compass { get; init; }

    /// <summary>The part of the dial that turns.</summary>
    public required UiRect compassImageRect { get; init; }

    public required Button compassButton { get; init; }
    public required SceneObject compassStrip { get; init; }
    public required SceneObject compassCircle { get; init; }

    public void SetPlayer(Transform tform)
    {
        if (player is null)
            compassButton.Clicked += NextCompass;
        player = tform;
        SetCompass();
    }

    public void NextCompass()
    {
        state = state == Look.Hidden ? Look.Strip : state + 1;
        SetCompass();
    }

    public void SetCompass()
    {
        compassStrip.SetActive(state == Look.Strip);
        compassCircle.SetActive(state == Look.Circle);
    }

    public void UpdateCompass()
    {
        if (player is null)
            return;

        var yaw = player.LocalEulerAngles.Y;
        compass.UvRect = new(yaw * dAngle, 0, 1, 1);
        compassImageRect.LocalEulerAngles = new(180, 0, yaw);
    }

    protected override void Update() => UpdateCompass();
}
