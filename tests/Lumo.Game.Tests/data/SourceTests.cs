/*
 * Feeds small source texts with one deliberate fault each to the packer's readers and checks the
 * error they raise. Levels go through LevelSource, while texts, sheets and sounds are first cut by
 * SourceLine.Split, which is given the file name that the errors quote. A fault must surface as a
 * SourceException whose message names the place, so most cases check a line number as well as the
 * wording. One test instead parses a sound board and checks what the parser derives from it.
 */
using Lumo.Packer;

namespace Lumo.Game.Tests;

public sealed class SourceTests
{
    /// <summary>
    /// Odd rows are indented by half a cell and hold 10 cells, even rows 11. The faulty cases below
    /// edit this text by plain replacement, so each searched fragment has to occur exactly once.
    /// </summary>
    private const string Board = """
        R R Y Y ? ? ? ? a a a
         R R* Y ? ? ? ? ? ? a
        . . . G . . . . . . .
         . . H . . . . . . .
        . . B . . . . . . . .
        """;

    [Fact]
    public void TheBoardImpliesWhatIsNotSet()
    {
        // Nothing here states a mode, goal or colour count. The single R* gives RESCUE with a goal
        // of 1, and the colours R, Y, G and B give 4.
        var level = LevelSource.ParseValid(Board, 7, "seven.txt");

        Assert.Equal((eGameMode.RESCUE, 1u, 4u), (level.GameMode, level.Goal, level.UseableCnt));
        Assert.Equal((2, 1, 0), (level.MainClustering, level.AreaClustering[0], level.AreaClustering[1]));
        // The area letter lives in the clustering and not in the map, so drawing the maps gives ?
        // where the source had a.
        Assert.Equal(Board.Replace('a', '?'), LevelSource.Draw(level.Maps));
        Assert.Equal(new StarScores(4200, 8100, 10700), StarScores.For(moves: 20, total: 55, coloured: 50, special: 5, goal: 3));
    }

    [Theory]
    [InlineData("G .", "G", "(3): error: row 2 takes 11 cells")]
    [InlineData("G", "Q", "(3): error: 'Q' is no cell code")]
    [InlineData("H", "H*", "(4): error: row 3, cell 3 (H*) has an overlay")]
    [InlineData("H", "F", "cannot be played")]
    [InlineData(". B .", "B . .", "(5): error: row 4, cell 2 (B) is not joined")]
    [InlineData("H", "U", "an upward level has one bird and no rescue cells")]
    [InlineData("R R Y Y", "mode: all_clear\nR H Y Y", "(2): error: row 0, cell 2 (H) is hard")]
    [InlineData("R R Y Y", "colours: 3\nR R Y Y", "(4): error: row 2, cell 4 (G) is not among")]
    [InlineData("R R Y Y", "shooter: P\nR R Y Y", "the shooter holds only")]
    [InlineData("R R Y Y", "stars: 3 2 4\nR R Y Y", "the star scores must rise")]
    [InlineData("R R Y Y", "clusters: b=2\nR R Y Y", "must be an area on the board")]
    [InlineData("R R Y Y", "# note\nmovs: 3\nR R Y Y", "(2): error: there is no setting 'movs'")]
    public void AFaultyLevelNamesItsLine(string good, string bad, string message) =>
        Assert.Contains(message, Assert.Throws<SourceException>(
            () => LevelSource.ParseValid(Board.Replace(good, bad), 1, "one.txt")).Message);

    [Theory]
    [InlineData("key_a\ta\tb\tc\td\te\tf", "already in texts.tsv, line 1")]
    [InlineData("key_b\ta\tb\tc\td\te", "found 5 texts")]
    [InlineData("key_b\ta\tb\t \td\te\tf", "the ES text of key_b is blank")]
    [InlineData("Key_b\ta\tb\tc\td\te\tf", "lower case")]
    [InlineData("key_b\t{0}\t{0}\t{0}\t{1}\t{0}\t{0}", "the DE text of key_b has other placeholders")]
    public void AFaultyTextNamesItsLine(string line, string message)
    {
        var fault = Assert.Throws<SourceException>(
            () => TextPacker.Read(SourceLine.Split("key_a\ta\tb\tc\td\te\tf\n" + line, "texts.tsv")));
        Assert.StartsWith("texts.tsv(2)", fault.Message);
        Assert.Contains(message, fault.Message);
    }

    [Theory]
    [InlineData("id refId refType value", "(1): error: the columns must be: id refType refId value")]
    [InlineData("id refType refId value\n1 currency 1", "(2): error: expected 4 columns")]
    [InlineData("id refType refId value\n1 currency one 5", "(2): error: 'one' does not fit the column refId")]
    [InlineData("id refType refId value\n1 a 1 5\n1 a 2 5\n2 a 1 5\n1 a 1 5", "(5): error: the id 1 is used twice")]
    public void AFaultySheetNamesItsLine(string sheet, string message) => Assert.Contains(message, Assert.Throws<SourceException>(
        () => TablePacker.ReadSheet(SourceLine.Split(sheet, "packages.txt"), new List<PackagesDataSheetSerializable>())).Message);

    [Fact]
    public void ASoundCannotStandBehindALongerNameThatContainsIt() =>
        Assert.Throws<SourceException>(() => TablePacker.ReadSounds(SourceLine.Split("[SfxUI]\ntap_twice\ntap", "sound.txt")));
}
