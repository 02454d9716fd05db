/*
 * Runs the benchmarks one after another and reports them as a single JSON line. The bare scenes,
 * the layer, the level and the lobby all draw to one CPU surface of phone size, so their times can
 * be compared; the start is timed in a process of its own. MeasureLayer and MeasureLobby each own
 * a host or game that is disposed before the next measurement begins.
 */
using System.CommandLine;
using Lumo.Driver;
using SkiaSharp;

namespace Lumo.Dev;

/// <summary>./dev bench: frame times at 750 x 1334 on the CPU.</summary>
internal sealed class BenchCommand() : DevCommand("bench", "Measures drawing, the rules, start-up and memory")
{
    protected override int Run(ParseResult arguments)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.PhoneSize.X, (int)Screen.PhoneSize.Y));
        var bare = FrameTimes.Measure(BareScene.Direct(surface.Canvas, onWholePixels: false));
        var copied = FrameTimes.Measure(BareScene.Direct(surface.Canvas, onWholePixels: true));
        var layer = MeasureLayer(surface.Canvas);
        var level = LevelBench.Measure(surface.Canvas);
        var lobby = MeasureLobby(surface.Canvas);
        var start = StartBench.Measure();
        Report(new
        {
            frameMs = level.Playing.MedianMs,
            frameP99Ms = level.Playing.P99Ms,
            bareFrameMs = bare.MedianMs,
            logicTimesRealtime = level.LogicTimesRealtime,
            idleBytesPerFrame = level.Idle.BytesPerFrame,
            firstFrameMs = start.FirstFrameMs,
            titleMs = start.TitleMs,
            rssMb = start.RssMb,
            level = level.Level,
            lobbyFrameMs = lobby.MedianMs,
            lobbyFrameP99Ms = lobby.P99Ms,
            bareCopyFrameMs = copied.MedianMs,
            layerFrameMs = layer.MedianMs,
            layerBytesPerFrame = layer.BytesPerFrame,
        });
        return 0;
    }

    /// <summary>
    /// Draws the same picture as BareScene.Direct, but through scene nodes, so the gap between
    /// layerFrameMs and bareFrameMs is what the platform adds.
    /// </summary>
    private static FrameTimes MeasureLayer(SKCanvas canvas)
    {
        using var host = HeadlessHost.Started();
        BareScene.Build();
        return FrameTimes.Measure(() => StepAndDraw(canvas));
    }

    /// <summary>The map of a stage that is nearly done, scrolled up and down by the wheel.</summary>
    private static FrameTimes MeasureLobby(SKCanvas canvas)
    {
        const int FramesOneWay = 240;
        using var game = TestGame.InLobby(39);
        var frame = 0;
        return FrameTimes.Measure(() =>
        {
            // Integer division turns the wheel round every 240 frames: frames 0 to 239 scroll by
            // -0.05, 240 to 479 by 0.05, and so on, which keeps the map moving throughout the run.
            Pointer.Scroll(Screen.Size / 2, frame++ / FramesOneWay % 2 == 0 ? -0.05f : 0.05f);
            StepAndDraw(canvas);
        });
    }

    private static void StepAndDraw(SKCanvas canvas)
    {
        Runtime.Frame(GameTime.StepSeconds);
        Renderer.Draw(canvas, 1);
    }
}
