/// <summary>A button that advertises another app. It lies on the button's own node.</summary>
public sealed class CrossPromotion : Component
{
    /// <summary>The promoted page; the one in the settings unless the scene names another.</summary>
    public string? PromotionURI { get; init; }

    public void onClickPromotion()
    {
        if (Global.WidgetMgr.ShowWidget(Constants.CrosspromotionPopupWidgetName) is CrossPromotionPopupWidget popup)
        {
            popup.SetPromotionURI(PromotionURI ?? ServicePages.Promotion);
        }
    }

    protected override void Start() => Node.Require<UIModuleButton>().Set(onClickPromotion);
}
