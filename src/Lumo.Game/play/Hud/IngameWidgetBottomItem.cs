namespace LUMO_INGAME;

/// <summary>The row of item buttons. Its children are the bomb, the line and the laser, in that order.</summary>
public sealed class IngameWidgetBottomItem : Component
{
    private List<IngameItemButton> _itemsButtonList = [];

    public void Init() => _itemsButtonList.ForEach(button => button.OpenView());

    public void Dispose() => _itemsButtonList.ForEach(button => button.CloseView());

    protected override void Wake() =>
        _itemsButtonList = [.. IngameItem.All.Zip(Node.Children, (item, child) => new IngameItemButton(item, child))];
}
