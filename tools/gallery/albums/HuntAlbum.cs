/*
 * Plays one encounter from the chase to the stun in a single game, so each picture depends on what
 * came before it. The creature and the player are put in place by hand, and the game's own states
 * are then waited for, which keeps the pictures from hanging on how it happens to wander.
 */
namespace Vorn.Gallery;

/// <summary>The vorn through Wenda's eyes: a chase, a shelter smashed, a catch and the stun after it.</summary>
sealed class HuntAlbum() : Album("hunt")
{
    public override void Shoot(Studio studio)
    {
        using var game = TestGame.PastTutorial(host: studio.Equip);
        game.LeaveLobby();
        game.ProvokeCreature(until: () => BotsController.CurrState == BehaviourType.CHASE, distance: 9);
        var vorn = game.Find<BotBehaviour>().Transform;
        var hall = FloorPlan.Room('a').Center + Vector3.Back * 3;
        // Six to the right against four to the left leaves 10 between them.
        vorn.Position = hall + Vector3.Right * 6;
        game.PutAt(hall + Vector3.Left * 4, facing: vorn.Position);
        Shoot("chase", after: 1.2f);

        // Takes a running shelter in zone 0; one that lies in no room gives null and is passed
        // over.
        var shelter = game.Find<Shelter>(shelter => shelter.IsRunning && FloorPlan.RoomAt(shelter.Transform.Position)?.Zone == 0);
        vorn.Position = shelter.AttackPoint.Position + shelter.Transform.Forward * 2;
        game.PutAt(shelter.AttackPoint.Position);
        ShelterController.ShelterEnter(shelter);
        game.RunUntil(() => BotsController.CurrState == BehaviourType.ATTACK_SHELTER);
        // The waits add up from the start of the attack: 0.3, 1, 2.7 and 5.9 seconds.
        Shoot("shelter 1", after: 0.3f);
        Shoot("shelter 2", after: 0.7f);
        Shoot("shelter 3", after: 1.7f);
        Shoot("leaving", after: 3.2f);

        game.Press(Key.E);
        game.Run(seconds: 3);
        game.ProvokeCreature(until: () => game.Find<EndGameWindow>().IsRunning);
        Shoot("caught", after: 1);
        game.Press(Key.Space);
        Shoot("battle", after: 1);
        // Wins the battle directly, without playing it.
        game.Find<BattleManager>().WonBattle();
        Shoot("won", after: 0.2f);
        // Backs away before the picture, so that the stunned creature is seen from further off.
        game.Hold(Key.S, seconds: 0.6f);
        Shoot("stunned", after: 0.2f);

        void Shoot(string name, float after)
        {
            game.Run(after);
            studio.Shoot(name);
        }
    }
}
