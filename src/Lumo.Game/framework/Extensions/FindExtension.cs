using System.Diagnostics.CodeAnalysis;

namespace Quillmar.UIExtension;

/// <summary>Lookups by path for what a template may lack. Anything missing gives null; the empty path is the root itself.</summary>
public static class FindExtension
{
    /// <summary>A node is its own transform, object and rectangle.</summary>
    public static Node? FindTransform(this Node? root, string path) => root?.Find(path);

    public static Button? FindButton(this Node? root, string path = "") => root?.Find(path)?.Get<Button>();

    public static Label? FindText(this Node? root, string path = "") => root?.Find(path)?.Get<Label>();

    public static Label? FindTextChild(this Node? root) => root?.GetInChildren<Label>();

    public static LocalizationText? FindLocalizationText(this Node? root, string path) => root?.Find(path)?.Get<LocalizationText>();

    public static Image? FindImage(this Node? root, string path = "") => root?.Find(path)?.Get<Image>();

    public static ScrollBar? FindScrollBar(this Node? root, string path = "") => root?.Find(path)?.Get<ScrollBar>();

    public static Toggle? FindToggle(this Node? root, string path = "") => root?.Find(path)?.Get<Toggle>();

    /// <summary>A bare button is given the module, with a warning.</summary>
    public static UIModuleButton? FindUIModuleButton(this Node? root, string path)
    {
        if (root?.Find(path) is not { } node)
        {
            return null;
        }

        if (node.Get<UIModuleButton>() is { } module)
        {
            return module;
        }

        Logbook.Warning($"[ {path} ] : UIModuleButton component is missing!! Add Please.");
        return node.Get<Button>() is null ? null : node.Add<UIModuleButton>();
    }

    public static bool IsNull([NotNullWhen(false)] this Node? node, bool log = false) =>
        IsMissing(node, log ? Logbook.Error : null, "Transform not found.");

    internal static bool IsMissing([NotNullWhen(false)] SceneElement? element, Action<string>? log, string complaint)
    {
        if (element.Exists())
        {
            return false;
        }

        log?.Invoke(complaint);
        return true;
    }
}
