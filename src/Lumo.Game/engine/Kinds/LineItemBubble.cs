namespace LUMO_INGAME;

/// <summary>The item that clears the row it hits.</summary>
public sealed class LineItemBubble : ItemBubble;
