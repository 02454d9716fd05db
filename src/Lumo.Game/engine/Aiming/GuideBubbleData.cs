namespace LUMO_INGAME;

/// <summary>A preview marker and the cell it stands on.</summary>
public readonly record struct GuideBubbleData(int posx, int posy, Node bubble);
