namespace Vorn.Gameplay;

/// <summary>
/// A flip book: steps the mesh renderer on this object through a sheet of tiles, row by row from the top. The sheet's
/// texture must repeat.
/// </summary>
public sealed class Tiled_Texture_Animation : Component
{
    MeshRenderer? _myRenderer;
    Vector2 _size;
    float mStartWait;
    int mMaxFrames;
    int mFrameCntr;
    int mLastCntr = -1;

    /// <summary>Tiles in a row.</summary>
    public int _uvTieX { get; init; } = 1;

    /// <summary>Rows of tiles.</summary>
    public int _uvTieY { get; init; } = 1;

    public float _fps { get; init; } = 10;

    /// <summary>Seconds of game time spent on the first tile.</summary>
    public float mWaitBeforeStart { get; init; }

    /// <summary>The tile that follows the last one. Those before it play only once.</summary>
    public int mLoopStartFrame { get; set; } = 3;

    protected override void Start()
    {
        _myRenderer = Object.Get<MeshRenderer>();
        if (_myRenderer is null)
        {
            Enabled = false;
            return;
        }

        mStartWait = mWaitBeforeStart;
        mMaxFrames = _uvTieX * _uvTieY;
        if (mLoopStartFrame >= mMaxFrames)
            mLoopStartFrame = 0;

        _size = new(1f / _uvTieX, 1f / _uvTieY);
        _myRenderer.UvScale = _size;
        _myRenderer.UvOffset = new(0, 1 - _size.Y);
    }

    protected override void Update()
    {
        if (mStartWait > 0)
        {
            mStartWait -= Time.Delta;
            if (mStartWait >= 0)
                return;
        }

        // At most one tile a frame: ticks that a slow frame has missed are not caught up.
        var clock = (int)((long)(Time.Now * _fps) % mMaxFrames);
        if (clock == mLastCntr)
            return;

        var iX = mFrameCntr % _uvTieX;
        var iY = (mFrameCntr / _uvTieX + 1) % _uvTieY;
        _myRenderer?.UvOffset = new(_size.X * iX, 1 - _size.Y * iY);
        if (++mFrameCntr == mMaxFrames)
            mFrameCntr = mLoopStartFrame;
        mLastCntr = clock;
    }
}
