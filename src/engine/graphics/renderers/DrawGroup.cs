namespace Vorn.Engine;

/// <summary>
/// Drawing settings for all the renderers and lights on and under an object, such as a room or the hands. They cost
/// nothing to change, and no rule can tell: <see cref="Renderer.IsVisible"/> ignores them. Groups nest.
/// </summary>
public sealed class DrawGroup : Component
{
    DrawGroup? outer;

    /// <summary>Leaves the group out of the picture, for a room that cannot be seen from where the camera is.</summary>
    public bool Hidden { get; set; }

    /// <summary>Draws the group in front of the world, so that held things never sink into a wall.</summary>
    public bool Overlay { get; set; }

    /// <summary>Multiplies the baked and probe light of every mesh in the group, channel by channel, in linear light.</summary>
    public Vector3 BakedTint { get; set; } = Vector3.One;

    public bool IsHidden => Hidden || outer is { IsHidden: true };
    public bool IsOverlay => Overlay || outer is { IsOverlay: true };
    public Vector3 TotalBakedTint => outer is null ? BakedTint : BakedTint * outer.TotalBakedTint;

    protected override void OnEnable() => outer = Transform.Parent?.Object.GetInParent<DrawGroup>();
}
