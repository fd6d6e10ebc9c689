namespace Vorn.Engine;

/// <summary>A value to reach by a moment of a clip, written <c>(time, value)</c> or <c>(time, value, ease)</c>.</summary>
/// <param name="Ease">Shapes the way from the key before to this one.</param>
public readonly record struct AnimationKey<T>(float Time, T Value, Ease Ease = Ease.InOut)
{
    public static implicit operator AnimationKey<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator AnimationKey<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// A key of a transform track, written <c>(time, (x, y, z))</c> or <c>(time, vector)</c>, with an optional ease.
/// </summary>
public readonly record struct VectorKey(float Time, Vector3 Value, Ease Ease = Ease.InOut)
{
    public static implicit operator VectorKey((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator VectorKey((float Time, Vector3 Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    public static implicit operator VectorKey((float Time, (float X, float Y, float Z) Value) key) =>
        new(key.Time, new Vector3(key.Value.X, key.Value.Y, key.Value.Z));

    public static implicit operator VectorKey((float Time, (float X, float Y, float Z) Value, Ease Ease) key) =>
        new(key.Time, new Vector3(key.Value.X, key.Value.Y, key.Value.Z), key.Ease);
}

/// <summary>Interpolates keys. It sets out from a neutral value at time 0, and a loop finds its own way back.</summary>
sealed class KeyCurve
{
    readonly AnimationKey<Vector4>[] keys;

    public KeyCurve(IEnumerable<AnimationKey<Vector4>> authored, Vector4 neutral, AnimationClip clip)
    {
        var all = authored.ToList();
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].Time < (i == 0 ? 0 : all[i - 1].Time) || all[i].Time > clip.Length)
                throw new ArgumentException($"The key at {all[i].Time} s is out of order or outside its {clip.Length} s clip.");
        }

        if (all.Count == 0 || all[0].Time > 0)
            all.Insert(0, new(0, neutral));
        if (clip.Loops && all[^1].Time < clip.Length)
            all.Add(all[0] with { Time = clip.Length });
        keys = [.. all];
    }

    public Vector4 At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            ref readonly var from = ref keys[i - 1];
            ref readonly var to = ref keys[i];
            if (time < to.Time)
                return Vector4.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
