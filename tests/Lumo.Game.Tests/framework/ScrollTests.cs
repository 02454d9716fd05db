/*
 * Tests lists and grids that reuse a few row nodes for many data items. Place puts a scroll area
 * on a canvas, and the module under test fills it with NumberRow items that remember the number
 * they were given. Sweep then scrolls through the whole range and works out by itself which items
 * belong in view, so it can compare them with the rows. The other tests cover adding, removing and
 * tapping rows.
 */
using Lumo.Content;
using Lumo.Driver;

namespace Lumo.Game.Tests;

public sealed class ScrollTests : IDisposable
{
    /// <summary>
    /// Not a multiple of three, so the last row of the three-column grid holds just two items.
    /// </summary>
    private const int Count = 47;

    private readonly TestGame _game = TestGame.OnBlankPage();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(eScrollPattern.VerticalDown, 0, -1)]
    [InlineData(eScrollPattern.VerticalUp, 0, 1)]
    [InlineData(eScrollPattern.Horizontal, 1, 0)]
    public void AListShowsTheRightItemAtEveryPlaceInView(eScrollPattern pattern, float x, float y)
    {
        // Rows of 110 with a gap of 7.3 give the step of 117.3 used below; x and y say in which
        // direction the list grows.
        var setup = Place(Kit.RecycledList("List", 500, 500, 7.3f, Row, pattern));
        var list = new UIModuleScrollView<int>(setup);
        list.OnEnterModule();
        list.OnScrollEnter([.. Enumerable.Range(0, Count)]);

        // Fifteen rows serve all 47 items, so most numbers appear only if rows are reused
        // properly.
        Assert.Equal(15, list.Items.Count);
        Sweep(setup, list.Items, index => new Vector2(x, y) * 117.3f * index);
    }

    [Fact]
    public void AGridShowsTheRightItemAtEveryPlaceInView()
    {
        var setup = Place(Kit.RecycledGrid("Grid", 400, 300, new Vector2(10, 20), Row));
        var grid = new UIModuleGridScrollView<int>(setup);
        grid.OnEnterModule();
        grid.OnScrollEnter([.. Enumerable.Range(0, Count)]);

        Assert.Equal(12, grid.Items.Count);
        // Cells of 110 with gaps of 10 and 20 stand 120 and 130 apart. Item 4 is in column 1 of
        // row 1, at (120, -130).
        Sweep(setup, grid.Items, index => new Vector2(index % 3 * 120, index / 3 * -130));
    }

    [Fact]
    public void RowsWithoutDataAreNeitherSeenNorTappedAndLeavingEmptiesTheList()
    {
        var list = new UIModuleScrollView<int>(Place(Kit.RecycledList("List", 500, 500, 0, Row)));
        List<int> numbers = [4, 5];
        list.OnEnterModule();
        list.OnScrollEnter(numbers);
        list.AddData(6);
        list.RemoveData(4);
        _game.Frames();

        Assert.Equal(["5", "6"], _game.VisibleTexts());
        // Spare rows must not catch taps either, so exactly the two rows with data are reachable.
        Assert.Equal(2, Pointer.Reachable().Count(found => found.Target is Button));

        list.OnExitModule();
        // The module works on the caller's own list, so leaving it clears that list too.
        Assert.Empty(numbers);
        Assert.Empty(_game.VisibleTexts());
    }

    [Fact]
    public void ChoosingARowOfTheLanguageListChangesTheLanguage()
    {
        var group = new ToggleGroup();
        var list = new LanguageScrollView(Place(Kit.RecycledList("List", 500, 700, 0, () =>
        {
            var row = Kit.Text("Row").Sized(500, 100).Localised().Toggling(null, group: group);
            return row.With(new LanguageScrollItem { NameText = row.Require<LocalizationText>() });
        })));
        // The default language starts switched on, and the row tapped below must take over from
        // it.
        List<LanguageData> languages = [.. Enum.GetValues<eLocalizationType>().Select(type => new LanguageData(type, type == default))];
        list.SetInfo(languages);
        _game.Frames();

        var german = list.Items.Single(item => item.Node.Require<Label>().Text == "Deutsch").Node;
        // The click goes to the screen position of the row's centre, so it passes through the same
        // hit testing as a real tap.
        _game.Click(Screen.FromCanvas(german.ToWorld(german.Rect.Centre)));

        Assert.Equal(eLocalizationType.DE, Global.GameDataMgr.CurLocalization);
        Assert.Equal(eLocalizationType.DE, Assert.Single(languages, language => language.IsOn).Type);
    }

    private static Node Row() => Kit.Text("Row").Sized(110).Clickable().With<NumberRow>();

    private static ScrollSetup Place(Node area)
    {
        Kit.Group("Canvas", area).With(new Canvas { SortingOrder = 1 }).SetParent(null);
        return area.Require<ScrollSetup>();
    }

    /// <summary>Creeps from one end to the other and then jumps about, comparing what is in view with what belongs there.</summary>
    private void Sweep(ScrollSetup setup, IReadOnlyList<ScrollItem> rows, Func<int, Vector2> placeOf)
    {
        var view = setup.ScrollRect;
        // One unit smaller than the real viewport, so that an item merely touching the edge is not
        // demanded.
        var viewport = Rect.Around(Vector2.Zero, view.Viewport.Size - Vector2.One);
        // Item 0 is measured before any scrolling and serves as the origin for every other place.
        var first = rows.Single(row => row is NumberRow { IsAlive: true, Number: 0 }).Node;
        var firstCentre = first.LocalPosition + first.Rect.Centre;
        foreach (var position in Enumerable.Range(0, 301).Select(step => step / 300f).Concat([0.1f, 0.9f, 0, 1, 0.5f]))
        {
            // Both axes get the same value, so one sweep serves vertical and horizontal lists.
            view.NormalisedPosition = new Vector2(position);
            _game.Frames();
            var inView = Enumerable.Range(0, Count).Where(index =>
                Rect.Around(view.Content.ToWorld(firstCentre + placeOf(index)), first.Size)
                    .Intersect(viewport) is { Width: > 0, Height: > 0 });
            // Without this check an empty view would pass, as there would be nothing to compare.
            Assert.NotEmpty(inView);
            Assert.All(inView, index =>
            {
                // Exactly one live row may carry the number; a stale copy left over from reuse
                // would make two.
                var row = Assert.Single(rows.Cast<NumberRow>(), row => row.IsAlive && row.Number == index);
                Assert.True(Vector2.Distance(placeOf(index), row.Node.AnchoredPosition) < 0.01f);
            });
        }
    }

    private sealed class NumberRow : ScrollItem
    {
        public int Number { get; private set; }

        public override void SetInfo<T>(T data, IScrollReceiver? receiver)
        {
            base.SetInfo(data, receiver);
            Number = Assert.IsType<int>(data);
            Node.Require<Label>().Text = $"{Number}";
        }
    }
}
