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
        Report(new
        {
            frameMs = level.Playing.MedianMs,
            frameP99Ms = level.Playing.P99Ms,
            bareFrameMs = bare.MedianMs,
            logicTimesRealtime = level.LogicTimesRealtime,
            idleBytesPerFrame = level.Idle.BytesPerFrame,
            level = level.Level,
            bareCopyFrameMs = copied.MedianMs,
            layerFrameMs = layer.MedianMs,
            layerBytesPerFrame = layer.BytesPerFrame,
        });
        return 0;
    }

    private static FrameTimes MeasureLayer(SKCanvas canvas)
    {
        using var host = HeadlessHost.Started();
        BareScene.Build();
        return FrameTimes.Measure(() =>
        {
            Runtime.Frame(GameTime.StepSeconds);
            Renderer.Draw(canvas, 1);
        });
    }
}
