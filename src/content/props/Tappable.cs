namespace Vorn.Content;

/// <summary>Gives an object what its marker needs: a body to be seen, an anchor, and the rings that sense the player.</summary>
public static class Tappable
{
    /// <summary>
    /// How near to the side of a thing the player's feet must come for its button. With a level gaze the floor shows only from
    /// 2.8 m ahead, the eyes being 1.7 m up and the view 62 degrees high, so whatever stands there seems to stand at her feet;
    /// a thing 4.5 m off looks a stride and an arm away, within reach.
    /// </summary>
    public const float Reach = 4.5f;

    /// <summary>How much farther out than the button the icon shows.</summary>
    const float NoticeDistance = 4;

    extension(SceneObject root)
    {
        /// <summary>Call it before any other collider is added. Hand the result to the rule component's <c>marker</c>.</summary>
        /// <param name="model">On a child. The marker shows while this is on screen, over the middle of it.</param>
        /// <param name="center">The middle of the body, to which the camera needs a line clear of walls and furniture.</param>
        /// <param name="size">The size of the body.</param>
        /// <param name="reach">How far from the body the inner ring reaches.</param>
        /// <param name="blocks">Whether the body stops the player.</param>
        /// <param name="rim">For a round thing, the radius of its side, from which the rings are then measured.</param>
        public PickedObject MakeTappable(
            MeshRenderer model, Vector3 center, Vector3 size, float reach = Reach, bool blocks = true, float? rim = null)
        {
            root.Layer = GameLayers.Interactive;
            root.Add(new BoxCollider { Center = center, Size = size, IsTrigger = !blocks });
            var marker = root.Add(new PickedObject
            {
                meshRenderer = model,
                markerTransform = root.Child("Marker", center).Transform,
                innerDetector = Ring(root.Child("Inner ring", center), size, rim, reach),
                outerDetector = Ring(root.Child("Outer ring", center), size, rim, reach + NoticeDistance),
            });
            return marker;
        }
    }

    /// <summary>
    /// A ring that follows the body's sides, so that a broad thing is reached from its front as a small one is. It senses the
    /// player's side, which stands off her feet by her radius.
    /// </summary>
    static ObjectDetector Ring(SceneObject ring, Vector3 size, float? rim, float reach) => ring.Sense(rim is { } radius
        ? new BoxCollider { Size = Vector3.UnitY * size.Y, Rounding = radius + reach - PlayerRig.Radius }
        : new BoxCollider { Size = size, Rounding = reach - PlayerRig.Radius });
}
