/*
 * Registers the login scene, the login screen and the logout popup, each with a function that
 * builds its nodes when called. The scene holds the scenery, Garden with Friends in front, on a
 * canvas of its own, apart from the buttons of the login screen. Garden and OfflineNotice are
 * public and make new nodes on each call, so another page can place its own copy.
 */
namespace Lumo.Content;

/// <summary>The title page: its scene, its screen and the logout popup.</summary>
public sealed class TitleScene : IContentSet
{
    /// <summary>
    /// The board and the close bar both take this height, which keeps the close button at the
    /// board's edge.
    /// </summary>
    private const float LogoutHeight = 740;

    /// <summary>The dusk garden with the logo over it, which the splash page shows too.</summary>
    public static Node Garden() => Cover("Garden",
        Picture("Backdrop", "title_garden"),
        Twinkles("Fireflies", 700, 1100, 22),
        Group("Bubbles").AtBottom(-40).With(new Particles
        {
            Sprites = [.. new[] { "red", "yellow", "blue", "green", "purple" }.Select(colour => Sprites.Require($"bubble_{colour}"))],
            Count = 9,
            Loops = true,
            Lifetime = 9,
            Spread = new Vector2(720, 0),
            Direction = (82, 98),
            Speed = (110, 170),
            StartScale = (0.45f, 0.8f),
            EndScale = 0.8f,
        }),
        Picture("Logo", "title_logo").AtTop(300).Playing(Motions.Bob(10, 3.2f)));

    /// <summary>The notice that shows while the device is offline.</summary>
    public static Node OfflineNotice() => Pill("net_panel", 260, 60,
        Icon("Icon", "notice_offline", 84).AtLeft(26, 4),
        Caption("Text", size: 28).Fill(72, 4, 20, 10).Localised("string_offline")).Inactive();

    public void Register()
    {
        // Friends follows Garden so that the figures stand in front of the backdrop and the logo.
        Scenes.Register(Constants.LoginSceneName, () => [Group("Scenery", Garden(), Friends()).With<Canvas>()]);
        // btn_Login and btn_Welcome share the place under the play button, and the welcome starts
        // inactive, so the two should be switched together. The offline notice also starts
        // inactive and has to be activated to be seen.
        FullScreen<LoginWidget>(Constants.LoginWidgetName, () =>
        [
            Group("Panel_Login",
                PillButton("btn_Guest", Tone.Green, width: 440, height: 136).Localised("string_btn_play")
                    .Playing(Motions.Pulse(1.04f, 1.6f)),
                PillButton("btn_Login", Tone.Blue, width: 320, height: 92).Localised("string_btn_connect").At(0, -132),
                Pill("btn_Welcome", 340, 76,
                    Tile("Frame", Tone.Cream, 92, 96).AtLeft(30, -2),
                    IconSlot("imgProfile", 74).AtLeft(30, 2),
                    Caption("Text").Fill(88, 4, 26, 10).Localised("string_title_welcome")).At(8, -132).Inactive()).AtBottom(270),
            RoundButton("btn_opt", "gear").AtBottomRight(70, 72),
            RoundButton("btn_like", "globe", Tone.Pink).AtBottomLeft(70, 72).With<FacebookLikeButton>(),
            Caption("TextVersion", size: 24).AtBottom(36),
            OfflineNotice().AtTop(56),
        ]);
        Popup<LogoutPopupWidget>(Constants.LogoutPopupWidget, () =>
        [
            PopupBoard("Center_Panel", 620, LogoutHeight, "string_logout_title",
                SkyWindow("Window", 510, 250, Twinkles("Twinkles", 440, 180), Icon("Picture", "notice_signpost", 210)).AtTop(222),
                Paragraph("Message").Sized(510, 170).AtTop(452).Localised("string_logout_explain"),
                PillButton("btn_logout", Tone.Pink, width: 360, height: 116).Localised("string_logout_confirm").AtBottom(122)),
            CloseBar(LogoutHeight),
        ]);
    }

    /// <summary>
    /// A negative first scale mirrors a figure without changing its size: LION at (-0.82, 0.82) is
    /// as large as FERRICK at 0.82 but turned the other way. The two on the right are mirrored, and
    /// WRENNA comes last to stand in front.
    /// </summary>
    private static Node Friends() => Group("Friends",
        Cast.Character(eCharacterType.FERRICK).At(-262, 24).Scaled(0.82f),
        Cast.Character(eCharacterType.LION).At(268, 24).Scaled(-0.82f, 0.82f),
        Cast.Character(eCharacterType.BRAMBLET).At(112, 0).Scaled(-0.92f, 0.92f),
        Cast.Character(eCharacterType.WRENNA).At(-84, -10).Scaled(1.1f)).AtBottom(385);
}
