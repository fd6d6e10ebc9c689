/*
 * Uses one prop after another in a single game begun past the tutorial, with two pictures each: in
 * reach, then used. All uses share the same player and game, so what one leaves behind, such as a
 * slide or the player inside the shelter, is cleared before the next.
 */
using Vorn.Content.Tests;
using Vorn.Gameplay;
using VornGame;

namespace Vorn.Gallery;

/// <summary>The props in use, through the player's eyes, in the real game.</summary>
sealed class UseAlbum() : Album("use")
{
    public override void Shoot(Studio studio)
    {
        using var game = TestGame.PastTutorial(new() { Energy = 12, Batteries = 4 }, host: studio.Equip);

        Use(Placed<ConsumableContainer>(), "loot box", after: 0.45f);
        game.CloseSlide();
        Use(game.Find<ChargeStation>(), "charge station", after: 0.85f);
        Use(game.Find<Container>(), "locker", after: 0.55f);
        Use(Placed<Shelter>(), "shelter", after: 0.45f);
        studio.Shoot("shelter inside");
        // The player is still inside the shelter, so this second press lets them out before the
        // next prop.
        game.Press(Key.E);
        game.Run(1.5f);
        Use(Placed<ToolPart>(), "battery", after: 0.25f);
        Use(game.Find<ReactorView>(), "reactor", after: 2.5f);
        Use(game.Find<WorkbenchColumn>(column => column.IsActive()), "column", after: 0.25f);

        T Placed<T>() where T : Component => game.Find<T>(prop => prop.Object.IsActive);

        // The value of after picks the instant of the effect to catch; the closing 1.2 seconds let
        // it play on before the next prop.
        void Use(PlayableObject prop, string name, float after)
        {
            game.PutNear(prop);
            game.Run(0.8f);
            studio.Shoot($"{name} in reach");
            game.Press(Key.E);
            game.Run(after);
            studio.Shoot($"{name} used");
            game.Run(1.2f);
        }
    }
}
