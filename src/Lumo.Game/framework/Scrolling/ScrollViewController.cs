namespace Quillmar.Game.UIModule;

/// <summary>A list whose pool covers the page in view and its two neighbours.</summary>
public sealed class ScrollViewController<T>(ScrollSetup setup, IScrollReceiver? receiver)
    : ScrollViewControllerBase<T>(setup, PatternOf(setup.Pattern), receiver)
{
    protected override int PooledLines => 3 * Pattern.ViewCount;

    /// <summary>Also empties the list that was entered.</summary>
    public override void OnExit()
    {
        Datas.Clear();
        base.OnExit();
    }

    protected override int FirstLine(float scrollValue) => (((int)scrollValue / Pattern.ViewCount) - 1) * Pattern.ViewCount;

    private static ScrollPatternBase PatternOf(eScrollPattern pattern) => pattern switch
    {
        eScrollPattern.Horizontal => new ScrollLeftPattern(),
        eScrollPattern.VerticalUp => new ScrollUpPattern(),
        _ => new ScrollDownPattern(),
    };
}
