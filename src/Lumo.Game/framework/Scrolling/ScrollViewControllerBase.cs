namespace Quillmar.Game.UIModule;

/// <summary>
/// Shows any number of data items with a fixed pool of rows. The pool is a ring of lines: line n always uses the same rows,
/// so a jump over any distance lands correctly, and only the lines that changed their place are bound again.
/// </summary>
public abstract class ScrollViewControllerBase<T>
{
    private readonly List<ScrollItem> _items = [];
    private readonly int[] _shownLines;

    protected ScrollViewControllerBase(ScrollSetup setup, ScrollPatternBase pattern, IScrollReceiver? receiver)
    {
        (Rect, Pattern, Receiver) = (setup.ScrollRect, pattern, receiver);
        pattern.Init(Rect, setup.Item.Build().Size, setup.Spacing);
        _shownLines = new int[PooledLines];
        while (_items.Count < _shownLines.Length * pattern.LineCount)
        {
            var item = setup.Item.Create(Rect.Content).Require<ScrollItem>();
            pattern.Prepare(item.Node);
            item.ItemIDX = _items.Count;
            item.SetAlive(false);
            _items.Add(item);
        }
    }

    public IReadOnlyList<ScrollItem> Items => _items;

    protected ScrollView Rect { get; }

    protected ScrollPatternBase Pattern { get; }

    /// <summary>The caller's own list, not a copy.</summary>
    protected List<T> Datas { get; private set; } = [];

    protected abstract int PooledLines { get; }

    private IScrollReceiver? Receiver { get; }

    /// <summary>Shows a list from its start.</summary>
    public void OnEnter(List<T> datas)
    {
        Datas = datas;
        Rewind();
        OnRefresh();
        Rect.Changed.Remove(OnScroll);
        Rect.Changed.Add(OnScroll);
    }

    /// <summary>Counts the data and binds every row again, keeping the scroll position.</summary>
    public void OnRefresh()
    {
        if (Datas.Count > 0)
        {
            var position = Rect.Content.AnchoredPosition;
            Rect.Content.SizeDelta = Pattern.GetContentSize(Datas.Count);
            if (position != Vector2.Zero)
            {
                // A list that has shrunk must not stay scrolled past its end.
                Rect.NormalisedPosition = Rect.NormalisedPosition;
            }
        }

        LayOut(rebindAll: true);
    }

    public void AddData(T item)
    {
        Datas.Add(item);
        OnRefresh();
    }

    public void RemoveData(T item)
    {
        Datas.Remove(item);
        OnRefresh();
    }

    public void ClearData()
    {
        Datas.Clear();
        Rewind();
        OnRefresh();
    }

    public void AllToggle(bool isOn) => _items.ForEach(item => item.SetToggle(isOn));

    public virtual void OnExit()
    {
        Rect.Changed.Clear();
        _items.ForEach(item => item.SetAlive(false));
    }

    /// <summary>The first line that the pool covers when so many lines have been scrolled past.</summary>
    protected abstract int FirstLine(float scrollValue);

    private void Rewind()
    {
        Rect.StopMovement();
        Rect.Content.AnchoredPosition = Vector2.Zero;
    }

    private void OnScroll(Vector2 position) => LayOut(rebindAll: false);

    private void LayOut(bool rebindAll)
    {
        var first = FirstLine(Pattern.GetScrollValue(Rect.Content.AnchoredPosition));
        for (var line = first; line < first + PooledLines; line++)
        {
            var slot = (((line - FirstLine(0)) % PooledLines) + PooledLines) % PooledLines;
            if (rebindAll || _shownLines[slot] != line)
            {
                _shownLines[slot] = line;
                BindLine(slot, line);
            }
        }
    }

    private void BindLine(int slot, int line)
    {
        for (var column = 0; column < Pattern.LineCount; column++)
        {
            var item = _items[(slot * Pattern.LineCount) + column];
            var index = (line * Pattern.LineCount) + column;
            item.Node.AnchoredPosition = Pattern.GetChangePosition(Pattern.ItemSize * line) + new Vector2(Pattern.ItemWidth * column, 0);
            item.SetAlive(index >= 0 && index < Datas.Count);
            if (item.IsAlive)
            {
                item.SetInfo(Datas[index], Receiver);
            }
        }
    }
}
