namespace Vorn.Content;

/// <summary>What stands in a doorway; each value is its character in the blueprint.</summary>
public enum DoorKind
{
    Open = '+',
    LiftDoor = '|',
    LaserWall = '!',
    LobbyDoor = '=',
    DisplayWall = '?',
    HingedDoors = '%',
    Gate0 = '0',
    Gate1 = '1',
    Gate2 = '2',
    Gate3 = '3',
    MinorGate0 = '7',
    MinorGate1 = '8',
    MinorGate2 = '9',
}

public static class DoorKinds
{
    extension(DoorKind kind)
    {
        /// <summary>Which main gate this is, counted from 0; null for any other door.</summary>
        public int? MainGate => kind is >= DoorKind.Gate0 and <= DoorKind.Gate3 ? kind - DoorKind.Gate0 : null;

        /// <summary>The main gate with which this minor gate opens; null for any other door.</summary>
        public int? MinorGate => kind is >= DoorKind.MinorGate0 and <= DoorKind.MinorGate2 ? kind - DoorKind.MinorGate0 : null;
    }
}
