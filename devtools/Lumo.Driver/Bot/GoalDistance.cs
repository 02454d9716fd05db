/*
 * Scores a board so that lower is nearer to winning, which makes a move's gain the score before
 * minus the score after. The constructor fixes one weight per cell from the starting board. Of
 * reuses those weights on later boards, so scores compare only within one instance.
 */
using static LUMO_INGAME.eBubbleType;

namespace Lumo.Driver;

/// <summary>How far boards are from the goal, counted roughly in bubbles to remove.</summary>
public sealed class GoalDistance
{
    private const float Won = -1000;
    private const float PerRescue = 5;
    private const float PerShield = 0.6f;
    private const float PerBirdRow = 3;
    private const float OffThePath = 0.3f;

    private readonly eGameMode _mode;
    private readonly (Cell Cell, float Weight)[] _weights;

    public GoalDistance(BoardModel board, eGameMode mode)
    {
        _mode = mode;
        var targets = board.Cells().Where(cell => board[cell].HasFlag(RESCUE)).ToList();
        _weights = [.. board.Cells().Select(cell => (cell, WeightOf(cell)))];

        // The first matching arm wins: cells two or more rows below the bird get a flat 0.15, the
        // cell at the target 1.3.
        float WeightOf(Cell cell) => (mode, board.Bird) switch
        {
            (eGameMode.UPWARD, { } bird) when cell.Y > bird.Y + 1 => OffThePath / 2,
            (eGameMode.UPWARD, { } bird) => OffThePath + Nearness(cell, bird with { Y = bird.Y - 1 }),
            (eGameMode.RESCUE, _) when board.TopRow == 0 && targets.Count > 0 => OffThePath + targets.Max(target => Nearness(cell, target)),
            _ => 1,
        };
    }

    public float Of(BoardModel board)
    {
        var (distance, bubbles, rescues) = (0f, 0, 0);
        foreach (var (cell, weight) in _weights)
        {
            var kind = board[cell];
            if (kind != EMPTY)
            {
                // At weight 1 a shielded bubble adds 1.6, so stripping just the shield still gains
                // 0.6.
                distance += weight * ((kind & (VINE | HIDDEN)) != 0 || kind == HARD ? 1 + PerShield : 1);
                rescues += kind.HasFlag(RESCUE) ? 1 : 0;
                bubbles++;
            }
        }

        // The flood includes the bird's own cell, so Min always has a value.
        var birdRow = board.Bird is { } bird ? board.Flood([bird], kind => kind == EMPTY).Min(cell => cell.Y) : 0;
        // Rows above the view may still hold bubbles, so nothing counts as won until row 0 is in
        // view.
        var isWon = board.TopRow == 0 && _mode switch
        {
            eGameMode.RESCUE => rescues == 0,
            eGameMode.UPWARD => birdRow == 0,
            _ => bubbles == 0,
        };
        return distance + (rescues * PerRescue) + (birdRow * PerBirdRow) + (isWon ? Won : 0);
    }

    /// <summary>1 at the target, fading over a few cells; what lies below it is in the way and fades more slowly.</summary>
    private static float Nearness(Cell cell, Cell target)
    {
        var apart = (cell.Centre - target.Centre) / Common.BUBBLE_DIAMETER;
        // Three diameters off gives 1 / (1 + 1/6), about 0.86, on the negative Y side, but 0.4 on
        // the positive.
        return 1 / (1 + ((apart with { Y = apart.Y < 0 ? apart.Y / 3 : apart.Y }).LengthSquared() / 6));
    }
}
