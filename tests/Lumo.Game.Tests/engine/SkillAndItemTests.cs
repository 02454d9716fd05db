/*
 * Checks that what the guide shows for a special shot is what the shot removes. FireStraightUp
 * takes the shown cells and the removed cells, and Write turns both into sorted text that can be
 * compared with the area of a case. The areas hold only if the hit is at (5, 6), so the wall's
 * seven full rows matter. The laser is tested at several angles instead, and the bomb on an open
 * ceiling.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

/// <summary>Skills and items, fired straight up into seven full rows, where they hit the cell (5, 6).</summary>
public sealed class SkillAndItemTests
{
    /// <summary>
    /// Even rows are red with 11 cells, odd ones blue with 10. The wall is full, so a small hole
    /// leaves the rest hanging and nothing drops to blur the result.
    /// </summary>
    private static readonly string Wall =
        "moves: 10" + string.Concat(Enumerable.Range(0, 7).Select(y => y % 2 == 0 ? "/R R R R R R R R R R R" : "/B B B B B B B B B B"));

    [Theory]
    [InlineData(eCharacterType.WRENNA, "5,4 4,5 5,5 4,6 5,6 6,6")]
    [InlineData(eCharacterType.BRAMBLET, "4,3 5,3 5,4 4,5 5,5 5,6")]
    [InlineData(eCharacterType.FERRICK, "3,6 4,6 5,6 6,6 7,6")]
    [InlineData(eCharacterType.LION, "3,3 6,3 4,4 6,4 4,5 5,5 5,6")]
    public void ASkillDestroysTheAreaItShowsAndCostsNoMove(eCharacterType character, string area)
    {
        using var play = new BoardPlay($"character: {character.ToString().ToLowerInvariant()}/{Wall}");
        play.LoadSkill();
        Assert.Equal(0, SkillManager.instance.CurrentSkillPoint);

        Assert.Equal((area, area), FireStraightUp(play));
        // Loading and firing together take one of the 10 moves, and one use is counted.
        Assert.Equal((9, 1), (play.Data.CurrentBubbleCount, play.Data.SkillUseCount));
    }

    /// <summary>
    /// Odd rows sit half a cell to the right, so the cells above x are x and x + 1, where an even
    /// row has x - 1 and x. From (5, 9) the V therefore starts with 5 and 6, while from (5, 6) it
    /// starts with 4 and 5.
    /// </summary>
    [Fact]
    public void FromAShiftedRowTheAreaLeansTheOtherWay() =>
        Assert.Equal("4,6 7,6 4,7 6,7 5,8 6,8 5,9", Write(SkillManager.AreaOf(eBubbleType.SKILL_V, new Cell(5, 9))));

    [Theory]
    [InlineData(eBubbleType.ITEM_LINE, "0,6 1,6 2,6 3,6 4,6 5,6 6,6 7,6 8,6 9,6 10,6")]
    [InlineData(eBubbleType.ITEM_BOMB, "4,5 5,5 4,6 5,6 6,6")]
    public void AnItemDestroysTheAreaItShowsAndLeavesTheQueueAsItWas(eBubbleType item, string area)
    {
        using var play = new BoardPlay(Wall);
        var queue = play.Shooter.ReloadBubbleList.ToList();
        play.Shooter.SetItemBubble(item);

        Assert.Equal((area, area), FireStraightUp(play));
        Assert.Equal(10, play.Data.CurrentBubbleCount);
        // The queue must hold the same bubbles in the same order, as the item was fired in front
        // of them.
        Assert.Equal(queue, play.Shooter.ReloadBubbleList);
    }

    [Fact]
    public void EachLaserCutsWhatItShowsWhetherItsFlightOrItsBeamEndsFirst()
    {
        using var play = new BoardPlay(Wall);
        foreach (var angle in new float[] { 0, 64, 345 })
        {
            play.Shooter.SetItemBubble(eBubbleType.ITEM_LASER);
            // Both are read anew for each angle, because the earlier lasers have already cut the
            // wall.
            var (before, marked) = (play.FilledCells, play.Preview(angle));
            var score = play.Data.CurrentScore;

            play.Shoot(angle);

            // Whatever vanished without being marked must have lost its hold and dropped. Marked
            // cells score 50 and dropped ones 200, so a marked bubble that fell would upset the
            // sum.
            var dropped = before.Count - play.FilledCells.Count - marked.Count;
            // At 64 degrees the laser meets no bubble, so that round checks that an empty beam
            // still ends the shot.
            Assert.Equal(angle != 64, marked.Count > 0);
            Assert.Empty(marked.Intersect(play.FilledCells));
            Assert.Equal((marked.Count * 50) + (dropped * 200), play.Data.CurrentScore - score);
        }
    }

    [Fact]
    public void ABombAtTheCeilingTakesTheBubblesAroundItsEmptyCell()
    {
        using var play = new BoardPlay("B . . . X . R G");
        play.Shooter.SetItemBubble(eBubbleType.ITEM_BOMB);

        play.Shoot(0);

        // The bomb stops in the empty cell (5, 0). Its neighbours X and R go, while G, two cells
        // away, stays.
        Assert.Equal("B . . . . . . G", play.Board);
    }

    private static (string Shown, string Destroyed) FireStraightUp(BoardPlay play)
    {
        var (before, marked) = (play.FilledCells, play.Preview(0));
        play.Shoot(0);
        // Marked cells that were already empty are left out, since they cannot be destroyed. The
        // second set holds whatever is gone, dropped bubbles included.
        return (Write(marked.Intersect(before)), Write(before.Except(play.FilledCells)));
    }

    private static string Write(IEnumerable<Cell> cells) =>
        string.Join(' ', cells.OrderBy(cell => cell.Y).ThenBy(cell => cell.X).Select(cell => $"{cell.X},{cell.Y}"));
}
