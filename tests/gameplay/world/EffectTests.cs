/*
 * Steps a flip-book texture and timed particle effects through fixed spans of time and checks what
 * is shown or returned.
 */
namespace Vorn.Gameplay.Tests.World;

public class EffectTests
{
    [Fact]
    public void A_flip_book_waits_reads_its_sheet_from_the_top_and_loops_past_its_opening_tiles()
    {
        using var run = new TestRun { FrameSeconds = 0.1f };
        var renderer = run.Add(new MeshRenderer());
        renderer.Object.Add(
            new Tiled_Texture_Animation { _uvTieX = 2, _uvTieY = 4, _fps = 30, mWaitBeforeStart = 0.25f, mLoopStartFrame = 6 });

        List<int> tiles = [];
        for (var frame = 0; frame < 13; frame++)
        {
            run.Step();
            var offset = renderer.UvOffset.GetValueOrDefault();
            // Turns the offset back into a tile number, counting rows from the top: (0.5, 0.5) is
            // column 1, row 3 - 2 = 1, so tile 3. An offset never set would read as tile 6.
            tiles.Add((int)(offset.X * 2) + 2 * (3 - (int)(offset.Y % 1 * 4)));
        }

        Assert.Equal([0, 0, 0, 1, 2, 3, 4, 5, 6, 7, 6, 7, 6], tiles);
    }

    [Fact]
    public void An_effect_ends_with_its_lifetime_destroyed_or_pooled_but_never_returned_twice()
    {
        using var run = new TestRun();
        ParticlesPoint Effect() => run.Add(new ParticlesPoint { m_LifeTime = 1 });
        var (loose, pooled, recalled) = (Effect(), Effect(), Effect());
        List<ParticlesPoint> returned = [];
        pooled.Deactive += () => returned.Add(pooled);
        recalled.Deactive += () => returned.Add(recalled);

        // The pooled effect begins twice, yet may be returned once.
        foreach (var effect in new[] { loose, pooled, pooled, recalled })
            effect.Begin();
        run.Run(0.9f);
        // Recalled before its second is up, it must raise no Deactive later.
        recalled.OnDeactivation();
        Assert.True(loose.IsLive);
        run.Run(0.2f);

        Assert.Equal((false, true), (loose.IsLive, pooled.IsLive));
        Assert.Equal([pooled], returned);
    }
}
