/*
 * Follows loot boxes from the first sight of their marker to the refilled zone, including pooled
 * boxes, pausing, the tutorial slide and a refused payment. The tests read three things side by
 * side: the box in the scene, the player's energy and points, and the zone's saved record of its
 * boxes. Looting returns a box to the pool, so anything needed for a later comparison is read
 * before the box is used.
 */
namespace Vorn.Content.Tests;

public sealed class LootBoxTests
{
    [Fact]
    public void A_box_is_walked_up_to_paid_for_and_looted_and_the_zone_is_refilled()
    {
        using var game = TestGame.PastTutorial(new() { Energy = 10 });
        var box = game.AllInDepot<ConsumableContainer>().First(each => each.HasClearFront(metres: 5));
        var (place, cell) = (box.Transform.Position, box.Object.Require<SpawnedObject>().IdCell);
        var count = game.AllInDepot<ConsumableContainer>().Length;

        game.PutAt(box.Transform.ToWorld(Vector3.Forward * 4.5f), facing: place);
        Assert.Equal(MarkerMode.ICON, game.MarkerOver(box)?.Mode);
        game.Press(Key.E);
        // At 4.5 m the marker is only an icon, and the key press must not start anything.
        Assert.False(box.IsBusy);

        // Walks in steps of 0.05 s, so she stops close to the first spot where the marker turns
        // into a button.
        game.RunUntil(
            () =>
            {
                game.Hold(Key.W, seconds: 0.05f);
                return game.MarkerOver(box)?.Mode == MarkerMode.BUTTON;
            },
            maxSeconds: 1);

        game.Press(Key.E);
        game.Run(0.6f);
        // Checked midway through the opening: the price is already gone, the points have not yet
        // come and the controls are still off.
        Assert.Equal((10 - Economy.LootBoxCost, 0, true), (game.Energy, game.Points, PlayerBehaviour.AreControlsOff));
        Assert.Contains(game.All<ParticlesPoint>(), effect => effect.Object.IsActive);

        game.RunUntil(() => game.Points > 0, maxSeconds: 1);
        var left = game.AllInDepot<ConsumableContainer>();
        Assert.DoesNotContain(left, each => each.Object.Require<SpawnedObject>().IdCell == cell);
        // One box fewer, but never below the zone's minimum. With a minimum of 5, a zone of 8
        // drops to 7, while a zone of 5 gets a replacement and stays at 5.
        Assert.Equal(Math.Max(count - 1, Tuning.Zones[0].minLootBoxCount), left.Length);
        // The saved record must name the same points as the boxes in the scene. Both sides are
        // sorted because their order does not matter.
        Assert.Equal(
            left.Select(each => each.Object.Require<SpawnedObject>().IdPoint).Order(),
            ZoneObjectInfo.Find(0)?.lootboxInfo.Select(record => record.pointId).Order());

        game.CloseSlide();
        game.AssertInControl();
        game.Run(2);
        Assert.DoesNotContain(game.All<ParticlesPoint>(), effect => effect.Object.IsActive);
    }

    [Fact]
    public void The_slide_on_tokens_waits_until_the_gains_of_the_first_box_have_reached_their_counters()
    {
        using var game = TestGame.PastTutorial(new() { Energy = 10 });
        var (slides, gains) = (game.Find<TutorialPanel>(), game.Find<ConsumablesVisualizer>().rootTransform);
        var (flew, covered) = (false, false);

        game.Tap(game.InDepot<ConsumableContainer>());
        game.RunUntil(
            () =>
            {
                // Both flags latch: one records that a gain was ever in flight, the other that the
                // slide's backdrop was ever up meanwhile. Without the first, the test would also
                // pass if no gain had flown at all.
                var inFlight = gains.Children.Any(gain => gain.Object.IsActive);
                (flew, covered) = (flew || inFlight, covered || (inFlight && slides.back.IsActive));
                return slides.skipLabel.IsActive;
            },
            maxSeconds: 10);

        Assert.Equal((true, false, true), (flew, covered, slides.stepObjects[4].IsActive));
    }

    [Fact]
    public void A_box_that_comes_back_from_the_pool_is_whole_and_pays_once_however_often_it_is_tapped()
    {
        using var game = TestGame.PastTutorial();
        var box = game.InDepot<ConsumableContainer>();
        var closed = Height();
        game.Use(box);
        game.CloseSlide();

        // At its minimum the zone is refilled at once, with the box that was returned last.
        box = game.InDepot<ConsumableContainer>();
        game.Use(box);
        Assert.True(box.Object.IsActive);
        // Height reads the captured variable, so it now measures the box assigned after the first
        // was looted.
        Assert.Equal(closed, Height(), tolerance: 0.01f);

        var (begun, ended) = (0, 0);
        box.OnActionBegin += _ => begun++;
        box.OnActionEnded += _ => ended++;
        // The game is paused for 3 s in the middle of the opening. The box must still be busy
        // then, so the opening waits for the pause to end instead of finishing behind it.
        game.Hammer(box, midway: () =>
        {
            game.Press(Key.Escape);
            game.Run(3);
            Assert.True(box.IsBusy);
            game.Press(Key.Escape);
        });
        Assert.Equal((1, 1), (begun, ended));
        game.AssertInControl();

        float Height() => Assert.IsType<MeshRenderer>(box.marker?.meshRenderer).Bounds.Size.Y;
    }

    [Fact]
    public void A_box_that_cannot_be_paid_for_says_so_and_only_to_the_scene_that_is_running()
    {
        using var game = TestGame.PastTutorial(new() { Energy = 0 });
        var finished = game.Find<MessagePanel>();
        Scenes.Load(GameData.gameScene);
        // The old scene's panel has to be gone first; the last assertion then shows that the
        // message was not written to it as well.
        game.RunUntil(() => !finished.IsLive);
        game.Run(3);

        var box = game.InDepot<ConsumableContainer>();
        game.Tap(box);
        game.Step(2);

        Assert.Equal((ActivableManager.NoEnergyKey.Text, false), (game.Message, box.IsBusy));
        Assert.NotEqual(game.Message, finished.taskText?.Text);
    }
}
