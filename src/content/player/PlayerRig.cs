namespace Vorn.Content;

/// <summary>Wenda: her body, her eyes and all that she carries.</summary>
public sealed class PlayerRig
{
    /// <summary>The height of the body's origin, and so of start points and the ends of scripted walks.</summary>
    public const float PivotHeight = 0;

    public const float Radius = 0.4f;
    public const float Height = 1.8f;
    public const float EyeHeight = 1.7f;

    /// <summary>Where the creature aims its sight.</summary>
    public const float ChestHeight = 1;

    public const float FieldOfView = 62;

    const float ShelterViewDegrees = 90;

    /// <summary>What the eyes keep between themselves and the back of the body when they draw back from a wall.</summary>
    const float EyeRoom = 0.1f;

    public PlayerRig(PlayerParameters tuning)
    {
        var body = new SceneObject("Wenda") { Tag = GameData.playerTag };
        body.Add(new CharacterMotor { Radius = Radius, Height = Height, Center = Vector3.Up * (Height / 2 - PivotHeight) });

        var neck = body.Child("Neck", Vector3.Up * (EyeHeight - PivotHeight));
        neck.Add(new Transfixed());
        var head = neck.Child("Head");
        var look = head.Add(new CameraController { playerParameters = tuning, pivotTransform = neck.Transform });
        var standOff = head.Child("Stand-off");
        standOff.Add(new EyeClearance { mostDrawBack = Radius - EyeRoom });
        var eyes = standOff.Child("Eyes");
        var shaker = eyes.Add(new ViewShake());
        Camera = eyes.Add(new Camera { FieldOfView = FieldOfView });
        eyes.Add(new CameraLayers());

        CutSceneCamera = new SceneObject("Cut-scene camera").Add(new Camera { FieldOfView = FieldOfView, Enabled = false });
        Cameras = body.Add(new SceneCameraController { gameCamera = Camera, cutSceneCamera = CutSceneCamera });
        new SceneObject("Ears").Add(new Ears());

        var sounds = head.Add(new PlayerSoundController());
        var mover = body.Add(new PlayerMove
        {
            playerParameters = tuning,
            cameraShaker = shaker,
            animMoveSpeed = 3.2f,
            animRotateSpeed = 0.24f,
        });
        Hands = new Hands(Camera, mover, sounds);
        Lantern = new Lantern(head);
        Behaviour = body.Add(new PlayerBehaviour
        {
            playerTrigger = body.Child("Chest", Vector3.Up * (ChestHeight - PivotHeight)).Transform,
            cameraController = look,
            playerTool = Hands.Tool,
            playerView = Hands.View,
            playerMotion = mover,
            playerSounds = sounds,
            shelterViewSector = Vector3.Up * ShelterViewDegrees,
        });
    }

    public PlayerBehaviour Behaviour { get; }

    public Camera Camera { get; }

    /// <summary>On an object of its own, for a cut scene to carry about.</summary>
    public Camera CutSceneCamera { get; }

    public SceneCameraController Cameras { get; }

    public Hands Hands { get; }

    public Lantern Lantern { get; }
}
