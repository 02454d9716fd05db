namespace Lumo.Content;

/// <summary>The kit at desktop size, for the staff tools. Everything is placed by its upper left corner.</summary>
internal static class ToolKit
{
    public const float LineHeight = 36;

    /// <summary>A tool's scene: the managers, and one canvas on which its panels lie.</summary>
    public static Node[] ToolScene(Component tool, params IEnumerable<Node> panels) =>
    [
        SplashScene.ApplicationRoot(),
        Group(tool.GetType().Name, [Cover("Backdrop").With(new Solid { Color = Palette.Plum }), .. panels]).With<Canvas>().With(tool),
    ];

    public static Node Put(this Node node, float x, float y) => node.AtTopLeft(x + (node.SizeDelta.X / 2), y + (node.SizeDelta.Y / 2));

    public static Node Plate(string name, float width, float height, Color color, params IEnumerable<Node> children) =>
        Group(name, children).Sized(width, height).With(new Solid { Color = color, CornerRadius = 12 });

    /// <summary>A cream panel under a heading, which takes its first 40.</summary>
    public static Node Section(string name, string heading, float width, float height, params IEnumerable<Node> children) =>
        Plate(name, width, height, Palette.Cream, [Words(heading, width - 28, 20).Tinted(Palette.Pink).Put(14, 4), .. children]);

    public static Node Words(string text, float width, float size = 17) => Text("Words", text, size).Sized(width, LineHeight).LeftAligned();

    public static Node Command(string name, string text, float width, Tone tone = Tone.Blue) => PillButton(name, tone, text, width, 40);

    public static Node SignCommand(string name, string sign, Tone tone = Tone.Blue) => RoundButton(name, sign, tone, LineHeight);

    public static Node NumberBox(string name, float width, int digits) =>
        TextBox(name, width, LineHeight, InputKind.Integer).Set<InputField>(input => input.CharacterLimit = digits);

    /// <summary>A sprite of a bubble at its own size, scaled so that a plain bubble has that diameter.</summary>
    public static Node BubbleLayer(string name, float diameter, string? sprite = null) =>
        Group(name).Scaled(ToolParts.BubbleScale(diameter).X).With(new Image { Sprite = sprite is null ? null : Sprites.Require(sprite) });
}
