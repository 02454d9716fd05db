/*
 * Checks the map strings in which a level's bubbles are stored, each a kind code, a colon and cell
 * entries that end in a slash. A cell number counts along rows of 11, so 14 is row 1, column 3.
 * The writer is strict and refuses what the reader could not restore, while the reader tolerates
 * several oddities, and the tests fix where that tolerance ends.
 */
using CsCheck;
using static LUMO_INGAME.eBubbleType;

namespace Lumo.Game.Tests;

public sealed class MapStringTests
{
    /// <summary>
    /// The random bubble at cell 2 comes before the blue one at cell 11, so D precedes B, and cell
    /// 12 joins the D string already begun.
    /// </summary>
    [Fact]
    public void KindsAreWrittenInTheOrderTheyAreMet() =>
        Assert.Equal(["R:0/1/", "D:2_M/12_OHD_R2/", "B:11_OCM/"], DataLoader.WriteLevel(LevelSource.Parse("R R ?\nB~ b%"))!.Maps);

    [Fact]
    public void EveryKindThatCanBeDrawnComesBack()
    {
        var level = LevelSource.Parse("""
            R Y B G P H X S W N O
             U $ F M ? z a* . . .
            R* Y~ B> G& P% ?- ?= R| R^ R@ R+
            """);

        Assert.True(DataLoader.ReBalancing(DataLoader.WriteLevel(level), out var read));
        Assert.Equal(level.Maps, read.Maps);
        Assert.Equal(level.Clusterings, read.Clusterings);
        Assert.Equal(Json.Write(LevelInfoSerialize.Of(level)), Json.Write(LevelInfoSerialize.Of(read)));
    }

    [Theory]
    [InlineData(ITEM_BOMB)]
    [InlineData(ITEM_LASER)]
    [InlineData(NORMAL)]
    [InlineData(RESCUE)]
    [InlineData(RED | RESCUE | CHANGE)]
    public void AKindThatCouldNotBeReadBackIsNotWritten(eBubbleType bubble)
    {
        var level = LevelSource.Parse("R R");
        level.Maps[0][1] = bubble;
        Assert.Null(DataLoader.WriteLevel(level));
    }

    /// <summary>
    /// An entry counts only once its slash is read, so "R:5" leaves the cell untouched. A minus
    /// sign is ignored, text that is no number means cell 0, and a cluster number is taken as it
    /// stands.
    /// </summary>
    [Theory]
    [InlineData("R:5", 5, EMPTY, eClusteringType.MASTER)]
    [InlineData("R:-5/", 5, RED, eClusteringType.NONE)]
    [InlineData("R:abc/:ignored", 0, RED, eClusteringType.NONE)]
    [InlineData("R:54/", 54, RED, eClusteringType.NONE)]
    [InlineData("R:14_OCM_R3/", 14, RED | CHANGE, eClusteringType.NONE)]
    [InlineData("D:14/", 14, RANDOM, eClusteringType.MASTER)]
    [InlineData("D:14_N/", 14, RANDOM, eClusteringType.NONE)]
    [InlineData("D:14_OHD/", 14, RANDOM | HIDDEN, eClusteringType.NONE)]
    [InlineData("D:14_31/", 14, RANDOM, (eClusteringType)31)]
    public void TheReaderIsLenient(string mapString, int index, eBubbleType bubble, eClusteringType cluster)
    {
        var level = Read(mapString)!;
        Assert.Equal((bubble, cluster), (level.Maps[index / 11][index % 11], level.Clusterings[index / 11][index % 11]));
    }

    /// <summary>
    /// With five rows the last cell is 54, so 55 is refused. The lowest int is refused too, as it
    /// has no positive counterpart.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("R")]
    [InlineData("R:")]
    [InlineData("r:1/")]
    [InlineData("IBB:1/")]
    [InlineData("R:1_XX/")]
    [InlineData("D:1_R31/")]
    [InlineData("R:55/")]
    [InlineData("R:-2147483648/")]
    public void ABadStringFailsTheLevel(string mapString) => Assert.Null(Read(mapString));

    /// <summary>
    /// Joins valid fragments at random, which gets further into the reader than random characters
    /// would. Any result other than null must keep its five rows.
    /// </summary>
    [Fact]
    public void ArbitraryStringsAreReadOrRefused() =>
        Gen.OneOfConst("R:", "D:", "")
            .Select(Gen.OneOfConst(":", "/", "_", "-", "7", "99999", "R", "R2", "OCM", "M", " ", "\0").Array[0, 12])
            .Sample((code, pieces) => Read(code + string.Concat(pieces)) is null or { RowCount: 5 }, iter: 5000);

    private static LevelData? Read(string mapString) =>
        DataLoader.ReBalancing(new() { LvInfo = new() { MaxRow = 5 }, Maps = [mapString] }, out var level) ? level : null;
}
