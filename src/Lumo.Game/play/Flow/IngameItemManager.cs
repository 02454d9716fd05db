/*
 * Picks the bubbles that a fired item hits and hands them to DestroyBubbleManager, which also
 * receives the completion callback. A bomb takes its targets from BurstBubbleManager; any other
 * kind takes the whole row it crashed in.
 */
namespace LUMO_INGAME;

/// <summary>Resolves the shots of the in-game items.</summary>
public sealed class IngameItemManager : TSingleton<IngameItemManager>
{
    public void StartDestroyItemShoot(eBubbleType itemBubbleType, int crashPosX, int crashPosY, bool isGuide, Action<bool>? completeCallback)
    {
        var isBomb = itemBubbleType == eBubbleType.ITEM_BOMB;
        var targets = isBomb ? BurstBubbleManager.instance.GetBurstingBubbleList(crashPosX, crashPosY, isGuide) : RowOf(crashPosY, isGuide);
        var destroyType = isBomb ? eDestroyType.BOMB_ITEM : eDestroyType.HIT_ITEM;
        DestroyBubbleManager.instance.DestroyBubbles(targets, crashPosX, crashPosY, completeCallback, destroyType);
    }

    private static List<Bubble> RowOf(int y, bool isGuide)
    {
        var row = Enumerable.Range(0, MapManager.getMapDataWidthCount(y)).Select(x => new Cell(x, y));
        if (!isGuide)
        {
            return BubbleManager.BubblesIn(row);
        }

        // Aiming only marks the row; the empty list leaves nothing to destroy.
        GuideLineManager.instance.MarkCells(row);
        return [];
    }
}
