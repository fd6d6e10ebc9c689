namespace Vorn.Content;

/// <summary>Gives an object what its marker needs: a body to be seen, an anchor, and the rings that sense the player.</summary>
public static class Tappable
{
    /// <summary>
    /// How near to the middle of the body the player must come for the button. A player who walks up to a thing stops three to
    /// four metres from it, where it looks within reach; the player's own girth brings the button out to about four.
    /// </summary>
    public const float Reach = 3.75f;

    /// <summary>How much farther out than the button the icon shows.</summary>
    const float NoticeDistance = 4;

    extension(SceneObject root)
    {
        /// <summary>Call it before any other collider is added. Hand the result to the rule component's <c>marker</c>.</summary>
        /// <param name="model">On a child. The marker shows while this is on screen, over the middle of it.</param>
        /// <param name="center">The middle of the body, to which the camera needs a line clear of walls and furniture.</param>
        /// <param name="size">The size of the body.</param>
        /// <param name="reach">The radius of the inner ring.</param>
        /// <param name="blocks">Whether the body stops the player.</param>
        public PickedObject MakeTappable(
            MeshRenderer model, Vector3 center, Vector3 size, float reach = Reach, bool blocks = true)
        {
            root.Layer = GameLayers.Interactive;
            root.Add(new BoxCollider { Center = center, Size = size, IsTrigger = !blocks });
            var marker = root.Add(new PickedObject
            {
                meshRenderer = model,
                markerTransform = root.Child("Marker", center).Transform,
                innerDetector = root.Child("Inner ring", center).Sense(new SphereCollider { Radius = reach }),
                outerDetector = root.Child("Outer ring", center).Sense(new SphereCollider { Radius = reach + NoticeDistance }),
            });
            return marker;
        }
    }
}
