namespace Vorn.Content;

/// <summary>Turns its object about Z. It runs only while the renderer beside it is in view.</summary>
public sealed class Rotor : Component, IVisibilityListener
{
    public required float TurnSeconds { get; init; }

    public static void AddTo(SceneObject hub, Model blades, float turnSeconds)
    {
        var obj = hub.Child("Blades");
        obj.Add(new Rotor { TurnSeconds = turnSeconds, Enabled = false });
        blades.AddTo(obj);
    }

    public void OnVisibilityChanged(bool visible) => Enabled = visible;

    protected override void Update() =>
        Transform.LocalRotation = Quaternion.Euler(0, 0, 360 * (float)(Time.Now / TurnSeconds % 1));
}
