/*
 * Registers two popups as builders that run when their template is needed. The message box takes
 * the common Popup route with its standard dimmer, while the offline notice assembles its own
 * root.
 */
namespace Lumo.Content;

/// <summary>The message box and the offline notice, which are kept on every page.</summary>
public sealed class SystemPopups : IContentSet
{
    /// <summary>
    /// Shared by the board and CloseBar, which drops by half of it (250) to meet the board's lower
    /// edge; the two must stay equal.
    /// </summary>
    private const float BoxHeight = 500;

    public void Register()
    {
        Popup<SystemPopupWidget>(Constants.SystemPopupWidgetName, () =>
        [
            Board("Center_Panel", 650, BoxHeight,
                    Ribbon("Ribbon"),
                    Caption("txt_title", size: 52, on: Tone.Pink).Sized(412, 82).AtTop(-1).Localised(),
                    Paragraph("txt_msg", size: 36).Fill(56, 90, 56, 190).Localised(),
                    Row("Btn_group", 18,
                        PlainButton("btn_cancel", width: 275).LabelNamed("txt_cancel").Localised(),
                        GoButton("btn_quit", width: 275).LabelNamed("txt_quit").Localised()).AtBottom(120))
                .Playing(Motions.SpringIn()),
            CloseBar(BoxHeight),
        ]);

        // Popup would add the standard Dimmer, so this calls PopupRoot directly with a Blocker
        // tinted at 0.4 alpha. It has no close bar or button.
        Widget(Constants.NetConnectionPopupWidget, () => PopupRoot(new NetConnectionPopupWidget(),
            Blocker().With(new Solid { Color = Palette.Shade with { A = 0.4f } }),
            Board("Center_Panel", 670, 270,
                    Icon("Cloud", "notice_offline", 170).AtLeft(138, 8).Playing(Motions.Bob(6)),
                    Paragraph("txt_msg", size: 32).Fill(240, 40, 48, 52).LeftAligned().Localised("string_disconnect_network"))
                .Playing(Motions.SpringIn())));
    }
}
