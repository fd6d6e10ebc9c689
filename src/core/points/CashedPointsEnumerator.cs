/*
 * Walks the three arrays by one shared index that starts before the first point, so MoveNext must
 * return true before Current can be read.
 */
namespace MyTools.Helpers.CashedPointUnderHood;

/// <summary>Reads three parallel arrays as points. Arrays that are missing or not of the given length yield nothing.</summary>
public sealed class CashedPointsEnumerator<TInfo> : IEnumerator<PointInfo<TInfo>>
{
    readonly Vector3[] m_Poss = [];
    readonly Quaternion[] m_Rots = [];
    readonly TInfo?[] m_Infs = [];
    int m_Index = -1;

    public CashedPointsEnumerator(Vector3[]? positions, Quaternion[]? rotations, TInfo?[]? payloads, int count)
    {
        // A null array's length equals no count, not even 0, so one bad array leaves all three
        // fields empty.
        if (positions?.Length == count && rotations?.Length == count && payloads?.Length == count)
            (m_Poss, m_Rots, m_Infs) = (positions, rotations, payloads);
    }

    public PointInfo<TInfo> Current => m_Index >= 0 && m_Index < m_Poss.Length
        ? new(m_Poss[m_Index], m_Rots[m_Index], m_Infs[m_Index])
        : throw new InvalidOperationException("The enumerator is not on a point.");

    object IEnumerator.Current => Current;

    /// <summary>
    /// With two points the index goes from -1 to 0, 1 and 2, and the third call returns false.
    /// </summary>
    public bool MoveNext() => ++m_Index < m_Poss.Length;

    public void Reset() => m_Index = -1;

    public void Dispose() { }
}
