namespace LUMO_INGAME;

/// <summary>The ceiling above one column of row 0. A shot that touches it is snapped into the grid.</summary>
public sealed class IngameTopFrame : IngameCollider;
