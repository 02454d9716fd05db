/// <summary>The editor's palette. Each tab's toggle shows its page.</summary>
public sealed class MapToolBubble : Component
{
    /// <summary>The palette's pages.</summary>
    public enum MenuType
    {
        Normal,
        Mission,
        Special,
    }

    protected override void Wake()
    {
        foreach (var page in Node.GetAllInChildren<MapToolSelectObject>())
        {
            page.Node.SetActive(false);
            Node.Part<Toggle>($"tab_{page.menuType}").Changed.Add(page.Node.SetActive);
        }
    }

    protected override void Start() => Node.Part<Toggle>($"tab_{MenuType.Normal}").IsOn = true;
}
