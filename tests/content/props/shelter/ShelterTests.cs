/*
 * Plays the shelter from the player's side: getting in, getting out, and being inside when it is
 * smashed, by a direct hit or by the creature. Each test starts a game past the tutorial and picks
 * a shelter in the depot, then checks the player's position, the door's angle and the shelter that
 * ShelterController holds as current. Leave and DoorDegrees are shared by the tests that walk out
 * again.
 */
namespace Vorn.Content.Tests;

public sealed class ShelterTests
{
    [Fact]
    public void A_shelter_is_entered_quickly_for_one_price_and_left_again()
    {
        using var game = TestGame.PastTutorial(new() { Energy = 10 });
        var shelter = game.InDepot<Shelter>();

        var started = Time.Now;
        game.Hammer(shelter);
        Assert.InRange(Time.Now - started, 0, 1.5);
        game.Hold(Key.W, seconds: 1);
        // W was held for a second after entering, so equality with the inner point also shows that
        // walking has no effect inside. The energy must have dropped by exactly one price,
        // although the shelter was hammered.
        Assert.Equal((shelter.InnerPoint.Position.Flat, 10 - Economy.ShelterCost), (game.Position.Flat, game.Energy));
        Assert.Equal(0, DoorDegrees(shelter), tolerance: 0.1f);

        Leave(game);
        Assert.True(Vector3.Distance(shelter.OuterPoint.Position, game.Position) < 0.1f);
        Assert.Equal(0, DoorDegrees(shelter), tolerance: 0.1f);
        game.AssertInControl();
    }

    [Fact]
    public void A_player_who_holds_a_walk_key_on_the_way_in_keeps_to_the_way_in()
    {
        using var game = TestGame.PastTutorial();
        var shelter = game.AllInDepot<Shelter>().First(each => each.HasClearFront(metres: 4));
        game.PutNear(shelter);
        var farthest = Vector3.Distance(shelter.InnerPoint.Position, game.Position);

        game.Press(Key.E);
        // The key is never released, so it pulls her backwards for the whole entry. Drift is how
        // far she gets beyond her starting distance; it starts at 0 and cannot fall below it, so
        // only the upper limit of 0.05 m counts.
        Input.Queue.KeyDown(Key.S);
        var drift = 0f;
        game.RunUntil(() =>
        {
            drift = MathF.Max(drift, Vector3.Distance(shelter.InnerPoint.Position, game.Position) - farthest);
            return game.Player.shelterMode;
        }, maxSeconds: 10);

        Assert.InRange(drift, float.NegativeInfinity, 0.05f);
        Assert.Equal(0, Vector3.Distance(shelter.InnerPoint.Position, game.Position), 0.05f);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(3)]
    public void A_smashed_shelter_can_be_left_stays_a_wreck_and_takes_nobody_in(float secondsBeforeLeaving)
    {
        using var game = TestGame.PastTutorial();
        var shelter = game.InDepot<Shelter>();
        game.Use(shelter);

        shelter.Hit();
        game.Run(secondsBeforeLeaving);
        Leave(game);
        // By now Leave has run for at least another second, so the door must stay open and not
        // swing back to 0.
        Assert.InRange(DoorDegrees(shelter), 90, 150);
        game.AssertInControl();

        game.Use(shelter);
        Assert.Null(ShelterController.GetCurrentShelter());
    }

    [Fact]
    public void The_vorn_smashes_the_shelter_that_it_saw_the_player_enter()
    {
        using var game = TestGame.PastTutorial();
        var shelter = game.AllInDepot<Shelter>().First(each => each.HasClearFront(metres: 7));
        game.PutAt(shelter.StartPoint.Position, facing: shelter.Transform.Position);
        game.RunUntil(() => BotsController.CurrState is BehaviourType.PATROL or BehaviourType.CHASE, maxSeconds: 120);

        game.Vorn.Position = shelter.Transform.ToWorld(Vector3.Forward * 7);
        game.Vorn.Rotation = shelter.StartPoint.Rotation;
        // It rears up at her first, while she hides.
        game.RunUntil(() => BotsController.CurrState == BehaviourType.NOTICE, maxSeconds: 1);
        game.CloseSlide();
        game.Press(Key.E);

        game.RunUntil(() => !shelter.IsAlive, maxSeconds: 10);
        Assert.True(game.Player.shelterMode);
    }

    static void Leave(TestGame game)
    {
        game.Press(Key.E);
        game.RunUntil(() => ShelterController.GetCurrentShelter() is null, maxSeconds: 1.5f);
        // The extra second lets movement and door finish before a caller measures them.
        game.Run(1);
    }

    /// <summary>
    /// The angle is unsigned, so the direction of the swing is not checked. Single throws unless
    /// exactly one mesh is named Door.
    /// </summary>
    static float DoorDegrees(Shelter shelter) => Quaternion.Angle(
        shelter.Object.GetAllInChildren<MeshRenderer>().Single(part => part.Object.Name == "Door").Transform.LocalRotation,
        Quaternion.Identity);
}
