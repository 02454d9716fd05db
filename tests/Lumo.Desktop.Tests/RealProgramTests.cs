/*
 * Drives the real program in a window and compares pixels around two controls before and after
 * input. The positions come from a headless run of the same scene, because the windowed program
 * can only be seen and clicked from outside.
 */
using Lumo.Content;
using Lumo.Driver;

namespace Lumo.Desktop.Tests;

public sealed class RealProgramTests
{
    private const float Radius = 30;

    [Fact]
    public void AStillControlChangesWithAClickOrTheWheelAndNotWithout()
    {
        var (box, row) = PlacesInGallery("Checkbox", "Progress");
        using var game = new WindowedGame(environment: $"LUMO_FirstScene={KitGallery.SceneName}");

        // The board springs in, and a slow start may show one picture of that for long.
        game.StillPixelsAround(box.X, box.Y, Radius);
        // These two pictures are the baselines for all that follows, so they are taken before the
        // first click.
        var list = game.StillPixelsAround(row.X, row.Y, Radius);
        var unticked = game.StillPixelsAround(box.X, box.Y, Radius);

        // This click is level with the box but far to its left, so it must leave it unticked.
        game.Click(10, box.Y);
        Assert.Equal(unticked, game.StillPixelsAround(box.X, box.Y, Radius));

        game.Click(box.X, box.Y);
        Eventually.True(() => !game.PixelsAround(box.X, box.Y, Radius).SequenceEqual(unticked), () => "The click changed nothing.");
        Assert.Equal(list, game.PixelsAround(row.X, row.Y, Radius));

        game.ScrollDown(row.X, row.Y);
        Eventually.True(() => !game.PixelsAround(row.X, row.Y, Radius).SequenceEqual(list), () => "The wheel changed nothing.");

        Assert.Equal(0, game.Close());
        Assert.Empty(game.Program.Errors);
    }

    private static (Vector2, Vector2) PlacesInGallery(string one, string other)
    {
        using var host = HeadlessHost.Started(KitGallery.SceneName);

        // Rows and lists place their children when the scene is first looked at.
        Renderer.Visible();
        // Both positions are worked out before the host is disposed on return.
        return (Screen.FromCanvas(Scenes.Find(one)!.Position), Screen.FromCanvas(Scenes.Find(other)!.Position));
    }
}
