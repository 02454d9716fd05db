namespace Lumo.Content;

public static partial class Kit
{
    /// <summary>Registers a popup whose contents lie on its child "Canvas", over a dimmer.</summary>
    public static void Popup<TWidget>(string path, Func<Node[]> contents)
        where TWidget : WidgetBase, new() => Widget(path, () => PopupRoot(new TWidget(), [Dimmer(), .. contents()]));

    /// <summary>Registers a full screen whose contents lie on its child "Canvas".</summary>
    public static void FullScreen<TWidget>(string path, Func<Node[]> contents)
        where TWidget : WidgetBase, new() => Widget(path, () => ScreenRoot(new TWidget(), contents()));

    /// <summary>Registers a widget that needs more say: fields of its own, no dimmer, or children beside the canvas.</summary>
    public static void Widget(string path, Func<Node> root) => Prefab(path, root, ePath.Widget);

    /// <summary>Registers a template where the resource manager finds it. Its root is named after the path's last part.</summary>
    public static void Prefab(string path, Func<Node> root, ePath folder = ePath.Prefab) =>
        Templates.Register($"{ResourceManager.GetPath(folder)}/{path}", () => root().Named(WidgetRepositories.UIPathToName(path)));

    public static Node ScreenRoot(WidgetBase widget, params IEnumerable<Node> contents) =>
        Group(widget.WidgetName, Group("Canvas", contents).With<Canvas>()).With(widget);

    public static Node PopupRoot(WidgetBase widget, params IEnumerable<Node> contents)
    {
        widget.IsPopupType = true;
        return ScreenRoot(widget, contents).With<CanvasGroup>();
    }

    /// <summary>A board that springs in, under the ribbon "Title".</summary>
    public static Node PopupBoard(string name, float width, float height, string titleKey, params IEnumerable<Node> children) =>
        Board(name, width, height, [Ribbon("Title", width: Math.Min(580, width - 40)).Localised(titleKey), .. children])
            .Playing(Motions.SpringIn());

    /// <summary>The usual body of a popup: a <see cref="PopupBoard"/> at "Center_Panel/Center_Panel_ani".</summary>
    public static Node CenterPanel(float width, float height, string titleKey, params IEnumerable<Node> children) =>
        Group("Center_Panel", PopupBoard("Center_Panel_ani", width, height, titleKey, children));

    /// <summary>The usual way out of a popup: "ui_bottom/btn_Close", below a centred board of that height.</summary>
    public static Node CloseBar(float boardHeight) =>
        Group("ui_bottom", CloseButton("btn_Close").Playing(Motions.SpringIn())).At(0, -boardHeight / 2);

    /// <summary>Makes the first label on or below the node show the text of a key. Without one, the game sets it.</summary>
    public static Node Localised(this Node node, string? key = null) =>
        node.Set<Label>(label => label.Node.Add(new LocalizationText { TextKey = key }));

    /// <summary>Renames the first label below the node, for a class that binds a button's or a ribbon's text by its own name.</summary>
    public static Node LabelNamed(this Node node, string name) => node.Set<Label>(label => label.Node.Name = name);

    /// <summary>Makes any sized node a toggle.</summary>
    public static Node Toggling(this Node node, Node? onMark, Node? offMark = null, ToggleGroup? group = null) =>
        node.With(new Toggle { OnMark = onMark, OffMark = offMark, Group = group }).With<UIModuleToggle>();

    /// <summary>A scroll view for a <see cref="UIModuleScrollView{T}"/>, which takes its <see cref="ScrollSetup"/>.</summary>
    public static Node RecycledList(
        string name, float width, float height, float spacing, Func<Node> row, eScrollPattern pattern = eScrollPattern.VerticalDown)
    {
        var horizontal = pattern == eScrollPattern.Horizontal;
        return ScrollArea(name, width, height, horizontal).With(new ScrollSetup
        {
            Item = new Template(name, row),
            Spacing = spacing * (horizontal ? Vector2.UnitX : Vector2.UnitY),
            Pattern = pattern,
        });
    }

    /// <summary>A scroll view for a <see cref="UIModuleGridScrollView{T}"/>. A row holds as many spaced cells as fit.</summary>
    public static Node RecycledGrid(string name, float width, float height, Vector2 spacing, Func<Node> cell) =>
        ScrollArea(name, width, height).With(new ScrollSetup { Item = new Template(name, cell), Spacing = spacing });
}
