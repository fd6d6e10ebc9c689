namespace Vorn.Content;

/// <summary>The five places, each with its own look and sound.</summary>
public enum Area
{
    Lobby,
    Depot,
    Labs,
    Excavation,
    Exit,
}
