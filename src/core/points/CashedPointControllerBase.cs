namespace MyTools.Helpers.CashedPointUnderHood;

/// <summary>Trades the marker objects below it for compact data, and back.</summary>
public class CashedPointControllerBase<TInfo> : ImprovedBehaviour, IEnumerable<PointInfo<TInfo>>
{
    Vector3[] m_CashedPositions = [];
    Quaternion[] m_CashedRotations = [];
    TInfo?[] m_CashedInforms = [];

    /// <summary>The number of stored points; 0 while they stand as objects.</summary>
    public int Count => m_CashedPositions.Length;

    public PointInfo<TInfo>[] GetPoints() => [.. this];

    public IEnumerator<PointInfo<TInfo>> GetEnumerator() =>
        new CashedPointsEnumerator<TInfo>(m_CashedPositions, m_CashedRotations, m_CashedInforms, Count);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Stores every marker, inactive ones too, and destroys their objects.</summary>
    protected void CashPoints()
    {
        if (Count > 0)
            return;

        var markers = GO.GetAllInChildren<CashedPointBase<TInfo>>(includeInactive: true);
        Store(Array.ConvertAll(markers, CollectInfo));
        foreach (var marker in Enumerable.Reverse(markers))
            marker.GO.DestroyNow();
    }

    /// <summary>Makes a child object of every stored point, and empties the store.</summary>
    protected void UncashPoints()
    {
        foreach (var (index, point) in this.Index())
        {
            var obj = GO.Child($"Point ({index})");
            RestoreInfo(obj, point);
            RegisterObject(obj);
        }
        Store([]);
    }

    protected virtual PointInfo<TInfo> CollectInfo(CashedPointBase<TInfo> marker) => default;

    protected virtual void RestoreInfo(SceneObject obj, PointInfo<TInfo> pointInfo) { }

    /// <summary>Hears of each marker object that is made anew.</summary>
    protected virtual void RegisterObject(SceneObject obj) { }

    void Store(PointInfo<TInfo>[] points)
    {
        m_CashedPositions = Array.ConvertAll(points, point => point.position);
        m_CashedRotations = Array.ConvertAll(points, point => point.rotation);
        m_CashedInforms = Array.ConvertAll(points, point => point.info);
    }
}
