namespace VornGame;

public enum SoundType
{
    IDLE,
    WALK,
    AGRESSIVE,
    ATTACK,
    APPEAR,
    DISAPPEAR,
    DEATH,
    BONUS,
    GIFT,
    UNLOCK,
}

/// <summary>Something that asks for sounds by category and leaves the choice of clip to a listener.</summary>
public interface ISoundable
{
    event Action<SoundType> PlaySoundEvent;
    event Action<SoundType, Transform> PlaySoundByTransformEvent;
    event Action<SoundType, Vector3> PlaySoundByPositionEvent;
}
