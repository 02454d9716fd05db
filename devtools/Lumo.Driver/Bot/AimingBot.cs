using System.Security.Cryptography;
using System.Text;

namespace Lumo.Driver;

/// <summary>Plays the level that is running, as a good player without items would.</summary>
public sealed class AimingBot(TestGame game, int seed)
{
    private const int TraceLength = 16;

    private readonly Planner _planner = new(seed);

    /// <summary>Whether it presses, aims and lets go with the real pointer. Otherwise it calls what those presses call.</summary>
    public bool UsesPointer { get; init; }

    /// <summary>Called at the start of each turn with the number of turns taken.</summary>
    public Action<int>? BeforeTurn { get; init; }

    /// <summary>Plays until the clear has been recorded, the moves have run out, or the game no longer goes on.</summary>
    public PlayReport Play()
    {
        var boards = new StringBuilder();
        var turns = 0;
        for (; game.TryWaitForTurn() && !TestGame.IsLevelOver; turns++)
        {
            boards.AppendLine(TestGame.DrawBoard());
            BeforeTurn?.Invoke(turns);
            if (!TryMake(_planner.Choose()))
            {
                break;
            }
        }

        var hasEnded = TestGame.IsLevelOver && game.TryWaitForResult();
        var isClear = hasEnded && IngameManager.instance.GameStatus == eGameStatus.GAME_CLEAR;
        var level = IngameAdaptor.instance.CurrentLevelData;
        var score = IngameDataManager.instance.CurrentScore;
        var stars = isClear ? IngameDataManager.instance.LastGameGetStarCount : 0;
        var trace = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(boards + TestGame.DrawBoard())))[..TraceLength];
        var result = isClear ? PlayReport.Clear : hasEnded ? PlayReport.Failed : PlayReport.Stuck;
        return new PlayReport(level.Level, seed, result, score, stars, turns, trace);
    }

    /// <summary>Takes one turn, and returns while its shot or charge is under way.</summary>
    public void TakeTurn()
    {
        game.WaitForTurn();
        if (!TryMake(_planner.Choose()))
        {
            throw new InvalidOperationException($"The game did not take the bot's move. {game.Describe()}");
        }
    }

    private bool TryMake(Move move)
    {
        for (var i = 0; i < move.Swaps; i++)
        {
            game.Swap(UsesPointer);
        }

        if (move.Angle is { } angle)
        {
            game.Fire(angle, UsesPointer);
        }
        else
        {
            game.Charge(UsesPointer);
        }

        return IngameManager.instance.GameStatus != eGameStatus.PLAYER_TURN;
    }
}
