/*
 * Drives on-screen controls through a headless host with simulated clicks, keys, drags and wheel
 * turns, then compares what they did with an expected order. Show puts a screen up, and buttons
 * made by Logging append their own name to the shared _log when clicked. xUnit creates a new
 * instance for each test, so every test has its own host and an empty log.
 */
using Lumo.Content;
using Lumo.Driver;
using static Lumo.Content.Kit;

namespace Lumo.Platform.Tests;

public sealed class ControlTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.PhoneSize / 2;

    private readonly HeadlessHost _host = HeadlessHost.Started();
    private readonly List<string> _log = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Both buttons lie under the click, so only order and flags decide. At equal order the later
    /// screen wins, at -1 the earlier one. Without BlocksInput the click falls through to "first";
    /// blocking but not interactable, "second" swallows it and nothing is logged.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, "second")]
    [InlineData(-1, true, true, "first")]
    [InlineData(0, false, true, "first")]
    [InlineData(0, true, false, "")]
    public void AClickGoesToTheFrontmostBranchThatTakesInput(int order, bool blocks, bool interactable, string expected)
    {
        Show(Logging("first"));
        var second = Show(Logging("second")).With(new CanvasGroup { BlocksInput = blocks, Interactable = interactable });
        second.Require<Canvas>().SortingOrder = order;
        _host.Click(Middle);
        Assert.Equal(expected, string.Concat(_log));
    }

    [Fact]
    public void AnEditEndsBeforeTheClickThatTookTheFocusAndCodeRaisesChanges()
    {
        var screen = Show(TextBox("age", 200, kind: InputKind.Integer).At(0, 300), Logging("ok"), Chooser("pick", 200, 60, "a", "b").At(0, -300));
        var input = screen.Require<InputField>("age");
        input.EditEnded.Add(text => _log.Add($"ended {text}"));
        screen.Require<Dropdown>("pick").Changed.Add(index => _log.Add($"picked {index}"));

        _host.Click("age");
        // The integer box refuses the x, which leaves 251, and Backspace makes that 25.
        _host.Type("2x51");
        _host.Press(Key.Backspace);
        _host.Click("ok");
        // The list has two options, so 7 is clamped to index 1.
        screen.Require<Dropdown>("pick").Value = 7;
        _host.Click("pick");
        _host.Click("Option 0");
        input.Changed.Add(_log.Add);
        input.Text = "9";
        Assert.Equal(["ended 25", "ok", "picked 1", "picked 0", "9"], _log);
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingGlidesOnAndStopsAtTheEnd()
    {
        // Twelve rows of 100 make 1200 units of content in a view of 400, so scrolling ends at
        // 800.
        var view = Show(ScrollList("list", 400, 400, 0, Enumerable.Range(0, 12).Select(i => Logging($"row{i}")))).Require<ScrollView>("list");
        Assert.False(_host.CanClick("row11"));

        _host.Drag(Middle, Middle + new Vector2(0, 150));
        var released = view.Content.AnchoredPosition.Y;
        _host.Run(0.2);
        Assert.InRange(released, 150, 170);
        Assert.True(view.Content.AnchoredPosition.Y > released + 50);
        Assert.Empty(_log);

        _host.Wheel(Middle, -30);
        _host.Run(2);
        Assert.Equal(800, view.Content.AnchoredPosition.Y, 0.01);
        _host.Click("row11");
        Assert.Equal(["row11"], _log);
    }

    [Fact]
    public void CodeThatPollsSeesEveryPhaseOfAFlickWithinOneFrame()
    {
        // All three changes arrive before a frame runs, yet each frame shows just one phase, so
        // polling code misses none.
        Pointer.Press(Middle);
        Pointer.Move(Vector2.One);
        Pointer.Release(Vector2.One);
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended, TouchPhase.None })
        {
            _host.Frames();
            Assert.Equal(phase, Pointer.Phase);
        }
    }

    private static Node Show(params Node[] controls) => new Template("screen", () => Group("screen", controls).With<Canvas>()).Create();

    private Node Logging(string name) => Group(name).Sized(300, 100).With<Button>(button => button.Clicked.Add(() => _log.Add(name)));
}
