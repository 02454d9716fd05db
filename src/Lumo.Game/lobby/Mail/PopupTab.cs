namespace Quillmar.Game.Widget;

/// <summary>A tab with two children: "…_on" is the button that opens it, "…_off" its look while it is open.</summary>
public sealed class PopupTab(Node root, string name, Action open)
{
    private readonly UIModuleButton _button = root.BindButton($"{name}_on", open);
    private readonly Node _selected = root.Require($"{name}_off");

    public void Select(bool isSelected)
    {
        _button.SetActive(!isSelected);
        _selected.SetActive(isSelected);
    }
}
