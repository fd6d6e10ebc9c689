namespace Vorn.Gameplay;

/// <summary>Boards that, once used, give way to a desk with the chess queen on it.</summary>
public sealed class ConstructionWoods : ApplicableObject
{
    public required SceneObject deskObject { get; init; }
    public required CollectedObject chessQueen { get; init; }

    public override void Activate()
    {
        base.Activate();
        deskObject.SetActive(false);
        chessQueen.Deactivate();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        deskObject.SetActive(true);
        chessQueen.Activate();
    }
}

/// <summary>A display that keeps a wall up until it is used.</summary>
public sealed class Display : ApplicableObject
{
    public required SceneObject wall { get; init; }

    public override void Activate()
    {
        base.Activate();
        wall.SetActive(true);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        wall.SetActive(false);
    }
}

/// <summary>Marks an object as a chess board.</summary>
public sealed class ChessField : Component;
