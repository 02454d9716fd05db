namespace Quillmar.Game.Services;

/// <summary>The addresses of the web pages that the game leads to. Each is a setting.</summary>
public static class ServicePages
{
    public static string Help => HTTPAsist.Address("HelpUri");

    public static string PrivacyPolicy => HTTPAsist.Address("PrivacyPolicyUri");

    public static string TermsOfService => HTTPAsist.Address("TermsOfServiceUri");

    public static string Community => HTTPAsist.Address("CommunityUri");

    public static string Promotion => HTTPAsist.Address("PromotionUri");

    /// <summary>Shows a page in the browser, or tells the player with its address that it could not be shown.</summary>
    public static void Open(string address) => Device.OpenAddress(address, failed: () =>
        Global.WidgetMgr.ShowSystemPopup(eSystemPopupType.OK_HideBottom, "string_notice", "string_page_unopened", messageArgs: address));
}
