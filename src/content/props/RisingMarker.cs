namespace Vorn.Content;

/// <summary>
/// Lifts a marker that would slip under the bottom of the view as the player walks right up to its object, since a marker off
/// the screen takes no tap. It runs only while the object is within reach.
/// </summary>
sealed class RisingMarker : Component
{
    /// <summary>How far down from the middle of the view to its edge a marker may sink, leaving room for its prompt.</summary>
    const float Lowest = 0.6f;

    Vector3 rest;

    public static void AddTo(PickedObject marker)
    {
        var anchor = marker.markerTransform;
        var rising = anchor.Object.Add(new RisingMarker { Enabled = false, rest = anchor.LocalPosition });
        marker.OnDetected += () => rising.Enabled = true;
        marker.OnUnDetected += () => rising.Enabled = false;
    }

    protected override void Update()
    {
        Transform.LocalPosition = rest;
        if (Camera.Main?.Viewpoint is not { } view)
            return;

        var edge = view.Forward - view.Up * view.Spread.Y * Lowest;
        var ahead = Vector3.Dot(Transform.Position - view.Eye, edge.Flat);
        if (ahead <= 0)
            return;

        var lowest = view.Eye.Y + edge.Y * ahead / edge.Flat.LengthSquared();
        Transform.Position = Transform.Position with { Y = Math.Max(Transform.Position.Y, Math.Min(lowest, view.Eye.Y)) };
    }

    protected override void OnDisable() => Transform.LocalPosition = rest;
}
