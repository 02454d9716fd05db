namespace Quillmar.Game.UIModule;

/// <summary>A grid, filled row by row, whose pool covers the rows in view and one more.</summary>
public sealed class GridScrollViewController<T>(ScrollSetup setup, IScrollReceiver? receiver)
    : ScrollViewControllerBase<T>(setup, new ScrollGridPattern(), receiver)
{
    private const int BufferCount = 1;

    protected override int PooledLines => Pattern.ViewCount + BufferCount;

    /// <summary>Scrolls until the item of that index stands at the viewport's lower edge, or back to the top.</summary>
    public void OnMovePosition(int index) =>
        Rect.Content.AnchoredPosition = new Vector2(0, Math.Max(0, (Pattern.ItemSize * index / Pattern.LineCount) - Pattern.ViewSize));

    protected override int FirstLine(float scrollValue) => Math.Max(0, (int)scrollValue);
}
