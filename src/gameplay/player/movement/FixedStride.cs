namespace VornGame;

/// <summary>
/// How far a scripted motion goes in each frame: as far as in its first. Paused frames do not count as first,
/// since a stride taken from one would be too short ever to arrive.
/// </summary>
struct FixedStride(float perSecond)
{
    // A pause does not stop game time, but slows it to far less than this in a frame.
    const float RunningFrameSeconds = 1e-6f;

    float stride;

    public float Next()
    {
        if (stride == 0 && Time.Delta > RunningFrameSeconds)
            stride = perSecond * Time.Delta;
        return stride;
    }
}
