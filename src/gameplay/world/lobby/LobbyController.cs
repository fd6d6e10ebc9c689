namespace Vorn.Gameplay;

/// <summary>The lobby's fixtures, as switches for the tutorial, and the detectors that notice the player's first steps.</summary>
public sealed class LobbyController : Component
{
    public const string openSoundRef = WorldSounds.MainGate;

    static readonly int m_OpenID = AnimationId.Of(WorldAnimations.LobbyDoorOpenState);
    static readonly int m_CloseID = AnimationId.Of(WorldAnimations.LobbyDoorCloseState);

    Animator? m_LobbyDoorAnim;
    bool m_IsLobbyDoorActive;

    public required SceneObject m_LaserWall { get; init; }

    /// <summary>
    /// The animator on it or below it has the states "MainGate_Open" and "MainGate_Close", which must also block.
    /// </summary>
    public required SceneObject m_LobbyDoor { get; init; }

    /// <summary>The reactor chamber's alarm, shown until the reactor runs.</summary>
    public SceneObject[] m_EmergencyEffects { get; init; } = [];

    public required ObjectDetector m_QuestRoomDetector { get; init; }
    public required ObjectDetector m_ReactorRoomDetector { get; init; }
    public required ObjectDetector m_LobbyDetector { get; init; }
    public Collider? m_LobbyCollider { get; init; }

    /// <summary>The side quests are drawn when the player reaches it.</summary>
    public ObjectDetector LobbyDetector => m_LobbyDetector;

    /// <summary>True while the door is open.</summary>
    public bool IsLobbyDoorActive => m_IsLobbyDoorActive;

    public void SetLobbyDoorActive(bool active)
    {
        if (m_LobbyDoorAnim is null)
            return;

        m_IsLobbyDoorActive = active;
        m_LobbyDoorAnim.Play(active ? m_OpenID : m_CloseID);
        if (active)
            SoundEvents.Play(openSoundRef, m_LobbyDoor.Transform.Position);
    }

    public void SetLaserWallActive(bool active) => m_LaserWall.SetActive(active);

    public void SetReactorChamberActive(bool active) => m_EmergencyEffects.SetActive(active);

    protected override void OnCreate()
    {
        m_QuestRoomDetector.OnDetectedObject += () => DialogManager.ActivateStep(DialogStep.enter_to_lobby);
        m_ReactorRoomDetector.OnDetectedObject += () => DialogManager.ActivateStep(DialogStep.enter_to_reactor);
        m_LobbyDoorAnim = m_LobbyDoor.GetInChildren<Animator>();
    }
}
