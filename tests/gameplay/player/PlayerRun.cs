/*
 * Builds a started game around one player, so that tests can drive it frame by frame and read what
 * came of it. The constructor starts the game, lays a floor, assembles the player and lets three
 * frames pass; tests then call Steer, Turn or StandAt and look at Body, Eye, Yaw and Controls. One
 * PlayerParameters instance is shared by the camera, the motion and Turn, so a change to Tuning
 * reaches them together. Hands animations end by calling back into the player's view, which closes
 * the state they opened.
 */
using Vorn.Core;
using VornGame;

namespace Vorn.Gameplay.Tests.Player;

/// <summary>A started game with a whole player, standing at the origin of a wooden floor and facing +Z.</summary>
sealed class PlayerRun : TestRun
{
    /// <summary>
    /// Length of each one-shot hands state at speed 1; a test that plays a state at speed 2
    /// therefore expects 0.25 seconds.
    /// </summary>
    public const float HandsSeconds = 0.5f;
    /// <summary>
    /// Length of every silent clip in the bank, the grab sound as well as the footsteps.
    /// </summary>
    public const float StepSeconds = 0.4f;

    /// <summary>
    /// The floor's top is at y = 0, so a body two metres high and centred here just touches it.
    /// </summary>
    public static readonly Vector3 Standing = new(0, 1, 0);

    /// <summary>
    /// The states that both hands graphs know. A name outside this list, such as the "juggle" one
    /// test plays, has no animation to run.
    /// </summary>
    static readonly string[] States =
        ["tool_up", "tool_down", "tool_action", "grab", "charge", "shelter_in", "shelter_out", "take_lootbox", "take_item"];

    public PlayerRun() : base(EmptyGame with { BeforeFirstScene = [Toolkit.Init], Sounds = Bank() })
    {
        Add(new GameController()).StartGame();
        AddFloor(FloorType.Wood, centerZ: 0);
        Player = BuildPlayer();
        // Subscribed before the first frames, so Controls would also hold a switch made while the
        // game settles. Tests compare the whole list and rely on none happening there.
        Player.OnEnableControls += Controls.Add;
        Step(3);
    }

    public PlayerBehaviour Player { get; }
    public PlayerParameters Tuning { get; } = new();

    /// <summary>Every switch of the controls so far.</summary>
    public List<bool> Controls { get; } = [];

    public Transform Body => Player.Transform;
    public Transform Eye => Player.cameraController.GetTransform();
    public float Yaw => Maths.TurnBetween(0, Body.EulerAngles.Y);
    public GameStateBody State => GameStateBody.Current;

    public static Transform Point(float x, float z, float yaw = 0) => Dummy.Point(x, Standing.Y, z, yaw);

    /// <summary>A floor twenty metres long.</summary>
    public void AddFloor(FloorType type, float centerZ)
    {
        // The box is one metre thick and centred half a metre down, which puts its top at y = 0.
        // It reaches ten metres either way from centerZ, so a floor that adjoins the first one is
        // centred at 20 or -20.
        var floor = Add(new BoxCollider { Size = new(200, 1, 20) }, at: new(0, -0.5f, centerZ)).Object;
        floor.Layer = GameLayers.Location;
        floor.Add(new FloorMaterial { materialName = type });
    }

