namespace MyTools.Tween;

/// <summary>Fades a group, by default the one on its own object. It never overshoots.</summary>
public sealed class MyTweenUIAlpha : MyTweenBetween<float>
{
    UiGroup? group;

    public UiGroup? m_CanvGroub { get => group; init => group = value; }

    protected override float Value { get => group?.Alpha ?? 0; set => group?.Alpha = value; }

    public override void Validate()
    {
        base.Validate();
        ValidateGetComponent(ref group, forced: true);
    }

    protected override void OnCreate() => ValidateGetComponent(ref group);

    protected override float Blend(float amount) => Maths.Lerp(m_From, m_To, amount);
}

/// <summary>Moves a rectangle relative to its anchors, by default that of its own object.</summary>
public sealed class MyTweenUIAnchoredPosition3D : MyTweenBetween<Vector3>
{
    public UiRect? m_Rt { get => field ?? TR as UiRect; set; }

    protected override Vector3 Value { get => m_Rt?.AnchoredWithDepth ?? default; set => m_Rt?.AnchoredWithDepth = value; }

    public override void Validate()
    {
        base.Validate();
        m_Rt = TR as UiRect;
    }

    protected override Vector3 Blend(float amount) => Vector3.Lerp(m_From, m_To, amount);
}

/// <summary>Takes a graphic through a gradient, by default the one on its own object.</summary>
public sealed class MyTweenUIColor : MyTween
{
    Graphic? graphic;

    public Graphic? m_Graphic { get => graphic; init => graphic = value; }
    public Gradient m_Gradient { get; set; } = new();

    public override void Validate()
    {
        base.Validate();
        ValidateGetComponent(ref graphic, forced: true);
    }

    protected override void OnCreate() => ValidateGetComponent(ref graphic);

    protected override void UpdateTween(float factor) => graphic?.Color = m_Gradient.Evaluate(factor);
}
