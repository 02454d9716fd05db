using static LUMO_INGAME.eBubbleType;

namespace Lumo.Driver;

/// <summary>The board as a player sees it, on which the bot tries shots out. It knows nothing of what the bubble turn will do.</summary>
public sealed class BoardModel
{
    private const int Width = Common.BUBBLE_WIDTH_COUNT;
    private const int SpareRows = 3;

    private readonly eBubbleType[] _cells;

    private BoardModel(eBubbleType[] cells, int topRow, Cell? bird) => (_cells, TopRow, Bird) = (cells, topRow, bird);

    /// <summary>The top row in view, from which everything hangs.</summary>
    public int TopRow { get; }

    public int RowCount => _cells.Length / Width;

    /// <summary>Its cell counts as empty.</summary>
    public Cell? Bird { get; }

    public eBubbleType this[Cell cell]
    {
        get => Contains(cell) ? _cells[IndexOf(cell)] : EMPTY;
        private set => _cells[IndexOf(cell)] = value;
    }

    /// <summary>The colours under veils are left out.</summary>
    public static BoardModel Look()
    {
        var map = MapManager.instance;
        var board = new BoardModel(
            new eBubbleType[(map.GetLastBubbleIndexY() + 1 + SpareRows) * Width], map.GetViewTopBubblePosY(), map.PlayingBird?.Cell);
        foreach (var bubble in map.getCurrentViewBubbleList().Where(bubble => !bubble.IsBird))
        {
            board[bubble.Cell] = bubble.OverType == HIDDEN ? HIDDEN : bubble.BubbleType;
        }

        return board;
    }

    public bool Contains(Cell cell) =>
        cell.Y >= TopRow && cell.Y < RowCount && cell.X >= 0 && cell.X < MapManager.getMapDataWidthCount(cell.Y);

    public IEnumerable<Cell> Cells() =>
        Enumerable.Range(0, _cells.Length).Select(index => new Cell(index % Width, index / Width)).Where(Contains);

    /// <summary>Whether a shot could stick here.</summary>
    public bool IsOpen(Cell cell) =>
        Contains(cell) && this[cell] == EMPTY && (cell.Y == 0 || cell.Neighbours().Any(near => this[near] != EMPTY));

    /// <summary>The cells connected to the first ones through cells that pass the test, the first ones included.</summary>
    public List<Cell> Flood(IEnumerable<Cell> from, Func<eBubbleType, bool> passes)
    {
        List<Cell> found = [.. from];
        var seen = new bool[_cells.Length];
        found.ForEach(cell => seen[IndexOf(cell)] = true);
        for (var i = 0; i < found.Count; i++)
        {
            for (var side = eSide.LEFT; side <= eSide.LOWER_DIAGONAL; side++)
            {
                var near = found[i].Next(side);
                if (Contains(near) && !seen[IndexOf(near)] && passes(this[near]))
                {
                    seen[IndexOf(near)] = true;
                    found.Add(near);
                }
            }
        }

        return found;
    }

    /// <summary>The cells that would match a shot of this colour, with its own. Mirrors take any colour, and so may rainbows.</summary>
    public List<Cell> GroupAt(Cell cell, eBubbleType colour, bool withRainbows = false) =>
        Flood([cell], kind => (kind & OVER) == colour || kind.HasFlag(MIRROR) || (withRainbows && kind == RAINBOW));

    /// <summary>The board after a shot of a colour or a skill.</summary>
    public BoardModel After(eBubbleType shot, Landing landing)
    {
        var next = new BoardModel([.. _cells], TopRow, Bird);
        if (BubbleManager.isSkillBubbleType(shot))
        {
            next.Destroy(SkillManager.AreaOf(shot, landing.Hit ?? landing.Cell), isMatch: false);
        }
        else if (landing.Hit is { } hit && this[hit] == SWAP)
        {
            next[hit] = shot;
        }
        else
        {
            next.Land(shot, landing.Cell);
        }

        return next;
    }

    private static int IndexOf(Cell cell) => cell.X + (cell.Y * Width);

    private void Land(eBubbleType colour, Cell cell)
    {
        var around = cell.Neighbours();
        var popped = GroupAt(cell, colour).Count >= Common.BUBBLE_COLLEPSE_COUNT ? GroupAt(cell, colour, withRainbows: true) : [];
        this[cell] = colour;
        foreach (var veiled in popped.SelectMany(member => member.Neighbours()).Concat(around).Where(near => this[near] == HIDDEN))
        {
            this[veiled] = NORMAL;
        }

        popped.AddRange(around.Where(near => this[near] is BURST or POPPING));
        if (popped.Count == 0 && around.Any(near => this[near] == NEEDLE))
        {
            this[cell] = EMPTY;
        }

        Destroy(popped, isMatch: true);
    }

    private void Destroy(IReadOnlyCollection<Cell> targets, bool isMatch)
    {
        if (targets.Count == 0)
        {
            return;
        }

        var bursts = Flood(targets.Where(cell => this[cell] == BURST), kind => kind == BURST);
        foreach (var cell in targets.Where(Contains))
        {
            this[cell] = isMatch && this[cell].HasFlag(VINE) ? this[cell] & OVER : EMPTY;
        }

        foreach (var cell in bursts.SelectMany(burst => burst.Neighbours()).Where(Contains))
        {
            this[cell] = EMPTY;
        }

        DropLoose();
    }

    private void DropLoose()
    {
        var top = Enumerable.Range(0, Width).Select(x => new Cell(x, TopRow)).Where(cell => this[cell] != EMPTY);
        var held = Flood(top, kind => kind != EMPTY).ConvertAll(cell => (Cell: cell, Kind: this[cell]));
        Array.Clear(_cells);
        held.ForEach(bubble => this[bubble.Cell] = bubble.Kind);
    }
}
