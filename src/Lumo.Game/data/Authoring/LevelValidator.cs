/*
 * Checks a finished level and describes what is wrong with it, without changing it. Check lists
 * the cells once, then joins two kinds of problem: broken rules about the level as a whole, which
 * carry no row, and faults of single cells, which do. FirstPiece supplies the connected group that
 * FaultOf measures each cell against. LevelSource.ParseValid reports only the first problem, so
 * the order decides what an author sees.
 */
namespace Quillmar.Game.Data;

/// <summary>The rules that every shipped level keeps.</summary>
public static class LevelValidator
{
    /// <summary>
    /// Area numbers run from 1 to this one. LevelSource sizes its cluster counts by it, so both
    /// stay in step.
    /// </summary>
    public const int AreaCount = (int)eClusteringType.R30;
    private const int MostColours = 5;

    public static IEnumerable<LevelProblem> Check(LevelData level)
    {
        var cells = LevelCell.AllOf(level);
        // Rules are named by what must hold, so the failed ones are kept and their text becomes
        // the problem.
        var broken = Rules(level, cells).Where(rule => !rule.Holds).Select(rule => new LevelProblem(rule.Otherwise));
        var anchored = FirstPiece(cells);
        var misplaced =
            from cell in cells
            let fault = FaultOf(cell, level, anchored)
            where fault is not null
            select new LevelProblem($"row {cell.Row}, cell {cell.Column + 1} ({CellCode.Of(cell.Bubble)}) {fault}", cell.Row);
        return broken.Concat(misplaced);
    }

    /// <summary>
    /// Every entry is computed, even after an earlier one has failed, so no condition may rely on
    /// another having passed.
    /// </summary>
    private static (bool Holds, string Otherwise)[] Rules(LevelData level, List<LevelCell> cells)
    {
        var birds = cells.Count(cell => cell.Base == eBubbleType.UPWARD);
        var marked = cells.Count(cell => cell.Overlay == eBubbleType.RESCUE);
        // The shooter rule measures the distance from RANDOM: with 3 colours, values from RANDOM
        // to RANDOM + 3 pass. Only a rescue level has its goal compared with the board.
        return
        [
            (level.RowCount >= Constants.MapDefaultRowCount, $"a level has at least {Constants.MapDefaultRowCount} rows"),
            (cells.Exists(cell => cell.Row == 0 && cell.Base != eBubbleType.UPWARD), "no bubble hangs from the top row"),
            (level.UseableCnt is >= 1 and <= MostColours, $"a level has 1 to {MostColours} colours"),
            (level.ShootLimit > 0, "a level has at least one move"),
            (level.StaticsBubbles.Count == Constants.StaticsBubbleCapacity,
                $"the shooter list has {Constants.StaticsBubbleCapacity} entries"),
            (level.StaticsBubbles.TrueForAll(bubble => bubble >= eBubbleType.RANDOM && bubble - eBubbleType.RANDOM <= level.UseableCnt),
                "the shooter holds only random bubbles and colours in play"),
            (level.AreaClustering.Count == AreaCount, $"a level has {AreaCount} area clusterings"),
            (level.OneStar > 0 && level.OneStar < level.TwoStar && level.TwoStar < level.ThreeStar,
                "the star scores must rise from above 0"),
            (StringUtil.TryParse(level.LevelVersion, out uint _), "the level's version is a number"),
            (level.AppVersion == ProjectVersion.AppVersion, "the level carries the app's version"),
            level.GameMode switch
            {
                eGameMode.RESCUE => (marked > 0 && level.Goal == marked && birds == 0,
                    "a rescue level has marked cells, as many as its goal, and no bird"),
                eGameMode.UPWARD => (birds == 1 && marked == 0, "an upward level has one bird and no rescue cells"),
                eGameMode.ALL_CLEAR => (birds == 0, "an all-clear level has no bird"),
                _ => (false, "the level has no mode"),
            },
        ];
    }

    /// <summary>
    /// The first matching arm wins, so a cell gets one fault at most. ColoursNeeded is 0 for cells
    /// without a fixed colour, which therefore pass the colour test. Birds are exempt from the
    /// joining test, as FirstPiece leaves them out.
    /// </summary>
    private static string? FaultOf(LevelCell cell, LevelData level, HashSet<LevelCell> anchored) => cell switch
    {
        _ when cell.Column >= LevelCell.CountInRow(cell.Row) => "lies beyond the end of its row",
        _ when cell.ColoursNeeded > level.UseableCnt => $"is not among the level's {level.UseableCnt} colours",
        { Overlay: not eBubbleType.EMPTY, IsColourOrRandom: false } => "has an overlay, which only coloured and random bubbles take",
        { Base: eBubbleType.FAIRY or eBubbleType.MOVE_BUST } => "is of a kind that cannot be played",
        { Base: eBubbleType.HARD, Row: 0 } when level.GameMode == eGameMode.ALL_CLEAR => "is hard and can never be dropped",
        { Base: not eBubbleType.UPWARD } when !anchored.Contains(cell) => "is not joined to the rest of the board",
        _ => null,
    };

    // The bird neither holds nor hangs, so it belongs to no piece.
    private static HashSet<LevelCell> FirstPiece(List<LevelCell> cells)
    {
        var bubbles = cells.FindAll(cell => cell.Base != eBubbleType.UPWARD);
        var byPlace = bubbles.ToDictionary(cell => (cell.Row, cell.Column));
        var piece = new HashSet<LevelCell>();
        // Starts from the first bubble in reading order, which lies in the top row if that row has
        // one. Take(1) lets an empty board give an empty set. A second group is not reached even
        // if it also touches the top row.
        var open = new Stack<LevelCell>(bubbles.Take(1));
        while (open.TryPop(out var cell))
        {
            // A cell can be pushed by several neighbours; Add returns false from the second time
            // on, which ends the walk.
            if (piece.Add(cell))
            {
                // Places off the field or empty are not in byPlace and drop out. For row 1, column
                // 3 the neighbours above and below are in columns 3 and 4.
                foreach (var place in cell.Around.Where(byPlace.ContainsKey))
                {
                    open.Push(byPlace[place]);
                }
            }
        }

        return piece;
    }
}
