namespace Lumo.Content;

public static partial class Kit
{
    /// <summary>The nodes of a <see cref="PopupTab"/>. Its two looks are named after the node, unless a prefix is given.</summary>
    public static Node Tab(string name, string key, string? prefix = null) => Group(name,
        PillButton($"{prefix ?? name}_on", Tone.Grey, width: 280, height: 84).Localised(key),
        Capsule($"{prefix ?? name}_off", Art("button", Tone.Gold), 280, 84)
            .Holding(Caption("Text", size: 35, on: Tone.Gold).Fill(22, 7, 22, 15).Localised(key)))
        .Sized(280, 84);

    /// <summary>A capsule button with a picture on its left and the label "txt".</summary>
    public static Node SignButton(string name, Tone tone, Node sign, string? key, float width = 520, float height = 100) =>
        BlankButton(name, tone, width, height,
            sign.AtLeft(height * 0.6f, height * 0.05f),
            Caption("txt", size: MathF.Round(height * 0.38f), on: tone).Fill(height, height * 0.08f, height * 0.36f, height * 0.18f)
                .Localised(key));
}
