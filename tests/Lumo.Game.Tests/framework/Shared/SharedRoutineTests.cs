/*
 * Pins the shared helpers whose exact results matter: seeded random streams, splitting bubble
 * values, comparing versions, measuring elapsed time and packing text. Most tests are tables of
 * input and expected output, and the clock test reopens the host with a fake clock.
 */
using Microsoft.Extensions.Time.Testing;
using static LUMO_INGAME.eBubbleType;

namespace Lumo.Game.Tests;

public sealed class SharedRoutineTests : DataFolderTest
{
    [Theory]
    [InlineData(0, new[] { 72, 81, 76, 55, 20, 55, 90, 44 })]
    [InlineData(42, new[] { 66, 14, 12, 52, 16, 26, 72, 51 })]
    [InlineData(-99, new[] { 44, 86, 96, 68, 90, 7, 26, 10 })]
    public void EveryStreamRunsTheSeedsSequenceAtItsOwnPace(int seed, int[] expected)
    {
        // Setting the seed again restarts the streams, so the draw made in between must leave no
        // trace.
        TRandom.SetRandomSeed(seed);
        TRandom.GetRandomValue("first", 100);
        TRandom.SetRandomSeed(seed);

        Assert.Equal(expected, expected.Select(_ => TRandom.GetRandomValue("first", 0, 100)).ToArray());
        // An empty range gives its only value but still uses up a draw, which is why the next
        // value is the second of the sequence. It also shows that this stream did not move along
        // with the first.
        Assert.Equal(3, TRandom.GetRandomValue("second", 3, 3));
        Assert.Equal(expected[1], TRandom.GetRandomValue("second", 100));
    }

    // The runtime's seeded generator is the same algorithm today, but does not promise to stay so.
    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    [InlineData(1_900_000_123)]
    public void SeedsThatOverflowAndWideRangesFollowTheAlgorithm(int seed)
    {
        var (ours, reference) = (new SeededRandom(seed), new Random(seed));
        for (var draw = 0; draw < 200; draw++)
        {
            Assert.Equal(reference.NextDouble(), ours.NextDouble());
            // This range is 2,147,484,648 wide, more than an int can hold, and the runtime handles
            // such ranges separately. Mixing both calls also reveals a difference in how many
            // draws each takes.
            Assert.Equal(reference.Next(int.MinValue, 1000), ours.Next(int.MinValue, 1000));
        }
    }

    /// <summary>
    /// Without an overlay the result is EMPTY and the value itself is the base. BURST remains as
    /// base beside RESCUE, while NORMAL and RED | VINE give EMPTY as base beside their overlays.
    /// </summary>
    [Theory]
    [InlineData(RED, eDetectResult.EMPTY, RED, EMPTY)]
    [InlineData(BURST | RESCUE, eDetectResult.DETECT, BURST, RESCUE)]
    [InlineData(NORMAL | CHANGE, eDetectResult.DETECT, EMPTY, CHANGE)]
    [InlineData(RED | VINE | HIDDEN, eDetectResult.DETECT, EMPTY, HIDDEN)]
    public void ABubbleValueSplitsIntoBaseAndOverlay(eBubbleType value, eDetectResult result, eBubbleType baseType, eBubbleType overlay) =>
        Assert.Equal((result, baseType, overlay), (Utils.TryDetectionOverType(value, out var foundBase, out var found), foundBase, found));

    /// <summary>
    /// Parts compare as numbers from left to right, so 9 is older than 10. In 1.x.0_1 the leading 1
    /// decides before the x is read, but in 2.x.0_1 the x is reached and counts as needing an
    /// update. Null needs none, an empty text does.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", true)]
    [InlineData("2.0.10_2010", false)]
    [InlineData("2.0.10_2011", true)]
    [InlineData("2.1.0_1", true)]
    [InlineData("2.0.9_9999", false)]
    [InlineData("1.x.0_1", false)]
    [InlineData("2.x.0_1", true)]
    public void AnUpdateIsNeededWhenTheLastVersionIsNewerOrUnreadable(string? last, bool needed) =>
        Assert.Equal(needed, Utils.CompareVersionForNeedUpdate("2.0.10_2010", last));

    /// <summary>
    /// Noon UTC is 14:00 in the zone set here, and a time without Z is read as local. So 13:00:00
    /// is exactly 3600 seconds ago and passes, and one second later does not. An unreadable time
    /// counts as passed.
    /// </summary>
    [Theory]
    [InlineData("2030-01-01T11:00:00.000Z", true)]
    [InlineData("2030-01-01T11:00:01.000Z", false)]
    [InlineData("2030-01-01 13:00:00", true)]
    [InlineData("2030-01-01 13:00:01", false)]
    [InlineData("never", true)]
    public void AnHourHasPassedByTheGamesClock(string since, bool passed)
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null));
        Reopen(new HostOptions { Clock = clock });

        Assert.Equal(passed, Utils.UtcTimeAfterTime(since, 3600));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"name\":\"Grüße, 泡泡\"}")]
    public void APackedTextIsGzipAndComesBack(string text)
    {
        var packed = TZip.CompressToString(text);
        // The opening bytes of a gzip stream read like this in Base64, whatever the text, even an
        // empty one.
        Assert.StartsWith("H4sI", packed);
        Assert.Equal(text, TZip.DecompressToString(packed));
    }
}
