using System.Runtime.InteropServices;
using MyTools.Extensions.Transforms;
using MyTools.Helpers;
using Vorn.Core;

namespace MyTools.Tracer;

/// <summary>Draws, every frame, the path of something thrown along a transform's forward axis, as far as its first hit.</summary>
public sealed class TracerUnit : ImprovedBehaviour, IPooledComponent
{
    const float DecalLift = 0.1f;

    readonly List<Vector3> m_Points = new(100);

    public required LineRenderer m_Line { get; init; }

    /// <summary>Shown where the path ends on a surface, facing into it.</summary>
    public Transform? m_DecalTr { get; init; }

    /// <summary>The points of a full path, its start included.</summary>
    public int m_DrawSteps { get; set; } = 9;

    /// <summary>The seconds of flight from one point to the next.</summary>
    public float m_DrawTimeStep { get; init; } = 0.25f;

    /// <summary>How many steps one collision test spans; with 0, one test spans them all.</summary>
    public int m_CastSteps { get; init; } = 3;

    public int m_LayerMask { get; set; }
    public Transform? m_StartPoint { get; set; }
    public float m_StartVelocity { get; set; } = 10;

    /// <summary>What <see cref="SetColor"/> colours.</summary>
    public Renderer[] m_Renderers { get; set; } = [];

    public RayHit HitInfo { get; private set; }
    public bool IsHitting { get; private set; }

    /// <summary>Raised after each frame's path. Going back to a pool drops the listeners.</summary>
    public event Action<TracerUnit>? OnProcess;
    public event Action? Deactive;

    public TracerUnit StartTracing(Transform startPoint, float startVelocity, int layerMask)
    {
        (m_StartPoint, m_StartVelocity, m_LayerMask) = (startPoint, startVelocity, layerMask);
        Enabled = true;
        return this;
    }

    /// <summary>Goes back to the pool that it came from, or else destroys its object.</summary>
    public void StopTracing()
    {
        if (Deactive is null)
            GO.Destroy();
        else
            Deactive();
    }

    public void SetColor(Color color)
    {
        foreach (var renderer in m_Renderers)
            renderer.Tint = color;
    }

    /// <summary>Fills <see cref="m_Renderers"/> from this object and those below it.</summary>
    public void GetRenderers() => m_Renderers = GO.GetAllInChildren<Renderer>();

    public void OnActivation() { }

    public void OnDeactivation() => OnProcess = null;

    protected override void OnCreate() => m_DrawSteps = Math.Max(m_DrawSteps, m_CastSteps);

    protected override void Update()
    {
        if (!m_StartPoint.IsLive)
        {
            StopTracing();
            return;
        }

        IsHitting = Trace(m_StartPoint.Position, m_StartPoint.Forward * m_StartVelocity, out var hit);
        HitInfo = hit;
        m_Line.SetPoints(CollectionsMarshal.AsSpan(m_Points));
        m_DecalTr?.SetActive(IsHitting);
        if (IsHitting)
        {
            m_DecalTr?.Position = hit.Point + hit.Normal * DecalLift;
            m_DecalTr?.Rotation = Quaternion.Facing(-hit.Normal);
        }
        OnProcess?.Invoke(this);
    }

    bool Trace(Vector3 position, Vector3 velocity, out RayHit hit)
    {
        m_Points.Clear();
        m_Points.Add(position);
        var lastClear = 0;
        for (var step = 1; step < m_DrawSteps; step++)
        {
            velocity += Physics.Gravity * m_DrawTimeStep;
            position += velocity * m_DrawTimeStep;
            m_Points.Add(position);
            if (step - lastClear != m_CastSteps && step != m_DrawSteps - 1)
                continue;

            if (Physics.Linecast(m_Points[lastClear], position, out hit, m_LayerMask))
            {
                m_Points.RemoveRange(lastClear + 1, step - lastClear);
                m_Points.Add(hit.Point);
                return true;
            }
            lastClear = step;
        }

        hit = default;
        return false;
    }
}
