/// <summary>One page of the palette. Its buttons, and the pictures in them, are named after their keys.</summary>
public sealed class MapToolSelectObject : Component
{
    public MapToolBubble.MenuType menuType { get; init; }

    public IEnumerable<Image> Images => Node.Children.Select(button => button.Require<Image>(button.Name));

    protected override void Start()
    {
        foreach (var button in Node.Children)
        {
            button.Require<Button>().Clicked.Add(() => MapToolManager.Instance.OnSelectItem(button.Name));
        }
    }
}
