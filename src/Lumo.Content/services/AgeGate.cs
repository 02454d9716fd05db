/*
 * Builds the age question as a node tree: a backdrop, a board with the age field, consent text and
 * two links, and a grey and a green accept button. Build wraps the view in the group that carries
 * PrivacyPolicyPopup, which finds its parts among the nodes named here.
 */
namespace Lumo.Content;

/// <summary>The question that the splash scene asks at the first start.</summary>
public static class AgeGate
{
    /// <summary>
    /// Caps the input's length, not its value: 999 still fits.
    /// </summary>
    private const int AgeDigits = 3;

    /// <summary>
    /// The name comes from PrivacyPolicyAdapter, so the root and the code that refers to it by that
    /// constant stay in step.
    /// </summary>
    public static Node Build() => Group(PrivacyPolicyAdapter.PolicyPopupName, View()).With<PrivacyPolicyPopup>();

    private static Node View() => Group("UI_Canvas",
            ServiceScreens.Backdrop("kit_dusk"),
            PopupBoard("Board", 650, 1000, "string_age_title",
                SkyWindow("Picture", 540, 310,
                    Twinkles("Twinkles", 480, 250),
                    Cast.Character(eCharacterType.WRENNA).At(-120, -138).Scaled(0.92f),
                    Icon("Cake", "gate_cake", 220).At(120, -30)).AtTop(250),
                Text("Question", size: 44).Wide(540).AtTop(458).Localised("string_age_question"),
                AgeField().AtTop(552),
                Paragraph("Consent", size: 26).Sized(540, 104).AtTop(664).Tinted(Palette.Bark).Localised("string_age_consent"),
                Row("Links", 16, Link("btn_terms", "string_age_terms"), Link("btn_privacy", "string_age_privacy")).AtTop(756),
                Accept("accept_disabled", Tone.Grey).Set<Button>(button => button.Squashes = false),
                Accept("btn_accept", Tone.Green)).At(0, -10))
        .With(new Canvas { SortingOrder = WidgetRepositories.TopLayer - 1 }); // under the kept popups, which speak for the system

    /// <summary>
    /// The hint is set only where the text box has a placeholder.
    /// </summary>
    private static Node AgeField() => TextBox("input_age", 240, 100, InputKind.Integer).Set<InputField>(field =>
    {
        field.CharacterLimit = AgeDigits;
        field.Placeholder?.Localised("string_age_hint");
    });

    private static Node Link(string name, string key) => PillButton(name, Tone.Blue, width: 250, height: 70).Localised(key);

    /// <summary>
    /// Both accept buttons get the same size, text and place from here, so one can stand in for the
    /// other without a shift in the layout.
    /// </summary>
    private static Node Accept(string name, Tone tone) => PillButton(name, tone, "", 380, 116).Localised("string_age_accept").AtBottom(120);
}
