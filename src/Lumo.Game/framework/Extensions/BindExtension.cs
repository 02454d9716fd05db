namespace Quillmar.UIExtension;

/// <summary>Binds the controls that a template must have. A missing one throws, which is how the content check finds it.</summary>
public static class BindExtension
{
    public static UIModuleButton BindButton(this Node root, string path, Action action)
    {
        var button = root.Require<UIModuleButton>(path);
        button.Set(action);
        return button;
    }

    public static UIModuleToggle BindToggle(this Node root, string path, Action<bool> action)
    {
        var toggle = root.Require<UIModuleToggle>(path);
        toggle.Set(action);
        return toggle;
    }

    /// <summary>Switches on the child of that name, if there is one, and switches off all the others. Returns the one shown.</summary>
    public static Node? ShowOnly(this Node parent, string? name)
    {
        foreach (var child in parent.Children)
        {
            child.SetActive(child.Name == name);
        }

        return name is null ? null : parent.Find(name);
    }
}
