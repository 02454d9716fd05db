/*
 * Pins down the JSON format of plain field-based records and of free-form maps: what is written,
 * how loosely values are read, and what survives bad input. The nested types at the end are the
 * samples, and their attributes and inheritance are part of what is tested. Json.Read builds a new
 * object, while Json.Overwrite changes an existing one and leaves fields the text does not
 * mention.
 */
using System.Text.Json;

namespace Lumo.Platform.Tests;

public sealed class JsonTests
{
    public enum Mode
    {
        None,
        Upward = 2,
    }

    [Fact]
    public void WritesFieldsInOrderWithAbsentTextsAndListsEmpty()
    {
        // Cache is set to 9 to show that a skipped field stays out of the output.
        var record = new Record { Id = uint.MaxValue, Mode = Mode.Upward, Ratio = 0.1f, Cache = 9 };
        record.Inner.Name = "é\"泡";
        Assert.Equal(
            """{"Id":4294967295,"_count":3,"Text":"","Mode":2,"Ratio":0.1,"Items":[],"Inner":{"Name":"é\"泡"}}""",
            Json.Write(record));
    }

    [Fact]
    public void ReadsWhatIsThereAndKeepsTheRest()
    {
        // Values are converted where they can be: "7" becomes the number 7 and 12 becomes the text
        // "12". A null or missing text reads as empty, and Cache stays 0 although the input names
        // it.
        var record = Json.Read<Record>("""{"Id":"7","unknown":[1],"Cache":5,"Mode":2,"Text":null,"Items":[{"Name":12},{}]}""");
        Assert.Equal((7u, 3, 0, Mode.Upward, "", ""), (record.Id, record.Count, record.Cache, record.Mode, record.Text, record.Inner.Name));
        Assert.Equal(["12", ""], record.Items!.Select(item => item.Name));

        // Id is absent here and keeps its 7, but the list is replaced rather than extended, so one
        // item remains.
        Json.Overwrite("""{"_count":8,"Items":[{"Name":"only"}]}""", record);
        Assert.Equal((7u, 8, "only"), (record.Id, record.Count, Assert.Single(record.Items!).Name));
    }

    [Fact]
    public void NullEntriesOfListsAreLeftOutOnlyWhenAskedAndNeverFromAPlacedList()
    {
        const string Text = """{"Items":[null,{"Name":"a"}],"Inner":{"Name":"b"}}""";
        // Unless skipping is asked for, a null entry still takes its place as an item whose Name
        // is null.
        Assert.Equal([null, "a"], Json.Read<Record>(Text).Items!.Select(item => item.Name));

        var record = (Record)Json.Read(Text, typeof(Record), skipsNullItems: true);
        Assert.Equal(("a", "b"), (Assert.Single(record.Items!).Name, record.Inner.Name));

        // In the placed list the null becomes 0, so that 3 keeps index 2; the loose list closes
        // the gap.
        var counts = (Counts)Json.Read("""{"Placed":[1,null,3],"Loose":[1,null,3]}""", typeof(Counts), skipsNullItems: true);
        Assert.Equal([1, 0, 3], counts.Placed);
        Assert.Equal([1, 3], counts.Loose);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Id":5""")]
    [InlineData("""{"Id":-1}""")]
    [InlineData("""{"Id":1e99}""")]
    [InlineData("""{"Id":5,"Mode":"Upward"}""")]
    [InlineData("""{"Id":5,"Items":{}}""")]
    [InlineData("""{"Id":5,"Text":[]}""")]
    [InlineData("""{"Id":5,"Text":"\ud800"}""")]
    public void TextThatDoesNotFitChangesNothing(string text)
    {
        // Several inputs hold a valid Id of 5 ahead of the fault. Id must still be 1 afterwards,
        // so Overwrite may not apply fields before the whole text has proved good.
        var record = new Record { Id = 1 };
        Assert.ThrowsAny<JsonException>(() => Json.Overwrite(text, record));
        Assert.Equal(1u, record.Id);
        Assert.False(Json.TryRead<Record>(text, out _));
    }

    [Fact]
    public void AMapOfUnknownShapeSurvivesTheRoundTrip()
    {
        // The number n is 2^53 + 1, which a double cannot hold, so it survives only if integers
        // are read as long.
        const string Text = """{"id":"10","n":9007199254740993,"x":1.5,"data":[{"ok":true},null]}""";
        var map = Json.ReadMap(Text);
        Assert.Equal(9007199254740993L, map["n"]);
        Assert.Equal(Text, Json.Write(map));
    }

    public struct Item
    {
        public string Name;
    }

    /// <summary>
    /// Inherited fields are written before those of the derived class, and the private _count takes
    /// part only through its attribute.
    /// </summary>
    public class Identified
    {
        public uint Id;

        [JsonField]
        private int _count = 3;

        public int Count => _count;
    }

    public sealed class Counts
    {
        [JsonInPlace]
        public List<int>? Placed;
        public List<int>? Loose;
    }

    public sealed class Record : Identified
    {
        public string? Text;
        public Mode Mode;
        public float Ratio;
        public List<Item>? Items;
        public Item Inner;

        [JsonSkip]
        public int Cache;
    }
}
