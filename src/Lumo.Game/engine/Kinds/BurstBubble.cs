namespace LUMO_INGAME;

/// <summary>Goes off beside a landing shot and takes its neighbours with it.</summary>
public sealed class BurstBubble : Bubble
{
    protected override int Points => 80;

    protected override eDestroyType OwnDestroyType => eDestroyType.BURST;
}
