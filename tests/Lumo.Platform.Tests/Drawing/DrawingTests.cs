/*
 * Renders scenes without a window and checks the outcome by allocated bytes, by single pixels and
 * by measured text. The pixel tests put a screen in the scene, decode what Renderer.Capture
 * returns and sample points worked out from the layout. Scene coordinates start at the middle and
 * grow upwards while bitmap rows grow downwards, hence the subtractions from 667.
 */
using Lumo.Content;
using Lumo.Driver;
using SkiaSharp;

namespace Lumo.Platform.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void AnAnimatedSceneAllocatesNothingPerFrame()
    {
        using var host = HeadlessHost.Started(KitGallery.SceneName);
        using var surface = SKSurface.Create(new SKImageInfo(375, 667));
        var canvas = surface.Canvas;
        // The first 240 frames fill caches and compile code, so that the 60 measured frames show
        // only what a steady frame allocates.
        DrawFrames(240);
        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawFrames(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void DrawFrames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Runtime.Frame(GameTime.StepSeconds);
                Renderer.Draw(canvas, 0.5f);
            }
        }
    }

    [Fact]
    public void MasksAndGroupAlphaReachThePixels()
    {
        using var host = HeadlessHost.Started();
        var screen = Kit.Group("screen",
            Kit.Cover("white").With<Solid>(),
            Kit.Group("mask", Kit.Group("red").Sized(600).With(new Solid { Color = new Color(1, 0, 0) })).Sized(100).At(0, 300).Masked()
                .With(new CanvasGroup { Alpha = 0.5f }));
        screen.With<Canvas>().SetParent(null);

        using var picture = SKBitmap.Decode(Renderer.Capture());
        // Half-transparent red over white leaves about half of the green, near 127.
        Assert.InRange(picture.GetPixel(375, 667 - 300).Green, 126, 129);
        // This point is 100 below the mask's centre. The red square of 600 would cover it, but the
        // mask reaches only 50, so white proves the clipping.
        Assert.Equal(SKColors.White, picture.GetPixel(375, 667 - 200));
    }

    [Fact]
    public void AWideButtonKeepsItsRoundEndsAtEveryWindowSize()
    {
        using var host = HeadlessHost.Started();
        Kit.Group("screen", Kit.Cover("black").With(new Solid { Color = new Color(0, 0, 0) }), Kit.PillButton("button", Tone.Green, "", 600, 92))
            .With<Canvas>().SetParent(null);

        // The scales run from 0.30 to 0.69 in steps of one hundredth.
        Assert.All(Enumerable.Range(30, 40).Select(percent => percent / 100f), scale =>
        {
            // The shoulder is inside a round end, but outside one that is stretched with the middle.
            using var picture = SKBitmap.Decode(Renderer.Capture(scale));
            Assert.InRange(picture.GetPixel((int)((375 + 245) * scale), (int)((667 - 32) * scale)).Green, 150, 255);
        });
    }

    [Theory]
    [InlineData("Short", false, false)]
    [InlineData("Several words that need more than one line", true, false)]
    [InlineData("沒有空格的中文句子也必須在框內換行才可以", true, false)]
    [InlineData("Several words that need more than one line", false, true)]
    public void TextWrapsAndShrinksIntoItsBoxOrSaysThatItCannot(string text, bool wraps, bool overflows)
    {
        // The box is 200 by 100. Unwrapped, the long sentence stays too wide even after shrinking,
        // so Overflows must be true and agree with the measured size.
        var label = new Node("label").Sized(200, 100).Add(new Label { Text = text, FontSize = 40, Wraps = wraps });
        Assert.Equal((overflows, overflows), (label.Overflows, label.TextSize.X > 200 || label.TextSize.Y > 100));
        Assert.All(text, character => Assert.True(Fonts.CanDraw(character)));
    }
}
