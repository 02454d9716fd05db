/// <summary>What the level editor and the replay viewer share. Their controls are found by name, however the scene groups them.</summary>
public static class ToolParts
{
    public static readonly Vector2 ScreenSize = new(1366, 768);

    public static Node Part(this Node node, string name) =>
        node.FindDeep(name) ?? throw new InvalidOperationException($"{node.Path} has no \"{name}\".");

    public static T Part<T>(this Node node, string name)
        where T : Component => node.Part(name).Require<T>();

    public static void OnClick(this Node node, string name, Action action) => node.Part<Button>(name).Clicked.Add(action);

    /// <summary>The handler hears of every change, and of the end of the editing.</summary>
    public static InputField OnEdit(this Node node, string name, Action<string> handler)
    {
        var input = node.Part<InputField>(name);
        input.Changed.Add(handler);
        input.EditEnded.Add(handler);
        return input;
    }

    public static Toggle OnSwitchedOn(this Node node, string name, Action action)
    {
        var toggle = node.Part<Toggle>(name);
        toggle.Changed.Add(isOn =>
        {
            if (isOn)
            {
                action();
            }
        });
        return toggle;
    }

    public static Dropdown OnChoice(this Node node, string name, Action<int> handler)
    {
        var list = node.Part<Dropdown>(name);
        list.Changed.Add(handler);
        return list;
    }

    /// <summary>The scale at which a bubble's sprites, drawn at their own size, make a bubble of that diameter.</summary>
    public static Vector2 BubbleScale(float diameter) => new(diameter / Sprites.Require("bubble_red").Size.X);

    /// <summary>Shows a message in place of any that is open.</summary>
    public static void Notify(string title, string message)
    {
        if (Global.WidgetMgr.FindWidget<SystemPopupWidget>() is { IsActive: true } open)
        {
            open.Hide();
        }

        Global.WidgetMgr.ShowSystemPopup(eSystemPopupType.OK_HideBottom, title, message);
        Global.WidgetMgr.FindWidget<SystemPopupWidget>()?.ShowVerbatim(title, message);
    }
}
