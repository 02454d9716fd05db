/*
 * Saves one picture for each top folder of art, named after the folder, with every sprite scaled
 * into a labelled cell.
 */
using Lumo.Content;
using Lumo.Driver;
using static Lumo.Content.Kit;

namespace Lumo.Dev;

/// <summary>A contact sheet of each folder of art.</summary>
internal sealed class ArtShots : ShotSet
{
    private const int Columns = 10;
    private static readonly Vector2 Cell = new(170, 190);

    public override void Take()
    {
        using var host = HeadlessHost.Started();
        foreach (var folder in Sprites.Paths.GroupBy(path => path.Split('/')[0]))
        {
            var sheet = ContactSheet.Show(Columns, Cell, [.. folder.Select(Sample)]);
            Save(host, folder.Key);
            // Removed at once, or this sheet would still be in the scene when the next is saved.
            sheet.DestroyNow();
        }
    }

    private static Node Sample(string path)
    {
        var size = Sprites.Require(path).Size;
        // Fits the longer side into 156 but enlarges by no more than 1.5: 312 x 100 is halved to
        // 156 x 50, and 40 x 40 grows only to 60 x 60.
        size *= Math.Min(1.5f, 156 / Math.Max(size.X, size.Y));
        return Group(path,
            Icon("Art", path, 0).Sized(size.X, size.Y).At(0, 12),
            Text("Name", path.Split('/')[1], 15).Tinted(Color.White).Wide(Cell.X).AtBottom(12));
    }
}
