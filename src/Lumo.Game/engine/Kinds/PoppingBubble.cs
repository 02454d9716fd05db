namespace LUMO_INGAME;

/// <summary>A flower that pops as soon as a shot lands beside it.</summary>
public sealed class PoppingBubble : Bubble
{
    protected override int Points => 80;

    protected override eDestroyType OwnDestroyType => eDestroyType.POPPING;
}
