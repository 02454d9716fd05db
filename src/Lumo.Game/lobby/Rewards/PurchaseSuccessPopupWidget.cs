namespace Quillmar.Game.Widget;

/// <summary>Tells the player that a shop product has been granted.</summary>
public sealed class PurchaseSuccessPopupWidget : WidgetBase
{
    private LocalizationText _textTitle = null!;
    private LocalizationText _textDesc = null!;
    private List<PurchaseIcon> _Icons = [];

    /// <summary>The title and the description are text keys. An unknown product has no picture.</summary>
    public void Set(string productID, string title, string desc)
    {
        ShowOnly(_Icons.Find(icon => icon.productID == productID));
        _textTitle.SetTextKey(title);
        _textDesc.SetTextKey(desc);
    }

    public void Close() => Hide();

    protected override void OnEnter()
    {
        var panel = Node.Require("Canvas/Center_Panel");
        _textTitle = panel.Require<LocalizationText>("txt_title");
        _textDesc = panel.Require<LocalizationText>("txt_msg");
        _Icons = [.. panel.Require("Items").GetAllInChildren<PurchaseIcon>()];
        ShowOnly(null);
        panel.BindButton("Btn_group/btn_cancel", Close);
        Node.BindButton("Canvas/ui_bottom/btn_Close", Close);
    }

    private void ShowOnly(PurchaseIcon? shown) => _Icons.ForEach(icon => icon.Node.SetActive(icon == shown));
}
