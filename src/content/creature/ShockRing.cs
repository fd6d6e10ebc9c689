/*
 * Draws a ring of light that is built once and can be released repeatedly. Create leaves it
 * switched off; Release places it, sets its reach and switches it on. Update then carries progress
 * to 1, dims the flash and switches the object off, while Sketch draws the wall from the same
 * progress.
 */
namespace Vorn.Content;

/// <summary>The multitool's shock wave: a flash, and a wall of light that runs out as far as the wave stuns.</summary>
public sealed class ShockRing : Effect
{
    const float Seconds = 0.9f;
    const float FlashIntensity = 2.5f;
    const int Sides = 48;

    /// <summary>The bands of light, as heights above the floor, half widths and strengths.</summary>
    static readonly (float Height, float Width, float Strength)[] bands =
        [(0.08f, 0.07f, 1), (0.6f, 0.9f, 0.4f), (1.1f, 0.035f, 0.9f)];

    float reach, progress;

    public required Light Flash { get; init; }

    /// <summary>
    /// Allows for the full reach from the start, not the radius of the moment.
    /// </summary>
    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(reach));

    public static ShockRing Create()
    {
        var obj = new SceneObject("Shock ring");
        obj.SetActive(false);
        var flash = obj.Child("Flash", Vector3.Up).Add(new Light { Color = Palette.TealLight });
        return obj.Add(new ShockRing { Color = Palette.TealLight, Flash = flash });
    }

    /// <summary>
    /// Resets progress, so a call during a running wave starts it afresh.
    /// </summary>
    public void Release(Vector3 floor, float metres)
    {
        (Transform.Position, reach, progress, Flash.Range) = (floor, metres, 0, metres);
        Object.SetActive(true);
    }

    public override void Sketch(QuadList quads, in Viewpoint view)
    {
        foreach (var (height, width, strength) in bands)
        {
            var (middle, up) = (Transform.Position + Vector3.Up * height, Vector3.Up * width);
            // Half way out the wall keeps 0.75 of its strength, while the flash is down to 0.25.
            var ink = Ink(Color) * (strength * (1 - progress * progress));
            for (var side = 0; side < Sides; side++)
            {
                // The last side ends at 360 degrees, which closes the ring.
                var (from, to) = (middle + Spoke(side), middle + Spoke(side + 1));
                quads.Quad(
                    new(from - up, new(-1, 0), ink), new(to - up, new(-1, 0), ink),
                    new(to + up, new(1, 0), ink), new(from + up, new(1, 0), ink));
            }
        }
    }

    protected override void Update()
    {
        progress += Time.Delta / Seconds;
        Flash.Intensity = FlashIntensity * (1 - progress) * (1 - progress);
        Object.SetActive(progress < 1);
    }

    Vector3 Spoke(int side) => Vector3.FromYaw(360f * side / Sides) * (reach * Ease.Out.Apply(progress));
}
