/*
 * Registers the sign-in dialog as a service screen: a board with one card per invented account and
 * a cancel button. The accounts come from InventedPerson, so the list follows that source.
 */
namespace Lumo.Content;

/// <summary>The local stand-in's login screen.</summary>
public sealed class SignInScreen : IContentSet
{
    /// <summary>
    /// The board's height is fixed while the column grows by 152 per account, a card of 138 plus a
    /// gap of 14, so more accounts need a new layout.
    /// </summary>
    public void Register() => Templates.Register(SignInDialog.TemplatePath, () => ServiceScreens.Root<SignInDialog>(
        ServiceScreens.Backdrop("kit_dusk"),
        Board("Board", 650, 930,
                Ribbon("Title", tone: Tone.Blue).Localised("string_sign_in_title"),
                Text("Choose", size: 38).Wide(540).AtTop(128).Localised("string_sign_in_choose"),
                Column("Accounts", 14, InventedPerson.Accounts.Select(Account)).AtTop(396),
                Paragraph("Local", size: 26).Sized(540, 104).AtTop(682).Tinted(Palette.Bark).Localised("string_sign_in_local"),
                PlainButton("btn_cancel_sign_in", width: 320).Localised("string_btn_cancel").AtBottom(120))
            .Playing(Motions.SpringIn())));

    /// <summary>
    /// The card's name comes from SignInDialog.ButtonName, which lets the dialog match a card to
    /// its account.
    /// </summary>
    private static Node Account(InventedPerson account) => Card(SignInDialog.ButtonName(account), 550, 138,
            Tile("Frame", Tone.Gold, 108, 110, Group("Picture", Icon("Face", account.Picture, 88)).Sized(88).Masked(16).At(0, 3))
                .AtLeft(74, 3),
            Text("Name", account.Name, 38).Wide(300).LeftAligned().AtLeft(298, 3),
            Disc("Go", Tone.Green, 66, Glyph("right", 42).At(0, 3)).AtRight(56, 3))
        .Clickable();
}
