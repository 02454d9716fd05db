namespace Lumo.Driver;

/// <summary>A play on a drawn board that is aimed by cells and read back as text, to look at single shots closely.</summary>
/// <param name="board">In the notation of the level files, where "/" may stand for a line break.</param>
/// <param name="seed">The seed of the play's draws.</param>
public sealed class BoardPlay(string board, int seed = 1) : IDisposable
{
    public TestGame Game { get; } = TestGame.OnBoard(board.Replace('/', '\n'), seed: seed);

    public BubbleShooter Shooter => IngameViewManager.instance.BubbleShooter;

    public MapManager Map => MapManager.instance;

    public IngameDataManager Data => IngameDataManager.instance;

    public eGameStatus Status => IngameManager.instance.GameStatus;

    /// <summary>The field on one line, without the empty cells at the ends of rows and the empty rows below.</summary>
    public string Board => string.Join(" / ", Map.BubbleMapDataField.Take(Map.GetLastBubbleIndexY() + 1).Select(row =>
        string.Join(' ', row.Select(bubble => CellCode.Of(bubble?.BubbleType ?? eBubbleType.EMPTY))).TrimEnd('.', ' ')));

    public HashSet<Cell> FilledCells => [.. Map.GetBubbles().Select(bubble => bubble.Cell)];

    /// <summary>The cells that the guide marks for an angle.</summary>
    public HashSet<Cell> Preview(float angle)
    {
        GuideLineManager.instance.Preview(angle);
        HashSet<Cell> marked = [.. GuideLineManager.instance.MarkedCells];
        GuideLineManager.instance.ResetGuideLine();
        return marked;
    }

    /// <summary>The straightest aim for which the guide marks a cell.</summary>
    public float? AngleTo(int x, int y) => Enumerable.Range(-128, 257)
        .OrderBy(Math.Abs)
        .Select(half => (float?)(half / 2f))
        .FirstOrDefault(angle => Preview(angle!.Value).Contains(new Cell(x, y)));

    public void ShootAt(int x, int y) => Shoot(AngleTo(x, y) ?? throw new InvalidOperationException($"No shot reaches ({x}, {y})."));

    public void Shoot(float angle)
    {
        Shooter.BubbleShooting(angle);
        Settle();
    }

    /// <summary>Fills the gauge with one last charge, and waits until the skill bubble has been loaded.</summary>
    public void LoadSkill()
    {
        SkillManager.instance.ChargeSkillGauge(Common.SKILL_FULL_CHARGE_VALUE);
        Game.Charge();
        Settle();
    }

    /// <summary>Waits for the next turn or the end of the level, and for the last falling bubble.</summary>
    public void Settle()
    {
        Game.WaitForTurn();
        Game.RunUntil(() => !FloatingBubbleManager.instance.HasFallingBubbles);
    }

    public void Dispose() => Game.Dispose();
}
