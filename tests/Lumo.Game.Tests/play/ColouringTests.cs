/*
 * Checks how MapToolClustering splits the random cells of a board into clusters and colours them.
 * Boards are written as text, parsed by LevelSource, and then either turned into nodes for
 * CalcClustering and IsOneMass or coloured as a whole level through Colour.
 */
namespace Lumo.Game.Tests;

public sealed class ColouringTests
{
    /// <summary>
    /// Group a asks for no cluster and group b for one, so the two a cells stay random while the
    /// two b cells, though apart, share a colour.
    /// </summary>
    private const string Field = "colours: 4\nclusters: ?=6 a=0 b=1\n? ? ? ? ? ? ? ? ? ? ?\n? ?* ? ? R ? ? ? ? ?\n? ? ? a a ? ? b ? ? b";

    [Theory]
    [InlineData("? ? ? ? ? ? ?", 3, "2 2 3")]
    [InlineData("? ? ? ? ? ? ? ?", 3, "2 3 3")]
    [InlineData("? ? ? ? ? . ? ? ?", 1, "8")]
    [InlineData("? ? ?", 5, "1 1 1")]
    [InlineData("? . ? . ? . ?", 2, "4")]
    [InlineData("? ? ? ?", -1, "4")]
    [InlineData("R", 2, "0")]
    public void AGroupIsCutIntoEvenClustersOfDifferentColours(string row, int count, string sizes)
    {
        MapToolClustering.ParseMapBubbles(LevelSource.Parse(row).Maps, out var nodes);

        var clusters = new MapToolClustering().CalcClustering("0", count, 4, nodes);

        Assert.Equal(sizes, string.Join(' ', clusters.Select(cluster => cluster.Count).Order()));
        // Empty clusters are left out because Single would fail on them.
        var colours = clusters.Where(cluster => cluster.Count > 0)
            .Select(cluster => Assert.Single(cluster.DistinctBy(node => node.Type)).Type);
        Assert.Distinct(colours);
        Assert.DoesNotContain(nodes, node => node.Type == eBubbleType.RANDOM);
    }

    [Fact]
    public void ASeedColoursACopyTheSameWayEveryTime()
    {
        var source = LevelSource.Parse(Field);

        var copy = Colour(source, 5);

        Assert.True(copy.PlaysLike(Colour(source, 5)));
        Assert.False(copy.PlaysLike(Colour(source, 6)));
        // The source still equals a fresh parse, so colouring wrote to the copy alone.
        Assert.True(source.PlaysLike(LevelSource.Parse(Field)));
        Assert.Equal(eBubbleType.RESCUE, Utils.GetOverType(copy.Maps[1][1]));
        Assert.Equal((eBubbleType.RED, copy.Maps[2][7]), (copy.Maps[1][4], copy.Maps[2][10]));
        var kinds = copy.Maps.SelectMany(row => row).Select(cell => cell & eBubbleType.OVER).ToList();
        Assert.Equal(2, kinds.Count(kind => kind == eBubbleType.RANDOM));
        Assert.DoesNotContain(eBubbleType.PURPLE, kinds);
    }

    [Theory]
    [InlineData("R ? Y", "B")]
    [InlineData("R ? Y\nB", "RYB")]
    [InlineData("R& ? Y\nB", "R")]
    public void AClusterAvoidsThePlainColoursAroundItWhileItCan(string board, string possible)
    {
        var source = LevelSource.Parse($"colours: 3\n{board}");

        // Thirty seeds give each possible colour a chance to turn up; sorting makes the result
        // independent of the order in which they did.
        var taken = Enumerable.Range(1, 30).Select(seed => Colour(source, seed * 7919).Maps[0][1]).Distinct().Order();

        Assert.Equal(possible, string.Concat(taken.Select(DataAsist.ToName)));
    }

    [Theory]
    [InlineData("R R\n. R", true)]
    [InlineData(". . R\nR", false)]
    [InlineData("R U R", false)]
    [InlineData(".", false)]
    public void OnePieceIsToldFromSeveral(string board, bool isOne)
    {
        MapToolClustering.ParseMapBubbles(LevelSource.Parse(board).Maps, out var nodes);

        Assert.Equal(isOne, MapToolClustering.IsOneMass(nodes));
    }

    private static LevelData Colour(LevelData source, int seed)
    {
        // The seed is passed on by reference, but from this method's own copy, so a caller's value
        // does not change.
        new MapToolClustering().calcLevelClustering(source, out var copy, ref seed);
        return copy;
    }
}
