namespace LUMO_REPLAYER;

/// <summary>One cell of a recorded board in the replay viewer. Its children are the layers of its picture.</summary>
public sealed class PreviewBubble : Component
{
    public void SetBubbleType(eBubbleType type)
    {
        var sprites = BubbleArt.SpritesOf(type).ToList();
        foreach (var (index, layer) in Node.GetAllInChildren<Image>().Index())
        {
            layer.Sprite = sprites.ElementAtOrDefault(index);
        }
    }
}
