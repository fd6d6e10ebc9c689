namespace Vorn.Desktop;

/// <summary>What a quality level spends its time on.</summary>
/// <param name="Lights">The most live lights on one mesh.</param>
/// <param name="Filtering">How textures are read.</param>
/// <param name="Gloss">Whether polished surfaces have highlights.</param>
/// <param name="BloomPasses">
/// How often the bloom is blurred, wider each time; with none the world goes straight to the screen.
/// </param>
/// <param name="Samples">Multisampling, on a graphics card.</param>
/// <param name="SmoothEdges">Whether edges are smoothed afterwards where multisampling is too dear.</param>
sealed record Quality(int Lights, Filtering Filtering, bool Gloss, int BloomPasses, int Samples, bool SmoothEdges)
{
    public const int MostLights = 6;

    static readonly Quality Low =
        new(3, Filtering.NearestMipmap, Gloss: false, BloomPasses: 0, Samples: 0, SmoothEdges: false);

    static readonly Quality Middle =
        new(4, Filtering.BlendedMipmaps, Gloss: true, BloomPasses: 1, Samples: 2, SmoothEdges: false);

    static readonly Quality High =
        new(MostLights, Filtering.Anisotropic, Gloss: true, BloomPasses: 2, Samples: 4, SmoothEdges: true);

    public static Quality Current => Video.QualityLevel switch
    {
        <= Video.LowQuality => Low,
        Video.MiddleQuality => Middle,
        _ => High,
    };
}
