namespace Vorn.Content.Tests;

/// <summary>Finds things in the shipped scene, and reads its screen.</summary>
static class Lookups
{
    extension(TestGame game)
    {
        public Transform Vorn =>
            game.Find<BotsController>().GetBotTransform() ?? throw new InvalidOperationException("There is no vorn.");

        public UIMarker[] MarkersOnScreen => [.. game.Find<MarkersInterface>().Markers.Where(marker => marker.IsRunning)];

        /// <summary>The message on the screen, if one shows.</summary>
        public string? Message => game.Find<MessagePanel>().taskText is { IsRunning: true } label ? label.Text : null;

        /// <summary>The marker that shows for an object, if one does.</summary>
        public UIMarker? MarkerOver(PlayableObject target)
        {
            var lender = game.Find<PickableManager>();
            return game.MarkersOnScreen.SingleOrDefault(marker => lender.OwnerOf(marker) == target.marker);
        }

        /// <summary>The things of a kind that can be used in the depot now.</summary>
        public T[] AllInDepot<T>() where T : PlayableObject =>
            [.. game.All<T>().Where(thing => thing.Object.IsActive && thing.IsActive() && thing.Area == Area.Depot)];

        public T InDepot<T>() where T : PlayableObject => game.AllInDepot<T>().First();
    }

    extension(Component thing)
    {
        public Room? Room => FloorPlan.RoomAt(thing.Transform.Position);

        public Area? Area => thing.Room?.Area;
    }
}
