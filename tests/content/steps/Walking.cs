namespace Vorn.Content.Tests;

static class Walking
{
    extension(TestGame game)
    {
        /// <summary>Turns to a point and holds the forward key until the player is there, or has long been stuck.</summary>
        public bool WalkTo(Vector3 goal)
        {
            const float Near = 0.5f, Stride = 0.05f, SlowestSpeed = 2;
            for (var left = 1 + Away() / SlowestSpeed; left > 0 && Away() > Near; left -= Stride)
            {
                game.Player.Transform.Rotation = Quaternion.Facing((goal - game.Position).Flat);
                game.Hold(Key.W, Stride);
            }

            return Away() <= Near;

            float Away() => (goal - game.Position).Flat.Length();
        }

        public bool CanWalkThrough(Doorway doorway)
        {
            game.PutAt(doorway.Center + doorway.Pose.Forward * 1.7f);
            return game.WalkTo(doorway.Center - doorway.Pose.Forward * 1.7f);
        }
    }
}
