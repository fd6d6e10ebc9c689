namespace Vorn.Content;

/// <summary>What an act does with the vorn's place on the floor.</summary>
public enum Bearing
{
    /// <summary>It faces the way that it goes, and shies from walls.</summary>
    Roaming,

    /// <summary>It stays as it lies.</summary>
    Lying,

    /// <summary>It stands its ground and faces the camera.</summary>
    Confronting,
}

/// <summary>Something that the vorn does.</summary>
/// <param name="Name">Also the name of its state in the animation graph.</param>
/// <param name="Bearing">Where it stands meanwhile.</param>
/// <param name="Snap">How briskly the body follows, per second: this is all the blending between acts.</param>
/// <param name="At">The stance, by the seconds since the act began.</param>
public sealed record Act(string Name, Bearing Bearing, float Snap, Func<float, Stance> At);
