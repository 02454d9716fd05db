/*
 * Picks the level with the most bubbles in view and measures it in three runs on one game. The
 * idle run comes first, while the board is still untouched; the playing run adds aiming, shooting
 * and drawing; the last repeats the play without drawing. Play is shared by the last two, and its
 * frame counter runs on from one to the other.
 */
using System.Diagnostics;
using Lumo.Driver;
using SkiaSharp;

namespace Lumo.Dev;

/// <summary>The busiest level: at rest, while it is aimed at and shot into, and without drawing.</summary>
internal sealed record LevelBench(uint Level, FrameTimes Idle, FrameTimes Playing, double LogicTimesRealtime)
{
    private const int AimFrames = 30;
    private const int LogicFrames = 20_000;

    public static LevelBench Measure(SKCanvas canvas)
    {
        using var game = TestGame.LoggedIn();
        game.HasNetwork = false;
        var level = Global.GameDataMgr.DicStageData.Values.SelectMany(stage => stage.LevelDatas.Values).MaxBy(Busyness)!.Level;
        game.StartLevel(level);
        game.WaitForTurn();
        var idle = FrameTimes.Measure(() => Draw(Step));

        var frame = 0;
        var playing = FrameTimes.Measure(() => Draw(Play));
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < LogicFrames; i++)
        {
            Play();
        }

        // Game time simulated divided by the time it took: a result of 50 means that 50 seconds of
        // play were computed in one second.
        return new LevelBench(level, idle, playing, Math.Round(LogicFrames * GameTime.StepSeconds / watch.Elapsed.TotalSeconds));

        void Draw(Action step)
        {
            step();
            Renderer.Draw(canvas, 1);
        }

        // Sweeps the aim and fires. The level starts again when it ends.
        void Play()
        {
            var shooter = IngameViewManager.instance.BubbleShooter;
            if (IngameManager.instance.GameStatus == eGameStatus.PLAYER_TURN && shooter.isShootReady)
            {
                // The counter rises only on frames that can shoot, so the sweep pauses while a
                // bubble flies. Every 30th such frame fires: at frame 30 the angle is sin(1.11),
                // about 0.9 of the widest.
                var angle = ShootControlManager.RoundAngle(ShotProbe.WidestAngle * MathF.Sin(++frame * 0.037f));
                GuideLineManager.instance.SetGuideLine();
                GuideLineManager.instance.Preview(angle);
                if (frame % AimFrames == 0)
                {
                    shooter.BubbleShooting(angle);
                }
            }
            else if (TestGame.IsLevelOver || IngameDataManager.instance.CurrentBubbleCount <= 1)
            {
                // Without a restart a finished or almost empty board would leave the remaining
                // frames with little to measure.
                IngameManager.instance.GameRetry();
                game.WaitForTurn();
            }

            Step();
        }
    }

    private static void Step() => Runtime.Frame(GameTime.StepSeconds);

    /// <summary>The bubbles that are in view at the start; those with an overlay count twice.</summary>
    private static int Busyness(LevelData level) => level.Maps
        .TakeLast(Common.BUBBLE_ACTIVE_HEIGHT_COUNT)
        .SelectMany(row => row)
        .Sum(cell => cell == eBubbleType.EMPTY ? 0 : cell > eBubbleType.OVER ? 2 : 1);
}
