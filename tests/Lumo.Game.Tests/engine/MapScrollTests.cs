/*
 * Builds full boards of two heights and reads the scroll they settle at, together with the rows
 * whose nodes are switched off.
 */
using Lumo.Driver;

namespace Lumo.Game.Tests;

/// <summary>The field's scroll, which keeps the lowest rows on screen and hides what lies above the view.</summary>
public sealed class MapScrollTests
{
    [Theory]
    [InlineData(5, -58, 0)]
    [InlineData(16, 406, 1)]
    public void TheLowestRowsStayInViewAndRowsAboveItAreHidden(int rows, float lift, int topVisibleRow)
    {
        using var play = new BoardPlay(string.Join('/', Enumerable.Range(0, rows).Select(y => y % 2 == 0 ? "R B R B R B R B R B R" : "B R B R B R B R B R")));
        var canvas = IngameViewManager.instance.BubbleMapCanvas;
        var hidden = play.Map.GetBubbles().FindAll(bubble => !bubble.Node.IsActive).Select(bubble => bubble.Cell.Y).Distinct().ToArray();
        // Both readings are taken before the reset, which moves the canvas back to its origin. The
        // difference is the lift: -58 for 5 rows and 7 * 58 = 406 for 16.
        var scrolled = canvas.Node.LocalPosition.Y;

        canvas.ResetOriginPosition();

        Assert.Equal(lift, scrolled - canvas.Node.LocalPosition.Y);
        Assert.Equal(Enumerable.Range(0, topVisibleRow), hidden);
    }
}