    /// <summary>Holds the joystick, reporting it every frame as the real one does.</summary>
    public void Steer(Vector2 stick, float seconds)
    {
        // Rounded, because the quotient of two floats may fall just under a whole number and a cut
        // would lose a frame.
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            // The stick is set before the frame runs, so that this very frame already moves by it.
            Player.Move(stick);
            Step();
        }
    }

    /// <summary>
    /// Works back from degrees to the swipe that causes them, so tests don't depend on the tuned
    /// speed: with rotationAxisY at 20, Turn(10) sends x = -1.
    /// </summary>
    public void Turn(float degrees) => Player.Rotate(new(-2 * degrees / Tuning.parameters.rotationAxisY, 0, 0), isActive: true);

    public void StandAt(float z)
    {
        Player.SetPosition(Standing with { Z = z });
        // A caller sees the world after it has had three frames to react to the jump.
        Step(3);
    }

    /// <summary>The screen's markers, placed over what the player's camera sees.</summary>
    public MarkersInterface AddMarkerLayer()
    {
        var canvas = Canvas.Create("hud").Rect;
        var layer = canvas.Add(new MarkersInterface
        {
            markerTemplate = Template.Asset(NewMarker),
            markersParent = canvas.Child("markers"),
            canvasRect = canvas,
        });
        // Needs the player to be built already, since Eye is read from its camera controller here.
        Add(new PickableManager { markersInterface = layer, gameCamera = Camera.Main, gameCameraTransform = Eye });
        return layer;

        static UIMarker NewMarker()
        {
            // One sprite serves all the ordinary pictures, while the unseen lootbox gets its own,
            // so a test can tell the two apart.
            var (rect, any) = (UiRect.Create("marker"), Dummy.Sprite());
            rect.Add(new Image());
            rect.Add(new Button());
            return rect.Add(new UIMarker
            {
                markerImage = any,
                buttonImage = any,
                highlightImage = any,
                lootboxImage = any,
                shelterImage = any,
                switcherImage = any,
                unseenImages = new Dictionary<MarkerMode, Sprite> { [MarkerMode.LOOTBOX] = Dummy.Sprite() },
            });
        }
    }

    /// <summary>A marker with rings of two and six metres, on a one-metre cube that is put at eye height.</summary>
    public static PickedObject AddMarker(SceneObject obj, float z)
    {
        (obj.Layer, obj.Transform.Position) = (GameLayers.Interactive, Standing with { Z = z });
        obj.Add(new BoxCollider());
        obj.Add(new MeshRenderer { Mesh = Mesh.Quad });
        return obj.Add(new PickedObject
        {
            markerTransform = obj.Transform,
            innerDetector = Ring(2),
            outerDetector = Ring(6),
            visibleDetector = obj.Add<VisibilityDetector>(),
        });

        // Each ring is a child with its own trigger sphere, so the two radii report to separate
        // detectors and the solid box stays on the marker itself.
        ObjectDetector Ring(float radius) =>
            obj.Child("ring").Add(new SphereCollider { IsTrigger = true, Radius = radius }).Object.Add<ObjectDetector>();
    }

    /// <summary>
    /// Footsteps are keyed by the name of the floor's material; a floor other than wood or gravel
    /// finds no clip in this bank.
    /// </summary>
    static SoundBank Bank() => new()
    {
        [PlayerSounds.Grab] = new(Silence("grab")),
        [PlayerSounds.Footsteps] = new() { ByParameter = { ["Wood"] = [Silence("wood")], ["Gravel"] = [Silence("gravel")] } },
    };

    static AudioClip Silence(string name) => AudioClip.Synthesize(name, StepSeconds, _ => { });

    /// <summary>
    /// Starts from an idle state and adds one one-shot per name, each calling stopState at its end.
    /// Without that call a hands state would not be reported as over.
    /// </summary>
    static AnimationGraph HandsGraph(string name, Action stopState) => States.Aggregate(
        new AnimationGraph(name).State("idle"),
        (graph, state) => graph.OneShot(state, AnimationClip.Once(HandsSeconds).AtEnd(stopState)));

    PlayerBehaviour BuildPlayer()
    {
        var body = Add(new CharacterMotor { Radius = 0.4f, Height = 2 }, Standing).Object;
        body.Tag = GameData.playerTag;
        // The camera rig is an object of its own, not a child of the body; it is tied to the body
        // through the pivot. The camera itself sits one level lower, on the shaken child.
        var look = new SceneObject("look").Add(new CameraController
        {
            playerParameters = Tuning,
            pivotTransform = body.Child("pivot").Transform,
        });
        look.Object.Child("shake").Add<ViewShake>().Object.Add<Camera>();

        var hands = body.Child("hands");
        var sounds = body.Add<PlayerSoundController>();
        var animator = hands.Add(new Animator { Graph = HandsGraph("multitool", StopState) });
        var hologram = hands.Child("hologram");
        return body.Add(new PlayerBehaviour
        {
            playerTrigger = body.Transform,
            cameraController = look,
            playerSounds = sounds,
            playerMotion = body.Add(new PlayerMove { playerParameters = Tuning, handsAnimator = animator }),
            shelterViewSector = new(0, 90, 0),
            playerView = hands.Add(new PlayerView
            {
                objectInHands = hands.Child("item").Add<MeshRenderer>().Object,
                playerAnim = hands.Add(new PlayerAnimator { emptyHandsController = HandsGraph("empty", StopState) }),
                playerSounds = sounds,
            }),
            playerTool = hands.Add(new ToolView
            {
                infoText = hologram.Add<WorldText>(),
                infoPanel = hologram,
                holoLight = hands.Child("glow"),
                stageParts = [.. Enumerable.Range(0, GameData.toolMaxStage).Select(_ => Hidden(hands.Child("part")))],
            }),
        });

        // Reads Player only when an animation ends. The graphs are made while BuildPlayer is still
        // running, when the property is not yet set.
        void StopState() => Player.playerView.StopState();

        // Tool parts begin switched off, so the parts that are active later show the stage the
        // view has reached.
        static SceneObject Hidden(SceneObject part)
        {
            part.SetActive(false);
            return part;
        }
    }
}
