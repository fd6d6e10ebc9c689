/*
 * Tests the way from positions in the world to icons on the map. MiniMap raises events with the
 * positions, and the constructor wires them to MapViewer, which places the icons in the picture.
 * The clamp corners span 40 by 20 units and the picture 400 by 200, so one unit in the world is
 * ten on the map. CompassBar is tested apart from these two.
 */
using VornGame.Controllers;
using VornGame.UI;

namespace Vorn.Gameplay.Tests;

public sealed class MapTests : IDisposable
{
    readonly PanelBench bench = new();
    readonly Transform player = Dummy.Point(0, 0, 0);
    readonly MiniMap map;
    readonly MapViewer viewer;

    public MapTests()
    {
        var picture = bench.Layer().Pin(Alignment.BottomLeft, new(400, 200));
        map = bench.Add(new MiniMap
        {
            m_MiniMapController = bench.Add(new MiniMapController()),
            clampCamLeftBottom = Dummy.Point(-10, 0, 20),
            clampCamRightTop = Dummy.Point(30, 0, 40),
            playerTransform = player,
        });
        viewer = bench.Add(new MapViewer
        {
            m_MapRect = picture,
            m_PlayerIcon = picture.Child("player").Pin(Alignment.BottomLeft, Vector2.Zero),
            m_IconTemplate = (UiRect)Template.Place(picture, () => UiRect.Create("creature").Object).Transform,
        });
        map.OnPlayerIconPositionSet += viewer.SetPlayerIcon;
        map.OnEnemieIconsPositionSet += viewer.SetEnemyIcons;
    }

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The corners are x -10 and z 20 at the bottom left. A player at (0, 35) is 10 units from the
    /// left and 15 from the bottom, hence (100, 150); the height of 3 must have no effect.
    /// </summary>
    [Theory]
    [InlineData(-10, 20, 0, 0, 0)]
    [InlineData(30, 40, 90, 400, 200)]
    [InlineData(0, 35, 225, 100, 150)]
    public void The_players_icon_stands_and_points_as_the_player_does(float x, float z, float yaw, float mapX, float mapY)
    {
        (player.Position, player.LocalEulerAngles) = (new(x, 3, z), new(0, yaw, 0));

        map.Initialize();

        Assert.Equal(new Vector2(mapX, mapY), viewer.m_PlayerIcon.AnchoredPosition);
        // The icon's right-hand axis is its pointer and has to match the player's forward
        // direction seen from above.
        Assert.Equal(0, Vector2.Distance(player.Forward.XZ, viewer.m_PlayerIcon.Right.XY), tolerance: 1e-4f);
    }

    [Fact]
    public void Each_opening_shows_one_icon_per_creature()
    {
        var overlay = bench.Add(new MinimapPanel { panel = bench.Panel(), closeButton = bench.Button() });
        overlay.OpenPanelEvent += map.OnOpen;
        overlay.ClosePanelEvent += viewer.RemoveAllEnemyIcons;
        map.m_MiniMapController.AddEnemy(Dummy.Point(10, 0, 30));
        map.m_MiniMapController.AddEnemy(Dummy.Point(20, 0, 20));
        // The template lies in the same picture under the same name, so only IsActive keeps it out
        // of the list.
        Vector2[] Icons() =>
        [
            .. viewer.m_MapRect.Children.OfType<UiRect>()
                .Where(icon => icon.Object is { Name: "creature", IsActive: true }).Select(icon => icon.AnchoredPosition),
        ];

        // The second round shows that icons neither pile up nor stay away after a closing.
        for (var opening = 0; opening < 2; opening++)
        {
            Assert.False(overlay.panel.IsSwitchedOn);
            Assert.Empty(Icons());
            overlay.Open();
            Assert.Equal([new(200, 100), new(300, 0)], Icons());
            bench.Click(overlay.closeButton);
        }
    }

    [Fact]
    public void The_compass_follows_the_heading_and_cycles_through_its_looks()
    {
        var compass = bench.Add(new CompassBar
        {
            compass = bench.Spot().Add(new RawImage()),
            compassImageRect = bench.Spot(),
            compassButton = bench.Button(),
            compassStrip = bench.Panel(),
            compassCircle = bench.Panel(),
        });
        player.LocalEulerAngles = new(0, 90, 0);
        compass.SetPlayer(player);

        // Looks after each click, as strip and circle: circle alone, neither, strip alone.
        foreach (var look in new[] { (false, true), (false, false), (true, false) })
        {
            bench.Click(compass.compassButton);
            Assert.Equal(look, (compass.compassStrip.IsSwitchedOn, compass.compassCircle.IsSwitchedOn));
        }

        // A heading of 90 degrees is a quarter turn, so the texture is shifted by 90 / 360 = 0.25.
        Assert.Equal(0.25f, compass.compass.UvRect.X, tolerance: 1e-4f);
    }
}
