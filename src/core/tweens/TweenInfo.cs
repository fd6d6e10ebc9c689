namespace MyTools.Tween;

public enum TweenStyle { Once, Loop, PingPong }

/// <summary>The phase of the frame in which a tween advances.</summary>
public enum UpdateType { Update, LateUpdate, PhysicsStep }

/// <summary>One end of a tween.</summary>
public enum SideType { From, To }

/// <summary>A tween's timing, to be set in one go.</summary>
public readonly record struct TweenInfo(float duration, TweenStyle style, UpdateType updateType, bool unscaledDeltaTime);
