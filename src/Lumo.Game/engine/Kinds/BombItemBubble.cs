namespace LUMO_INGAME;

/// <summary>The item that bursts the cell it hits and those around it.</summary>
public sealed class BombItemBubble : ItemBubble;
