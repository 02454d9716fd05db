namespace Lumo.Driver;

/// <summary>The real game on a board drawn as text, waiting at the player's first turn.</summary>
public sealed class BoardPlay : IDisposable
{
    /// <summary>Lends the play its number; it has no tutorial.</summary>
    private const uint HostLevel = 4;

    /// <param name="board">A level in the notation of the level files, where "/" may stand for a line break.</param>
    /// <param name="character">Whose skill the gauge charges.</param>
    /// <param name="seed">The seed of the play's draws.</param>
    public BoardPlay(string board, eCharacterType character = eCharacterType.WRENNA, int seed = 1)
    {
        Game = TestGame.OnBlankPage();
        try
        {
            Enter(LevelSource.Parse(board.Replace('/', '\n'), HostLevel), character, seed);
        }
        catch
        {
            Game.Dispose();
            throw;
        }
    }

    public TestGame Game { get; }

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
        Shooter.ChargeSkillByShootBubble(null);
        Settle();
    }

    /// <summary>Waits for the next turn or the end of the level, and for the last falling bubble.</summary>
    public void Settle() => Game.RunUntil(() => !FloatingBubbleManager.instance.HasFallingBubbles
        && (Status is eGameStatus.GAME_CLEAR or eGameStatus.GAME_FAILD || (Status == eGameStatus.PLAYER_TURN && Shooter.isShootReady)));

    public void Dispose() => Game.Dispose();

    private void Enter(LevelData sketch, eCharacterType character, int seed)
    {
        var adaptor = IngameAdaptor.instance;
        adaptor.FixedSeed = seed;
        adaptor.SetIngamePlayData(IngameAdaptor.eConnectType.NORMAL_GAME, HostLevel);
        var level = adaptor.CurrentLevelData;
        (level.Maps, level.StaticsBubbles, level.GameMode) = (sketch.Maps, sketch.StaticsBubbles, sketch.GameMode);
        (level.ShootLimit, level.UseableCnt, level.Goal) = (sketch.ShootLimit, sketch.UseableCnt, sketch.Goal);
        adaptor.GoIngameScene(0, 0, false, false);
        CharacterManager.instance.SetCharacter(character);
        Settle();
    }
}
