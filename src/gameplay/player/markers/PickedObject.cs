namespace Vorn.Gameplay;

/// <summary>
/// Owns an interactive object's marker: an icon in the outer ring, a button in the inner ring, a highlight from afar.
/// Its own object needs a collider, whose centre is where the camera must be able to see a <see cref="PlayableObject"/>'s
/// collider. Each detector needs an object of its own, since the rings are switched by their objects.
/// </summary>
public sealed class PickedObject : Component, IPickedObject
{
    Action? markerActionCallback;
    MarkerMode? highlight;
    bool isDetected;
    bool isInReach;
    bool isInSight;
    bool wasReached;
    bool isVisible;

    /// <summary>Where the marker stands when the object has no <see cref="meshRenderer"/>.</summary>
    public required Transform markerTransform { get; init; }
    public required ObjectDetector innerDetector { get; init; }
    public required ObjectDetector outerDetector { get; init; }

    /// <summary>Tells whether the object is on screen, unless <see cref="meshRenderer"/> is set.</summary>
    public VisibilityDetector? visibleDetector { get; init; }
    public Renderer? meshRenderer { get; init; }
    public string objectTag { get; set; } = "";

    /// <summary>The player has entered the inner ring.</summary>
    public event Action? OnDetected;

    /// <summary>The player has left the inner ring, or the marker was deactivated.</summary>
    public event Action? OnUnDetected;

    /// <summary>The player has the object within reach and in sight, so that its button shows.</summary>
    public event Action? OnReached;

    /// <summary>Whether an ability has lit the marker.</summary>
    public bool isLighted => highlight is not null;

    /// <summary>Whether the marker has been activated, and not deactivated since.</summary>
    public bool IsAvailable => innerDetector.Object.IsSwitchedOn;

    bool IsOnScreen => meshRenderer?.IsVisible ?? isVisible;
    Collider ObjectCollider => field ??= Object.Require<Collider>();

    public Vector3 GetMarkerPosition() => meshRenderer?.Bounds.Center ?? markerTransform.Position;
    public Bounds? GetVisibleBounds() => meshRenderer?.Bounds;
    public Vector3 GetObjectPosition() => ObjectCollider.Bounds.Center;
    public string GetTag() => objectTag;
    public Action GetCallback() => Tap;
    public SceneObject? GetObject() => meshRenderer?.Object;
    public bool IsLighted() => isLighted && IsOnScreen;
    public bool IsActiveAndShowed() => isDetected && IsOnScreen;

    /// <summary>Makes the marker available. A tap action that is already held stays.</summary>
    public void Activate(Action? callback, string objectTag)
    {
        markerActionCallback ??= callback;
        this.objectTag = objectTag;
        // Rings that the player already stands in report no new entry, so what they know is kept.
        outerDetector.isDetected = isDetected;
        innerDetector.isDetected = isInReach;
        Enable();
    }

    public void Deactivate()
    {
        markerActionCallback = null;
        Disable();
        OnUnDetected?.Invoke();
    }

    public void Enable() => SetRingsActive(true);

    public void Disable()
    {
        Forget();
        SetRingsActive(false);
    }

    /// <summary>Lights the marker, so that it shows from any distance and through walls, or puts the light out.</summary>
    public void ShowHighlight(bool active, MarkerMode mode)
    {
        // A light lit beside the object finds it reached at once.
        if (active)
            wasReached = false;
        highlight = active ? mode : null;
        UpdateMarker();
    }

    public void HandleOuterDetector(bool active)
    {
        isDetected = active;
        UpdateMarker();
    }

    // A light goes out once its object has been reached, and not when the player has only passed it behind a wall.
    public void HandleInnerDetector(bool active)
    {
        isInReach = active;
        if (!active && wasReached)
            highlight = null;
        if (!active)
            wasReached = false;
        UpdateMarker();
        (active ? OnDetected : OnUnDetected)?.Invoke();
    }

    public void HandleSight(bool inSight)
    {
        if (inSight == isInSight)
            return;

        isInSight = inSight;
        if (isInReach)
            UpdateMarker();
    }

    public void HandleVisibleDetector(bool active) => isVisible = active;

    protected override void OnCreate()
    {
        outerDetector.OnDetectedObject += () => HandleOuterDetector(true);
        outerDetector.OnUnDetectedObject += () => HandleOuterDetector(false);
        innerDetector.OnDetectedObject += () => HandleInnerDetector(true);
        innerDetector.OnUnDetectedObject += () => HandleInnerDetector(false);
        visibleDetector?.OnObjectVisible += () => HandleVisibleDetector(true);
        visibleDetector?.OnObjectInvisible += () => HandleVisibleDetector(false);
    }

    // A hidden or pooled object comes back somewhere else, or long after the player has gone.
    protected override void OnDisable()
    {
        if (isInReach)
            HandleInnerDetector(false);
        Forget();
    }

    // A lit shelter's marker is a button at any distance, and a second tap would start a running process again. Through a
    // wall, a lit marker shows but must not be used.
    void Tap()
    {
        if (isInReach && isInSight && !PlayerBehaviour.AreControlsOff)
            markerActionCallback?.Invoke();
    }

    // The button outranks a highlight, since lighting an object up must not make it unusable; but behind a wall, where no
    // button shows, the light goes on showing the way.
    void UpdateMarker()
    {
        var isButton = isInReach && (isInSight || highlight is null);
        if ((isButton ? MarkerMode.BUTTON : highlight ?? (isDetected ? MarkerMode.ICON : null)) is { } mode)
        {
            PickableManager.RegisterObject(this);
            PickableManager.SetMarkerObject(this, mode);
        }
        else
        {
            PickableManager.UnRegisterObject(this);
            isInSight = false;
        }

        if (isInReach && isInSight && !wasReached)
        {
            wasReached = true;
            OnReached?.Invoke();
        }
    }

    void Forget()
    {
        (isDetected, isInReach, isInSight, wasReached, highlight) = (false, false, false, false, null);
        outerDetector.SetDefault();
        innerDetector.SetDefault();
        UpdateMarker();
    }

    void SetRingsActive(bool active)
    {
        outerDetector.Object.SetActive(active);
        innerDetector.Object.SetActive(active);
    }
}
