/*
 * Plays one new game through the lift ride and photographs it at a list of rising times.
 */
namespace Vorn.Gallery;

/// <summary>The lift ride with which a new game opens.</summary>
sealed class OpeningAlbum() : Album("opening")
{
    static readonly float[] Moments = [1.4f, 3, 4.6f, 5.6f, 6.6f, 7.6f, 9.5f, 10.42f, 11.3f, 12.1f, 13, 14.3f];

    public override void Shoot(Studio studio)
    {
        using var game = TestGame.New(host: studio.Equip);
        foreach (var (index, moment) in Moments.Index())
        {
            // Moments count from the start, so each run covers only the gap: 1.4, then 3 - 1.4 =
            // 1.6. Index -1 yields 0.
            game.Run(moment - Moments.ElementAtOrDefault(index - 1));
            studio.Shoot($"{index + 1:00}");
        }
    }
}
