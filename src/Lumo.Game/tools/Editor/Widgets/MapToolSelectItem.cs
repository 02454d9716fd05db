/// <summary>Shows what is chosen for painting: a bubble, an area, or nothing.</summary>
public sealed class MapToolSelectItem : Component
{
    public void SelectItem(Sprite? sprite) => Show(sprite, "");

    public void SelectItem(string text) => Show(null, text);

    private void Show(Sprite? sprite, string text)
    {
        Node.Require<Image>("Image").Sprite = sprite;
        Node.Require<Label>("Text").Text = text;
    }
}
