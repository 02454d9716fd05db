/*
 * Draws each packaged level as a small captioned board and puts them all on one contact sheet.
 * Take hands every level to Board, which colours it and has Bubble place the sprites; no level is
 * played.
 */
using Lumo.Content;
using Lumo.Driver;
using static Lumo.Content.Kit;

namespace Lumo.Dev;

/// <summary>All the boards of the campaign, coloured as for a play, on one sheet.</summary>
internal sealed class LevelShots : ShotSet
{
    private const float Zoom = 0.25f;
    private static readonly Vector2 Cell = new(200, 490);

    public override void Take()
    {
        using var host = HeadlessHost.Started();
        ContactSheet.Show(Constants.LevelCountPerStage, Cell, [.. PackagedData.LoadLevels().Values.Select(Board)]);
        Save(host, "boards");
    }

    private static Node Board(LevelData level)
    {
        // The call takes the seed by reference, so each board starts from its own 1 and keeps its
        // colours whatever boards come before it.
        var seed = 1;
        MapToolClustering.instance.calcLevelClustering(level, out var coloured, ref seed);
        var title = Caption("Title", $"{level.Level} · {level.ShootLimit} moves", 20, level.GameType == eGameType.HARD ? Tone.Pink : Tone.Plum);
        return Group("Level", title.AtTop(18), Group("Board", LevelCell.AllOf(coloured).SelectMany(Bubble)).AtTop(46).Scaled(Zoom));
    }

    /// <summary>
    /// Column 5 of an even row sits at x = 0, and odd rows move half a bubble right. Rows go down,
    /// hence the negative y.
    /// </summary>
    private static IEnumerable<Node> Bubble(LevelCell cell) => BubbleArt.SpritesOf(cell.Bubble).Select(sprite => Group("Bubble")
        .At((cell.Column - 5 + (cell.Row % 2 / 2f)) * Common.BUBBLE_DIAMETER, -cell.Row * Common.BUBBLE_HEIGHT_GAP_SIZE)
        .With(new Image { Sprite = sprite }));
}
