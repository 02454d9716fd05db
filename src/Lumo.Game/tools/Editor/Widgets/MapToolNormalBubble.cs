/// <summary>The number of colours in use. The palette offers only those.</summary>
public sealed class MapToolNormalBubble : Component, IMapToolSetting
{
    private InputField _normalCntText = null!;
    private bool _isShowing;

    /// <summary>The palette's page of colours, which lists them in order before the random bubble.</summary>
    public required Node ObjBubbleList { get; init; }

    private static int Count => MapToolData.main.NormalBubbleCnt;

    public void Show(MapToolData model)
    {
        // The input hears its own text: a level that is only being shown must keep its cells.
        _isShowing = true;
        _normalCntText.Text = $"{model.NormalBubbleCnt}";
        _isShowing = false;
        foreach (var (index, colour) in ObjBubbleList.Children.Take(MapToolData.NORMAL_BUBBLE_COUNT).Index())
        {
            colour.SetActive(index < model.NormalBubbleCnt);
        }
    }

    protected override void Wake()
    {
        _normalCntText = Node.OnEdit("input_colours", ChangeNormalBubbleCount);
        Node.OnClick("btn_fewer_colours", () => SetCount(Count - 1));
        Node.OnClick("btn_more_colours", () => SetCount(Count + 1));
    }

    protected override void Start() => Show(MapToolData.main);

    private void ChangeNormalBubbleCount(string text)
    {
        if (!_isShowing && StringUtil.TryParse(text, out int count))
        {
            SetCount(count);
        }
    }

    /// <summary>Choosing the count in use again still empties the cells of the colours beyond it.</summary>
    private void SetCount(int count)
    {
        if (count is >= 1 and <= MapToolData.NORMAL_BUBBLE_COUNT)
        {
            MapToolManager.Instance.SetNormalBubbleCount(count);
        }

        Show(MapToolData.main);
    }
}
