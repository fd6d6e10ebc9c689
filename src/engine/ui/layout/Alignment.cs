namespace Vorn.Engine;

/// <summary>Where content sits in a box that is larger than it.</summary>
public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

public static class AlignmentExtensions
{
    extension(Alignment alignment)
    {
        /// <summary>The same place as a fraction of the box: (0, 0) is bottom left, (1, 1) top right.</summary>
        public Vector2 Fraction => new((int)alignment % 3 * 0.5f, 1 - (int)alignment / 3 * 0.5f);
    }
}
